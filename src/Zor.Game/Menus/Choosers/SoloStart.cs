namespace Zor.Game.Menus.Choosers;

/// <summary>The way from the menus into a race against bots.</summary>
public static class SoloStart
{
    public static void On(MAPSCENE map)
    {
        MenuAnalytics.LeftMenuFor(TRACKING_SCREEN.TRACKING_SCREEN_PLAYGROUND_JOIN_LOADING_SCREEN);
        ActionPhraseManager.Instance.isNeedBot = true;
        GameManager.Instance.LoadSingleMode(map);
        LoadingManager.Instance.StartLoading();
    }
}
