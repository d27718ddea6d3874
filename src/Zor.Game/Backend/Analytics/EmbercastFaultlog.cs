namespace Zor.Game.Backend.Analytics;

/// <summary>Crash reporting: every exception that the world catches goes to a file in the player's folder.</summary>
public sealed class EmbercastFaultlog : Singleton<EmbercastFaultlog>
{
    public const string FileName = "faults.log";

    private const long FileCap = 256 * 1024;

    private CappedLog? file;
    private string lastFault = "";

    public void InitializeEmbercast()
    {
        if (file is not null) return;
        file = new CappedLog(Path.Combine(World.DataFolder, FileName), FileCap);
        World.Failed += Record;
        Log.Info("[ZOR] InitializeEmbercast");
    }

    protected override void OnDestroy() => World.Failed -= Record;

    private void Record(Exception error, object? source)
    {
        // A fault in a frame callback repeats every frame.
        var fault = $"{source}: {error}";
        if (fault == lastFault) return;
        lastFault = fault;
        file?.Append($"{World.Clock.GetUtcNow():u} {fault}");
    }
}
