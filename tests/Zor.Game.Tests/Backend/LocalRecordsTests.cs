/*
 * Checks the two records kept on the player's own disk: a fault log that writes a repeating error
 * once, and a capped log that drops its oldest lines.
 */
namespace Zor.Game.Tests.Backend;

public sealed class LocalRecordsTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void AFaultIsWrittenToThePlayersFolderOnceThoughItRepeatsEveryFrame()
    {
        // The component throws on purpose, and the world must carry on instead of failing the
        // test.
        var world = sim.NewWorld(adjust: options => options with { FailOnError = false });
        using (world.Enter())
        {
            EmbercastFaultlog.Instance.InitializeEmbercast();
            _ = new SceneObject("racer") { new Broken() };
        }
        sim.Step(3);

        var record = File.ReadAllText(Path.Combine(world.DataFolder, EmbercastFaultlog.FileName));
        Assert.Single(record.Split('\n'), line => line.Contains("Broken on racer") && line.Contains("The part fell off."));
    }

    [Fact]
    public void AFullLogMakesWayForTheNewestAndNeverOutgrowsTwiceItsCap()
    {
        const int Cap = 100;
        var path = Path.Combine(sim.Folder.Path, "capped.log");
        var log = new CappedLog(path, Cap);

        // Fifty lines of 8 bytes make 400, four times the cap, so the log has to make room more
        // than once.
        for (var i = 0; i < 50; i++) Assert.True(log.Append($"line {i:00}"));

        Assert.EndsWith("line 49\n", File.ReadAllText(path));
        // The older file counts too. Together they may exceed twice the cap by one line at most:
        // 208 bytes here.
        Assert.InRange(new FileInfo(path).Length + new FileInfo(path + ".old").Length, Cap, 2 * Cap + "line 00\n".Length);
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("The part fell off.");
    }
}
