namespace Zor.Game.Menus.Seasons;

// PENDING
public sealed class SeasonalEventManager : Singleton<SeasonalEventManager>
{
    public bool isEnable;
    public SEASON curSeasonal;

    public void SetEnableChristmas() => isEnable = true;

    public void SetDisableChristmas() => isEnable = false;

    public void EnableSnowEffectAP(Transform mainCharTransform) { }
}
