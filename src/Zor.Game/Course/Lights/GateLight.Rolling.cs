namespace Zor.Game.Course.Lights;

// The authority rolls the platforms; a client glides each towards the place it last heard of.
public sealed partial class GateLight
{
    /// <summary>How far beyond each end a platform goes before it comes round again.</summary>
    public const float rotatorRidus = 3;

    private readonly NetList<float> netListRotatorPositionZ = new(streamed: true);
    private Glide[] glides = [];

    private int KnownPlatforms => Math.Min(rotatorMaterials.Count, netListRotatorPositionZ.Count);

    private void Roll()
    {
        bgMaterials.Roll(speed * Time.Delta);
        if (!Authority.Holds && LevelHandler.Instance.OrNone() is { IsMultiEndGame: true }) return;
        for (var i = 0; i < KnownPlatforms; i++)
        {
            var platform = rotatorMaterials[i].Transform;
            platform.Position = platform.Position with { Z = Authority.Holds ? Advance(i) : glides[i].Advance(Time.Delta) };
        }
    }

    private float Advance(int index)
    {
        var z = rotatorMaterials[index].Transform.Position.Z + speed * Time.Delta;
        return netListRotatorPositionZ[index] = z > EndPosZ + rotatorRidus ? StartPosZ - rotatorRidus : z;
    }

    private void RestartGlides()
    {
        for (var i = 0; i < KnownPlatforms; i++)
        {
            // A platform that has come round jumps back instead of sliding through the others.
            var target = netListRotatorPositionZ[i];
            glides[i] = new Glide(MathF.Min(rotatorMaterials[i].Transform.Position.Z, target), target);
        }
    }

    private struct Glide(float from, float to)
    {
        private float time;

        /// <summary>Runs on past the target when the next word is late.</summary>
        public float Advance(float seconds) => float.Lerp(from, to, (time += seconds) / MultiplayerManager.Instance.InterpolationPeriod);
    }
}
