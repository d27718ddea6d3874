namespace Zor.Game.Race.Characters;

/// <summary>
/// A racer's name above its head. It fades out near the camera, where it would hide the course, and far from it. Where names
/// would lie over one another only one shows: the player's own, or else that of the racer who came first, as people do before bots.
/// </summary>
public sealed class NameTag : Component
{
    private const float Height = 0.5f;
    private const int MaxLetters = 32;
    private const float GiveWaySeconds = 0.2f;

    // Added to a tag's width, in heights of the tag: two names that nearly touch read as one.
    private const float Spacing = 0.5f;

    private static readonly (float Gone, float Full) Near = (3.5f, 6);
    private static readonly (float Full, float Gone) Far = (18, 24);
    private static readonly TextStyle Lettering = Theme.Caption with { Size = 40 };
    private static readonly WorldLocal<List<NameTag>> Shown = new(() => []);

    private Billboard sign = null!;
    private string painted = "";
    private float clearance = 1;

    /// <summary>Its middle and half its size in the window; no size while it is out of sight.</summary>
    private (Vector2 Middle, Vector2 Reach) place;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Define.ENEMY_COLOR;

    protected override void OnWake() => sign = Object.Add(new Billboard(height: Height) { Enabled = false });

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    protected override void OnLateFrame()
    {
        if (!World.Screen.IsDrawn || World.Graphics.MainCamera is not { } camera) return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var opacity = Maths.InverseLerp(Near.Gone, Near.Full, distance) * Maths.InverseLerp(Far.Gone, Far.Full, distance);
        // In the close-ups of the countdown it would lie across the numbers.
        if (CameraSystem.Instance is { cameraState: CameraSystem.CAMERA_STATE.START_CUTSCENE }) opacity = 0;
        sign.Enabled = opacity > 0 && !string.IsNullOrWhiteSpace(Text);
        place = sign.Enabled ? PlaceIn(camera) : default;
        clearance = Maths.MoveTowards(clearance, IsCovered() ? 0 : 1, Time.UnscaledDelta / GiveWaySeconds);
        sign.Color = Color.WithAlpha(opacity * clearance);
        if (!sign.Enabled || painted == Text) return;
        painted = Text;
        sign.Texture = TextPicture.Paint(World, Text[..Math.Min(Text.Length, MaxLetters)].Trim(), Lettering);
    }

    private (Vector2 Middle, Vector2 Reach) PlaceIn(Camera camera)
    {
        // Measured as it is drawn: racers are scaled up, and a tag must give way to what the player sees, not to a smaller box.
        var (position, height) = (Transform.DrawnPosition, Height * Transform.Scale.Y);
        var middle = camera.WorldToScreen(position);
        if (middle.Z <= 0 || sign.Texture is not { } picture) return default;
        var halfHeight = MathF.Abs(camera.WorldToScreen(position + camera.Transform.Up * height / 2).Y - middle.Y);
        return (new Vector2(middle.X, middle.Y), new Vector2((float)picture.Width / picture.Height + Spacing, 1) * halfHeight);
    }

    private bool IsCovered()
    {
        if (Color == Define.MY_COLOR) return false;
        var isEarlier = true;
        foreach (var other in Shown.Value)
        {
            isEarlier &= !ReferenceEquals(other, this);
            if ((isEarlier || other.Color == Define.MY_COLOR) && other.clearance > 0 && Overlaps(other)) return true;
        }
        return false;
    }

    private bool Overlaps(NameTag other) => other.place.Reach != Vector2.Zero
        && Vector2.LessThanAll(Vector2.Abs(place.Middle - other.place.Middle), place.Reach + other.place.Reach);
}
