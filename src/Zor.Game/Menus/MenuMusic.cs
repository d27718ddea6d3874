namespace Zor.Game.Menus;

/// <summary>The music of the menus, which the first screen after each entry starts.</summary>
public static class MenuMusic
{
    public static void StartIfDue()
    {
        if (!GameEventMgr.Instance.mIsPlayMusicBG1Time) return;
        GameEventMgr.Instance.mIsPlayMusicBG1Time = false;
        var holiday = SeasonalEventManager.Instance;
        SoundManager.Instance.PlayBackground(holiday.isEnable ? SFX.MUSIC_SEASONAL_CHRISTMAS : SFX.MUSIC_MAIN_MENU, isLoop: true);
        if (holiday.isEnable) holiday.EnableHomeEffect();
    }
}
