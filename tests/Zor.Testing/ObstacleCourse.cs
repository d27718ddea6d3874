/*
 * Builds short course maps as JSON text and turns them into a solo race. Road and Gap each wrap a
 * list of objects into one course piece, Samples keeps the text for each kind, and Map sets it
 * between the fixed pieces and parses the whole. Start registers a scene that calls Map, then
 * starts the race on the same slot, so the registration has to come first.
 */
namespace Zor.Testing;

/// <summary>For each kind of course object, a short map with that object alone between its start and finish.</summary>
public static class ObstacleCourse
{
    /// <summary>
    /// Bare pieces, separated by commas but with no brackets or outer commas, since Map supplies
    /// those; a trailing comma here would break the JSON.
    /// </summary>
    private const string Before = """{ "piece": "start" }, { "length": 2, "width": 11 }, { "piece": "checkpoint" }, { "length": 9 }""";
    private const string After = """{ "length": 14 }, { "length": 6, "width": 13 }, { "piece": "finish" }""";

    /// <summary>The pieces that show each kind, as a map's author would write them.</summary>
    public static IReadOnlyDictionary<string, string> Samples { get; } = new Dictionary<string, string>
    {
        ["bumper"] = Road("""{ "kind": "bumper", "at": [2.5, 3], "count": 3, "step": [0, 4], "alternate": true }"""),
        ["cushion"] = Road("""{ "kind": "cushion", "at": [4.6, 2], "mirror": true }"""),
        ["sweeper"] = Road("""{ "kind": "sweeper", "at": [0, 7] }"""),
        ["windmill"] = Road("""{ "kind": "windmill", "at": [0, 7] }"""),
        ["hammer"] = Road("""{ "kind": "hammer", "at": [0, 4], "count": 2, "step": [0, 8] }"""),
        ["slider"] = Road("""{ "kind": "slider", "at": [0, 4], "count": 2, "step": [0, 7], "alternate": true }"""),
        ["pusher"] = Road("""{ "kind": "pusher", "at": [0, 4], "count": 2, "step": [0, 7], "alternate": true }"""),
        ["stomper"] = Road("""{ "kind": "stomper", "at": [2.3, 5], "count": 2, "step": [0, 0], "alternate": true }"""),
        ["gate"] = Road("""{ "kind": "gate", "at": [0, 6] }"""),
        ["popper"] = Road("""{ "kind": "popper", "at": [-3, 5], "count": 3, "step": [3, 2] }"""),
        ["turntable"] = Gap(10, """{ "kind": "turntable", "at": [0, 5], "radius": 7 }"""),
        ["roller"] = Gap(12, """{ "kind": "roller", "count": 2, "step": [0, 6], "alternate": true }"""),
        ["pad"] = Gap(8, """{ "kind": "pad" }, { "kind": "fakeGround", "at": [0, 4], "up": -3, "size": [14, 12] }"""),
        ["padUp"] = Gap(8, """{ "kind": "pad", "rise": 4 }""", rise: 4),
        ["pushZone"] = Gap(2, """{ "kind": "pushZone", "at": [0, 0.5], "size": [11, 3, 5] }""", rise: -2),
        ["pan"] = Road("""{ "kind": "pan", "at": [0, 10] }""", length: 10) + """, { "piece": "gap", "length": 0.1, "rise": 6 }""",
        ["cannon"] = Road("""{ "kind": "cannon", "at": [7.5, 18], "yaw": 200, "count": 2, "alternate": true }""", length: 24),
        ["ballChute"] = Road("""{ "kind": "ballChute", "at": [0, 20], "distance": 20 }""", length: 24),
        ["boostGate"] = Road("""{ "kind": "boostGate", "at": [0, 5] }, { "kind": "boostGate", "at": [-3.7, 5], "boost": "speed_gate" },"""
            + """{ "kind": "boostGate", "at": [3.7, 5], "boost": "shield_gate" }, { "kind": "whistle", "at": [-9, 10] }"""),
        ["traps"] = """{ "length": 20, "tiles": ["#ooo#", "#ooo#", "#ooo#", "#ooo#", "#ooo#", "#ooo#", "#ooo#", "#ooo#"],"""
            + """ "objects": [{ "kind": "traps", "at": [0, 2.5] }] }""",
        ["lightSection"] = Gap(42, """{ "kind": "lightSection" }"""),
        ["colorPaths"] = Gap(34, """{ "kind": "colorPaths" }"""),
    };

    /// <summary>
    /// The sample is pasted into the course array as text, so it may hold several pieces, as pan
    /// does with its road and the gap after it. A kind that is not in Samples throws
    /// KeyNotFoundException.
    /// </summary>
    public static CourseMap Map(string kind) =>
        new(ContentJson.Parse<MapFile>($$"""{ "course": [{{Before}}, {{Samples[kind]}}, {{After}}] }""", kind), kind);

    /// <summary>Starts a solo race on a kind's map, in a bare world.</summary>
    public static SoloRace Start(Simulation sim, string kind, bool cars = false, bool bots = true)
    {
        const MAPSCENE Slot = MAPSCENE.MAP_GENERIC_FTUE;
        SoloRace.Prepare(sim.World);
        // The scene goes under the name of the slot that the race is started with. The lambda
        // leaves Map until the scene is built, so a bad kind or sample fails there.
        sim.World.Scenes.Register(Define.GetStringValue(Slot)!, () => MapScenes.Build(Map(kind)));
        return SoloRace.Start(sim, Slot, bots, cars ? SEASON.VORT_DASH : SEASON.KWY);
    }

    /// <summary>
    /// Double braces interpolate and single ones are plain JSON: Road("X") gives { "length": 16,
    /// "objects": [X] }. X may be several objects with commas between them.
    /// </summary>
    private static string Road(string objects, int length = 16) => $$"""{ "length": {{length}}, "objects": [{{objects}}] }""";

    /// <summary>
    /// Gap(2, "X", rise: -2) gives { "piece": "gap", "length": 2, "rise": -2, "objects": [X] }.
    /// Whole numbers keep a culture's decimal comma out of the JSON; pan needs 0.1 and so spells
    /// out its gap.
    /// </summary>
    private static string Gap(int length, string objects, int rise = 0) =>
        $$"""{ "piece": "gap", "length": {{length}}, "rise": {{rise}}, "objects": [{{objects}}] }""";
}
