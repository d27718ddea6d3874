/*
 * Checks how device facts become graphics settings. DeviceRule judges one fact at a time;
 * GameOptions.LoadProfiles combines such rules into a quality class and applies it to the current
 * world's graphics and screen. Tests therefore set the host's facts or write the rules before
 * loading.
 */
using static Zor.Game.Core.Constants.Define.QUALITIES_LEVEL;

namespace Zor.Game.Tests.Core;

public sealed class GameOptionsTests
{
    private static readonly DeviceFacts Device = new()
    {
        Model = "Acme AB-960",
        GraphicsName = "Pixelmill 640",
        ProcessorCount = 4,
        MemoryMegabytes = 3072,
        GraphicsMemoryMegabytes = 512,
    };

    /// <summary>
    /// "$$" looks for a part of the text in any casing, so "ab-9" is found in "AB-960", and "=&gt;"
    /// works like "&gt;=". "MEM_T&gt;=0" fails for CPU although any amount would meet it. A rule
    /// with no operator or no number fails instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("MODEL$$ab-9", "CPU", true)]
    [InlineData("GPU$$pixelmill", "GPU", false)]
    [InlineData("CORES!4", "CPU", false)]
    [InlineData("CORES<=4", "CPU", true)]
    [InlineData("CORES=>3", "CPU", true)]
    [InlineData("MEM_T>=3000", "MEM", true)]
    [InlineData("MEM_T>=3000", "GPU", false)]
    [InlineData("MEM_T>=0", "CPU", false)]
    [InlineData("CORES>many", "CPU", false)]
    [InlineData("CORES", "CPU", false)]
    public void ARuleComparesOneFact(string rule, string type, bool passes) => Assert.Equal(passes, DeviceRule.Passes(rule, type, Device));

    /// <summary>
    /// The last list of a group decides: an empty one after a match leaves the default 0, LOW,
    /// while an empty one before it does no harm. A match applies 2.7, taken as HIGH. The later GPU
    /// default then wins with MEDIUM, but only when it has all three elements.
    /// </summary>
    [Theory]
    [InlineData("""[["CORES>1"], []]""", "", LOW)]
    [InlineData("""[[], ["CORES>1"]]""", "", HIGH)]
    [InlineData("""[["CORES>1"]]""", """["qualityLevel", 1, ""]""", MEDIUM)]
    [InlineData("""[["CORES>1"]]""", """["qualityLevel", 1]""", HIGH)]
    public void TheLastWordOnAnOptionHolds(string group, string laterDefault, Define.QUALITIES_LEVEL chosen)
    {
        using var sim = new Simulation();
        sim.WorldWith(GameOptions.Resource, $$"""
            { "profiles": {
              "CPU": {
                "selection": [{ "Fast": [{{group}}] }],
                "defaults": [{ "Default": [["qualityLevel", 0, ""]] }],
                "overrides": { "Fast": { "qualityLevel": 2.7 } } },
              "GPU": { "defaults": [{ "Default": [{{laterDefault}}] }] } } }
            """);

        GameOptions.LoadProfiles();

        Assert.Equal(chosen, GameOptions.GetQualityLevel());
    }

    /// <summary>
    /// Plenty of one resource does not make up for another: 8 cores with 1000 MB are Low, and 2
    /// cores with 8000 MB are Medium. Of these rows, only High runs at 40 frames.
    /// </summary>
    [Theory]
    [InlineData(8, 8000, GraphicsQuality.High, 40)]
    [InlineData(2, 8000, GraphicsQuality.Medium, 30)]
    [InlineData(8, 1000, GraphicsQuality.Low, 30)]
    public void TheShippedRulesClassAMachineByItsWeakestPart(int cores, int memory, GraphicsQuality quality, int frameRate)
    {
        using var sim = new Simulation();
        ((TestHost)sim.World.Host).Facts = Device with { ProcessorCount = cores, MemoryMegabytes = memory };

        GameOptions.LoadProfiles();

        Assert.Equal(
            (quality, frameRate, 1f), (sim.World.Graphics.Quality, sim.World.Screen.TargetFrameRate, sim.World.Screen.RenderScale));
        Assert.False(sim.World.Screen.VerticalSync);
    }

    [Fact]
    public void ADenseScreenIsDrawnSmallerAndAForcedClassLeavesThatAlone()
    {
        using var sim = new Simulation();
        var screen = sim.World.Screen;
        screen.Size = new Vector2(1080, 2340);
        ((TestHost)sim.World.Host).Facts = Device with { DotsPerInch = 400 };

        GameOptions.LoadProfiles();
        // Has to follow the normal load, which sets the render scale that forcing the lowest class
        // must keep.
        GameOptions.LoadCheatingProfiles(0);

        Assert.True(GameOptions.IsLowProfile());
        // At 400 dots per inch the scene is drawn at 0.8 of the size, while the reported screen
        // size stays the same.
        Assert.Equal((0.8f, new Vector2(1080, 2340)), (screen.RenderScale, screen.Size));
    }

    [Fact]
    public void DamagedRulesStopTheLaunchWithTheirFileAndPlace()
    {
        using var sim = new Simulation();
        var world = sim.WorldWith(GameOptions.Resource, """{ "profiles": { "CPU": [] } }""");
        // An empty but valid catalogue, so that the launch fails over the rules, where "CPU" is a
        // list instead of an object.
        AtomicFile.WriteText(world.Content.PathOf(JsonReader.FileOf(Define.DATABASE_NAME)), "{}");

        var damage = Assert.Throws<ContentException>(() => GameApp.Launch(world));

        Assert.StartsWith("GameOptions/GameOptions.json, profiles.CPU", damage.Message);
    }
}
