namespace Zor.Game.Race.Level;

/// <summary>
/// The first view of a race scene, which is empty: the display has a canvas of its own. It is there from the scene's first
/// frame, so that a connection lost at any moment leads out of the race.
/// </summary>
public sealed class RaceScreens : View
{
    public static void Install(World world)
    {
        world.Templates.Register(Define.RESOURCE_INGAME_UI, () => new InGameUI().Object);
        world.Templates.Register(Define.RESOURCE_RESULT_CINEMATIC, ResultStage.Create);
    }

    public static NavigationGraph Create() => new()
    {
        { "Race", new RaceScreens() },
        { "ViewResult", new ViewResult(), GameEvents.Result },
        { "ViewLoading", new ViewLoading(), GameEvents.Loading },
    };

    protected override void OnShow() => World.UI.Listen(GameEvents.ConnectionErrorHandled, Leave);

    protected override void OnHide()
    {
        World.UI.Unlisten(GameEvents.ConnectionErrorHandled, Leave);
        ActionPhraseManager.Instance.viewIngame?.SetActive(false);
    }

    private void Leave() => ActionPhraseManager.Instance.OnBack();
}
