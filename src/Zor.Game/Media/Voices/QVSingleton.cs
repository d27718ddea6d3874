namespace Zor.Game.Media.Voices;

/// <summary>The voice library's managers: the game's own kind, which once the program has begun to end is asked for in vain.</summary>
public abstract class QVSingleton<T> : Singleton<T> where T : QVSingleton<T>, new()
{
    private static readonly WorldLocal<bool> Quitting = new();

    /// <summary>True once the program has begun to end, so that clean-up code makes no new manager.</summary>
    public static bool appIsQuit => Quitting.Value;

    /// <summary>None once the program has begun to end.</summary>
    public static new T? Instance => appIsQuit ? null : Singleton<T>.Instance;

    /// <summary>The manager made or found so far, if any.</summary>
    protected static T? instance => Existing;

    protected override void OnQuit()
    {
        Forget();
        Quitting.Value = true;
    }
}
