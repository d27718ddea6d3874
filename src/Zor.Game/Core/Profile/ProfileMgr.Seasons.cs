namespace Zor.Game.Core.Profile;

public sealed partial class ProfileMgr
{
    /// <summary>Whether a season's avatars and items can be used: it is the current one, the one before, or all.</summary>
    public bool IsSeasonActive(SEASON season) => (int)season == Season || (int)season == OldSeason || season == SEASON.ALL;

    public bool IsSeasonalEvent(SEASON season) => season == SeasonalEventManager.Instance.curSeasonal;

    /// <summary>Sets the game's season from an avatar's id; the self-made avatar follows the profile's season.</summary>
    public void SetSeason(string? id)
    {
        var game = GameManager.Instance;
        if (string.IsNullOrEmpty(id) || GameManager.IsGenericID(id))
        {
            if ((SEASON)Season is SEASON.QUIRB or SEASON.VORT_DASH or SEASON.KWY) game.season = (SEASON)Season;
            return;
        }
        for (var season = SEASON.QUIRB; Define.GetCharPrefix(season) is { } prefix; season++)
        {
            if (!id.Contains(prefix)) continue;
            game.season = season;
            return;
        }
    }

    /// <summary>Applies one parameter of the backend's current campaign, and saves.</summary>
    /// <returns>Whether it named the previous season.</returns>
    public bool SetSeason(string? key, string? value)
    {
        var named = SeasonNamed(value);
        if (key == Define.KEY_OLD_SEASON) OldSeason = (int)named;
        else if (key == Define.KEY_SEASON && named != SEASON.UNKNOW)
        {
            Season = (int)named;
            GameManager.Instance.season = named;
            IsSeasonOnline = true;
        }
        SaveProfile();
        SetSeason(GetCharID());
        return key == Define.KEY_OLD_SEASON && named != SEASON.UNKNOW;
    }

    /// <summary>Takes the seasons that the menu scene is set up with.</summary>
    public void SetSeason()
    {
        if (MenuMgr.Instance is not { } menu) return;
        Season = (int)menu.mCurrentSeason;
        GameManager.Instance.season = menu.mCurrentSeason;
        Log.Info($"[QEB] Season: {Season} - {menu.mCurrentSeason}");
        OldSeason = (int)menu.mOldSeason;
    }

    private static SEASON SeasonNamed(string? value) => value switch
    {
        Define.VALUE_QUIRB_MUSIC => SEASON.QUIRB,
        Define.VALUE_VORT_DASH => SEASON.VORT_DASH,
        Define.VALUE_QUIRB_YJ => SEASON.KWY,
        Define.VALUE_QUIRB_WQ => SEASON.WQ,
        Define.VALUE_ZEN_TALES => SEASON.ZEN_TALES,
        Define.VALUE_WQ_GLOMMET => SEASON.WQ_GLOMMET,
        _ => SEASON.UNKNOW,
    };
}
