namespace Zor.Game.Art.Widgets;

/// <summary>Makes its element swell and shrink for as long as it is enabled.</summary>
public sealed class Pulse(float amount = 0.06f, float period = 1) : Component
{
    protected override void OnLateFrame() =>
        Transform.LocalScale = new Vector3(1 + amount * (0.5f - 0.5f * (float)Math.Cos(Time.Unscaled * Math.Tau / period)));

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}

/// <summary>Makes its element float to and fro.</summary>
public sealed class Bob(float x, float y, float period = 1.2f) : Component
{
    /// <summary>How far it floats each way.</summary>
    public Vector2 Sway { get; set; } = new(x, y);

    protected override void OnLateFrame() =>
        Transform.LocalPosition = new Vector3(Sway, 0) * (float)Math.Sin(Time.Unscaled * Math.Tau / period);
}

/// <summary>Slides and fades its element in, from a shifted place, each time it appears.</summary>
public sealed class Entrance(float x = 0, float y = 70, float delay = 0) : Component
{
    private const float Seconds = 0.3f;

    // A slow first frame must not swallow the whole move.
    private const float LongestStep = 0.05f;

    private float progress;

    protected override void OnEnable() => Pose(-delay / Seconds);

    protected override void OnLateFrame()
    {
        if (progress < 1) Pose(progress + MathF.Min(Time.UnscaledDelta, LongestStep) / Seconds);
    }

    private void Pose(float next)
    {
        progress = MathF.Min(next, 1);
        Transform.LocalPosition = new Vector3(x, y, 0) * (1 - Ease.OutBack.At(Maths.Clamp01(progress)));
        Get<Element>()?.Opacity = Maths.Clamp01(progress * 2.5f);
    }
}
