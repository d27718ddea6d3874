namespace Zor.Game.Course.Placing;

/// <summary>A map object that repeats one movement.</summary>
public abstract record CyclingObject : MapObject
{
    /// <summary>The length of one cycle.</summary>
    public abstract float Seconds { get; init; }

    /// <summary>How far behind the others it runs, as a share of a cycle.</summary>
    public float Phase { get; init; }

    /// <summary>How much further behind each repeated copy runs.</summary>
    public float Stagger { get; init; } = 0.35f;

    protected float PhaseAt(MapSite site) => Maths.Repeat(Phase + site.Index * Stagger, 1);

    protected float DelayAt(MapSite site) => PhaseAt(site) * Seconds;
}
