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

    /// <summary>Makes a name the current screen and broadcasts it to the navigation graph and the interface's listeners.</summary>
    public void SendEvent(string eventName)
    {
        gameEvent = eventName;
        World.UI.Send(eventName);
    }

    /// <summary>Names the screen to open when the menu scene next starts, without telling anyone.</summary>
    public void SetEvent(string eventName) => gameEvent = eventName;
}
