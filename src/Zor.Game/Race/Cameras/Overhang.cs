namespace Zor.Game.Race.Cameras;

/// <summary>
/// Marks something that hangs over the course, such as a ball chute's pipe. A race camera that comes upon one climbs, so that it
/// looks down on it from well above instead of sweeping by close to its face.
/// </summary>
public sealed class Overhang : Component
{
    /// <summary>Metres to the side of a camera's line of sight within which an overhang still counts.</summary>
    private const float Beside = 4;

    private static readonly WorldLocal<List<Overhang>> Live = new(() => []);

    /// <summary>
    /// 1 while an overhang lies ahead of an eye, no further than <paramref name="reach"/>, along the flat direction
    /// <paramref name="ahead"/>; falling to 0 over <paramref name="ramp"/> metres beyond that on each side, and to the side.
    /// </summary>
    public static float Nearness(Vector3 eye, Vector3 ahead, float reach, float ramp)
    {
        var most = 0f;
        foreach (var overhang in Live.Value)
        {
            var apart = (overhang.Transform.Position - eye).Flat;
            var along = Vector3.Dot(apart, ahead);
            var aside = (apart - ahead * along).Length();
            var inLine = Maths.InverseLerp(-ramp, 0, along) * Maths.InverseLerp(reach + ramp, reach, along);
            most = MathF.Max(most, inLine * Maths.InverseLerp(Beside + ramp, Beside, aside));
        }
        return most;
    }

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
