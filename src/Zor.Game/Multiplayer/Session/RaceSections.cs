using static Zor.Game.Backend.Analytics.TRACKING_DEATH_CAUSE;
using static Zor.Game.Backend.Analytics.TRACKING_MAP_NAME;

namespace Zor.Game.Multiplayer.Session;

/// <summary>How the local player fared in each section of one race, for the analytics.</summary>
public sealed class RaceSections
{
    /// <summary>
    /// Begin adds 0 to 3 to a map's first section, so the four values of each map must follow one
    /// another in TRACKING_DEATH_CAUSE.
    /// </summary>
    private const int SectionsPerMap = 4;

    // In the order of MAPSCENE.
    private static readonly (TRACKING_MAP_NAME Name, TRACKING_DEATH_CAUSE FirstSection)[] Maps =
    [
        (TRACKING_MAP_NAME_SQUEEZE_STREET, TRACKING_DEATH_CAUSE_MAP1_SECTION1),
        (TRACKING_MAP_NAME_FROSTY_RAMP, TRACKING_DEATH_CAUSE_MAP2_SECTION1),
        (TRACKING_MAP_NAME_PUDDLE_PARK, TRACKING_DEATH_CAUSE_MAP3_SECTION1),
        (TRACKING_MAP_NAME_LAMP_LANE, TRACKING_DEATH_CAUSE_MAP4_SECTION1),
        (TRACKING_MAP_NAME_BREEZE_PEAK, TRACKING_DEATH_CAUSE_MAP5_SECTION1),
        (TRACKING_MAP_NAME_QZMAP1, TRACKING_DEATH_CAUSE_MAP1QZ_SECTION1),
        (TRACKING_MAP_NAME_QZMAP2, TRACKING_DEATH_CAUSE_MAP2QZ_SECTION1),
        (TRACKING_MAP_NAME_QZMAP3, TRACKING_DEATH_CAUSE_MAP3QZ_SECTION1),
        (TRACKING_MAP_NAME_QZMAP4, TRACKING_DEATH_CAUSE_MAP4QZ_SECTION1),
        (TRACKING_MAP_NAME_QZMAP5, TRACKING_DEATH_CAUSE_MAP5QZ_SECTION1),
        (TRACKING_MAP_NAME_TWIRL_TOWN, TRACKING_DEATH_CAUSE_MAP1YJ_SECTION1),
        (TRACKING_MAP_NAME_TUMBLE_HILL, TRACKING_DEATH_CAUSE_MAP2YJ_SECTION1),
        (TRACKING_MAP_NAME_PUDDLE_PARK, TRACKING_DEATH_CAUSE_MAP3YJ_SECTION1),
        (TRACKING_MAP_NAME_LAMP_LANE, TRACKING_DEATH_CAUSE_MAP4YJ_SECTION1),
        (TRACKING_MAP_NAME_RAMP_GARDEN, TRACKING_DEATH_CAUSE_MAP5YJ_SECTION1),
        (TRACKING_MAP_NAME_FTUE, TRACKING_DEATH_CAUSE_FTUE_SECTION1),
    ];

    private readonly List<DeathCauseTrack> deathCauses = [];

    public int TotalDeaths => deathCauses.Sum(section => section.count);

    /// <summary>
    /// A map beyond the table gives the enum's zero value and does not throw.
    /// </summary>
    public static TRACKING_MAP_NAME NameOf(MAPSCENE map) => Maps.ElementAtOrDefault((int)map).Name;

    public void Begin(MAPSCENE map)
    {
        deathCauses.Clear();
        // The list is cleared before this check, so an unknown map leaves no sections of the last
        // race behind.
        if (map is < 0 or >= MAPSCENE.COUNT) return;
        for (var i = 0; i < SectionsPerMap; i++) deathCauses.Add(new DeathCauseTrack(Maps[(int)map].FirstSection + i));
    }

    /// <summary>The section of that index, or the nearest that there is; outside a race, a stand-in.</summary>
    public DeathCauseTrack Nearest(int index) => At(Math.Max(0, Math.Min(index, deathCauses.Count - 1)));

    public DeathCauseTrack At(int index) => deathCauses.ElementAtOrDefault(index) ?? DeathCauseTrack.Missing();

    /// <summary>Counted from 0 for the section with most deaths; ties keep the order of the course.</summary>
    public DeathCauseTrack Deadliest(int rank) =>
        deathCauses.OrderByDescending(section => section.count).ElementAtOrDefault(rank) ?? DeathCauseTrack.Missing();
}

public sealed class DeathCauseTrack(TRACKING_DEATH_CAUSE section)
{
    public readonly TRACKING_DEATH_CAUSE cause = section;
    public int count;
    public float timeSpent;

    public static DeathCauseTrack Missing() => new(TRACKING_DEATH_CAUSE_FTUE_SECTION1);
}
