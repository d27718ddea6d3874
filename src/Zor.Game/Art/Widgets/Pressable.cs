namespace Zor.Game.Art.Widgets;

/// <summary>A button of any content that squashes under the finger, springs back and clicks. Its name is what tests press.</summary>
public class Pressable : Button
{
    private const float Stiffness = 520;
    private const float Damping = 22;
    private const float LongestStep = 1 / 40f;

    private float squash;
    private float speed;

    public Pressable(string name, Action? clicked = null)
    {
        (Name, Clicked) = (name, clicked);
        Face = AddPart(new Element { Pivot = new Vector2(0.5f, 0.7f) });
    }

    /// <summary>None for a silent button.</summary>
    public SFX? Sound { get; set; } = SFX.TAP_BUTTON;

    /// <summary>The part that squashes, which leaves the button's own transform to pulses and tweens.</summary>
    protected Element Face { get; }

    protected override Element Inside => Face;

    protected override void OnTap() => TapSound.Accompany(base.OnTap, Sound);

    protected override void OnLateFrame()
    {
        var target = !Interactable ? 0 : IsPressed ? 1 : IsHovered ? -0.25f : 0;
        if (MathF.Abs(target - squash) < 0.005f && MathF.Abs(speed) < 0.05f) (squash, speed) = (target, 0);
        var step = MathF.Min(Time.UnscaledDelta, LongestStep);
        speed += ((target - squash) * Stiffness - speed * Damping) * step;
        squash += speed * step;
        Face.Transform.LocalScale = new Vector3(1 - 0.04f * squash, 1 - 0.1f * squash, 1);
    }
}
