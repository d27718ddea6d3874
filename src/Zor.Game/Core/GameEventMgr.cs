namespace Zor.Game.Core;

/// <summary>Sends the named events by which one screen asks for another, and holds the menus' once-a-run flags.</summary>
public sealed class GameEventMgr : Singleton<GameEventMgr>
{
    /// <summary>The name of the current screen: the last event sent or recorded.</summary>
    public string gameEvent = GameEvents.Init;

    public bool mIsTutorialPlayStart = true;
    public bool mIsTutorialPublicPlayStart = true;

    /// <summary>The menu music is due; the first screen to start it clears this.</summary>
    public bool mIsPlayMusicBG1Time = true;

    public bool mIsTrackingLoadingTime = true;

    /// <summary>The home screen's guard against a second tap.</summary>
    public bool mCanTouch = true;

    public bool mCheckProfileConflict = true;
    public Action? mOnTutorialBuyItem;
    public bool mIsStartApp;

    private readonly List<(Component Owner, Action<string> Hear)> listeners = [];

    /// <summary>Has a component hear every event sent while it is running, for as long as it exists.</summary>
    public void Listen(Component owner, Action<string> hear)
    {
        listeners.RemoveAll(listener => listener.Owner.IsDestroyed);
        listeners.Add((owner, hear));
    }

    public void SendEvent(string eventName)
    {
        gameEvent = eventName;
        // A screen that this very event brings up must not hear it.
        foreach (var (owner, hear) in listeners.FindAll(listener => listener.Owner.IsRunning))
            if (owner.IsRunning) World.Guard(() => hear(eventName), owner);
    }

    /// <summary>Names the screen to open when the menu scene next starts, without telling anyone.</summary>
    public void SetEvent(string eventName) => gameEvent = eventName;
}
