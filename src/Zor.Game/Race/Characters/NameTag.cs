namespace Zor.Game.Race.Characters;

/// <summary>A racer's name above its head. It fades out near the camera, where it would hide the course, and far from it.</summary>
public sealed class NameTag : Component
{
    private const float Height = 0.5f;
    private const int MaxLetters = 32;

    private static readonly (float Gone, float Full) Near = (3.5f, 6);
    private static readonly (float Full, float Gone) Far = (18, 24);
    private static readonly TextStyle Lettering = Theme.Caption with { Size = 40 };

    private Billboard sign = null!;
    private string painted = "";

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Define.ENEMY_COLOR;

    protected override void OnWake() => sign = Object.Add(new Billboard(height: Height) { Enabled = false });

    protected override void OnLateFrame()
    {
        if (!World.Screen.IsDrawn || World.Graphics.MainCamera is not { } camera) return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var opacity = Maths.InverseLerp(Near.Gone, Near.Full, distance) * Maths.InverseLerp(Far.Gone, Far.Full, distance);
        sign.Enabled = opacity > 0 && !string.IsNullOrWhiteSpace(Text);
        sign.Color = Color.WithAlpha(opacity);
        if (!sign.Enabled || painted == Text) return;
        painted = Text;
        sign.Texture = TextPicture.Paint(World, Text[..Math.Min(Text.Length, MaxLetters)].Trim(), Lettering);
    }
}
