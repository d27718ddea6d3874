namespace Zor.Game.Multiplayer.Screens;

/// <summary>Offers the two ways into a private race: making a room, or joining one by its code.</summary>
public sealed partial class ViewModePrivate : View
{
    public void CreatePrivateRoom()
    {
        GameManager.Instance.CreatePrivateRoom();
        // Not recorded as the current screen: the update dialog's "later" resumes the search only from this one.
        World.UI.Send(GameEvents.Loading);
    }

    public void OnBack()
    {
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        GameEventMgr.Instance.SendEvent(GameEvents.ChooseMode);
    }

    protected override void OnShow()
    {
    }

    protected override void OnFrame()
    {
        if (GameUtils.Instance.IsBackKey()) OnBack();
    }

    private void OnJoin() => Graph.Show(nameof(ViewFind));
}
