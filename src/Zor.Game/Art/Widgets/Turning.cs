namespace Zor.Game.Art.Widgets;

/// <summary>A picture that keeps turning, counter-clockwise for a positive speed.</summary>
public class Turning(Drawing picture, float degreesPerSecond) : Image(picture)
{
    protected override void OnLateFrame() => Transform.Rotate(new Vector3(0, 0, degreesPerSecond * Time.UnscaledDelta));
}

/// <summary>The sign of waiting. It turns by itself.</summary>
public sealed class WaitSpinner : Turning
{
    public WaitSpinner(float size = 180) : base(Pictures.Spinner, -120) => Square = size;
}

/// <summary>Slowly turning rays, to go behind a prize.</summary>
public sealed class Sunburst : Turning
{
    public Sunburst() : base(Pictures.Rays, -14) => (Color, Floats) = (Theme.Sun, true);
}
