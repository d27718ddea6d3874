namespace Zor.Game.Menus;

/// <summary>Gives the menus the sky of the season in play. A season without one keeps the last.</summary>
public sealed class MainBG : Component
{
    protected override void OnFrame() => Backdrop.Shared = GameManager.Instance.season switch
    {
        SEASON.KWY => SkyLook.Day,
        SEASON.VORT_DASH => SkyLook.Sunrise,
        SEASON.QUIRB => SkyLook.Dusk,
        _ => Backdrop.Shared,
    };
}
