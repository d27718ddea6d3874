namespace Zor.Game.Course.Lights;

/// <summary>The three lamps of a <see cref="GateLight"/>: they chase each other while it rolls, and one blinks when it stops.</summary>
public sealed class TrafficLamps : Component
{
    private const int ChaseSteps = 4;
    private const float OffShade = 0.55f;
    private const float Glow = 0.45f;

    /// <summary>In the order of <see cref="LIGHT_COLOR"/>.</summary>
    public required IReadOnlyList<MeshRenderer> lamps;

    /// <summary>Loops while the lamps chase.</summary>
    public AudioSource? audioSource;

    public AudioClip? sfxTVShuffleStop;
    public float trafficLightTimeChange = 0.1f;

    private float since;

    /// <summary>The colour that the light has stopped on; none while it chases.</summary>
    public LIGHT_COLOR? Chosen { get; private set; }

    public void Chase()
    {
        (Chosen, since) = (null, Time.Now);
        audioSource?.Play();
    }

    public void StopOn(LIGHT_COLOR color)
    {
        if (Chosen == color) return;
        (Chosen, since) = (color, Time.Now);
        audioSource?.Stop();
        audioSource?.PlayOneShot(sfxTVShuffleStop);
    }

    protected override void OnFrame()
    {
        var steps = (Time.Now - since) / trafficLightTimeChange;
        for (var i = 0; i < lamps.Count; i++)
        {
            var color = (LIGHT_COLOR)i;
            var chasing = MathF.Max(0, 1 - MathF.Abs(Maths.Repeat(steps - i, ChaseSteps) - 1));
            var lit = Chosen is null ? chasing : Chosen == color ? MathF.Sqrt(Maths.PingPong(steps, 1)) : 0;
            lamps[i].Tint = color.Tint.Darker(OffShade * (1 - lit));
            lamps[i].Emission = color.Tint.Darker(1 - Glow * lit);
        }
    }
}
