namespace Zor.Game.Course.Ornaments;

/// <summary>Swings its object about its z axis, for show: each side of an online race has its own phase.</summary>
public sealed class Pendulum : Component
{
    /// <summary>How far a random start may shift the phase, in radians. The swing always takes two pi seconds.</summary>
    public float speed = 1.5f;

    public float limit = 75;
    public bool randomStart;

    private float random;

    protected override void OnWake() => random = randomStart ? World.Cosmetic.NextSingle() : 0;

    protected override void OnFrame() => Transform.LocalEuler = new Vector3(0, 0, limit * MathF.Sin(Time.Now + random * speed));
}
