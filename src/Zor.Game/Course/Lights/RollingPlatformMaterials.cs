namespace Zor.Game.Course.Lights;

/// <summary>The look of a <see cref="GateLight"/>'s belt, which fades away as a warning before it stops bearing anyone.</summary>
public sealed class RollingPlatformMaterials : Component
{
    public required MeshRenderer surface;

    private float switchTime = 3;
    private float targetAlpha = 1;

    public void StartWith(LIGHT_COLOR color, float time)
    {
        (switchTime, targetAlpha) = (time, 1);
        surface.Tint = color.Tint.WithAlpha(0);
    }

    public void FadingTurnOff(float time) => (switchTime, targetAlpha) = (time, 0);

    /// <summary>Moves the belt's pattern on by some metres.</summary>
    public void Roll(float metres) =>
        surface.UvOffset = new Vector2(0, Maths.Repeat(surface.UvOffset.Y - metres * surface.Material.Tiling.Y, 1));

    protected override void OnFrame() =>
        surface.Tint = surface.Tint.WithAlpha(Maths.MoveTowards(surface.Tint.A, targetAlpha, Time.Delta / switchTime));
}
