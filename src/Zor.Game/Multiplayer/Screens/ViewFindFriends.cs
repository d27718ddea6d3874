namespace Zor.Game.Multiplayer.Screens;

/// <summary>The wait for a public race. It can be cancelled until the room is locked or the map begins to load.</summary>
public sealed partial class ViewFindFriends : MenuView
{
    private static readonly WorldLocal<bool> IsLockedRoom = new();

    private (int Players, int Seats) shown;

    public static void SetLockedRoomForFindingMatch() => IsLockedRoom.Value = true;

    public void OnBack()
    {
        CancelFindingMatch();
        GoBack(GameEvents.ChooseMode);
    }

    public void CancelFindingMatch()
    {
        if (!GameManager.Instance.mIsMulti) return;
        IsLockedRoom.Value = false;
        Client.Instance.CancelFindingMatch();
    }

    protected override void OnShow()
    {
        World.UI.Listen(GameEvents.ConnectionErrorHandled, Leave);
        (IsLockedRoom.Value, TextTitle.Key) = (false, "FTUE/PLAY_SERVER");
        loadingTip.Show(switchTip: true);
        CharUIManager.Instance?.ShowChar();
        CharUIManager.Instance?.SetLoadingPos();
        // A wait for other players can be long, with nothing pressed.
        World.Host.KeepsScreenOn = true;
    }

    protected override void OnHide()
    {
        World.UI.Unlisten(GameEvents.ConnectionErrorHandled, Leave);
        World.Host.KeepsScreenOn = false;
    }

    protected override void OnFrame()
    {
        mObjCancel.Visible = !IsLockedRoom.Value && LoadingManager.Instance.GetState() == LOADING_STATE.NONE;
        if (mObjCancel.Visible) base.OnFrame();
        if (Client.Instance.IsConnected()) TextTitle.Key = "FTUE/LOADING_MATCHMAKING";

        // Bots take the seats that are left when the room locks.
        var seats = NetBridge.Instance?.max_ccu_InRoom ?? Define.MAX_PLAYER_INROOM;
        var count = (IsLockedRoom.Value ? seats : MultiplayerManager.Instance.GetPlayerCount(), seats);
        if (count != shown) ShowCount(shown = count);
    }

    protected override void OnBackKey() => OnBack();

    private void Leave() => Go(GameEvents.ChooseMode);

    private void ShowCount((int Players, int Seats) count)
    {
        PlayerNumber.Text = $"{count.Players}/{count.Seats}";
        foreach (var (index, seat) in seatMarks.Index())
            (seat.Visible, seat.Drawing) = (index < count.Seats, index < count.Players ? TakenSeats[index % TakenSeats.Length] : FreeSeat);
    }
}
