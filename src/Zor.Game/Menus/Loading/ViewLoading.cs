namespace Zor.Game.Menus.Loading;

public enum LOADING_TYPE { ROOM, MAIN, EXIT_AR, AR }

/// <summary>The screen between places: it takes the player back to the menus, or waits while a room is joined.</summary>
public sealed class ViewLoading : View
{
    private static readonly WorldLocal<LOADING_TYPE> Kind = new();

    public ViewLoading() => Add(new BasicLoading());

    /// <summary>Raised before the studio is left, so that it can let go of the camera.</summary>
    public event Action? LeavingStudio;

    /// <summary>What the next showing does; whoever is about to leave sets it.</summary>
    public static LOADING_TYPE mType { get => Kind.Value; set => Kind.Value = value; }

    public static void SetLoadingType(LOADING_TYPE type) => mType = type;

    public void OnGoBack() =>
        GameEventMgr.Instance.SendEvent(GameManager.Instance.mIsPrivateMode ? GameEvents.ModePrivate : GameEvents.ChooseMode);

    protected override void OnShow()
    {
        switch (mType)
        {
            case LOADING_TYPE.ROOM:
                World.UI.Listen(GameEvents.ConnectionErrorHandled, OnGoBack);
                break;
            case LOADING_TYPE.MAIN:
                ReturnToMenus();
                break;
            case LOADING_TYPE.EXIT_AR:
                LeavingStudio?.Invoke();
                ReturnToMenus();
                break;
        }
    }

    protected override void OnHide()
    {
        World.UI.Unlisten(GameEvents.ConnectionErrorHandled, OnGoBack);
        if (mType == LOADING_TYPE.ROOM) mType = LOADING_TYPE.MAIN;
    }

    private static void ReturnToMenus()
    {
        ActionPhraseManager.Instance.ResetIngameUIPrefab();
        ActionPhraseManager.Instance.ResetResultCinematicPrefab();
        LoadingManager.Instance.LoadHomeSceneAsync();
    }
}
