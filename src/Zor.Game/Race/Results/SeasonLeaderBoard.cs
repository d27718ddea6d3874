/*
 * Fetches and shows the season's standings in two separate requests. RequestOwnEntry asks for the
 * player's own entry, which is kept in currentUserEntry until the board needs it. OpenLeaderBoard
 * resets the display and asks for the top list, whose answer fills the slots, the list and the
 * player's row. Both answers arrive through callbacks, so either may be absent when the other is
 * handled.
 */
namespace Zor.Game.Race.Results;

/// <summary>The season's leaderboard, laid over the results of a public race.</summary>
public sealed partial class SeasonLeaderBoard : Element
{
    /// <summary>
    /// Null until the answer arrives and after a failed request; the player's row then keeps its
    /// dashes unless the list contains the player.
    /// </summary>
    private LeaderBoardEntry? currentUserEntry;

    private static ProfileMgr Player => ProfileMgr.Instance;

    /// <summary>Fetches the player's standing after this race, and keeps it in the profile.</summary>
    public void RequestOwnEntry() => OnlineManager.Instance.GetLeaderBoardUser(OnUserPoint, (_, _, _) =>
    {
        Log.Info("OnUserPointError");
        currentUserEntry = null;
    });

    public void OpenLeaderBoard()
    {
        Visible = true;
        // Entries from an earlier opening must not show while the new list is on its way.
        ClearEntries();
        (PlayerName.Text, PlayerRank.Text, PlayerPoint.Text) = (Player.UserName, "-", "-");
        PlayerAvatar.Texture = GameManager.Instance.GetOwnAvatar();
        title.Tone = (SEASON)Player.Season switch { SEASON.VORT_DASH => Theme.Ocean, SEASON.QUIRB => Theme.Candy, _ => Theme.Grape };
        loadingIcon.Visible = true;
        OnlineManager.Instance.GetLeaderBoardTop(OnLeaderboardData, OnLeaderboardDataFailure);
    }

    public void CloseLeaderBoard() => Visible = false;

    private void OnUserPoint(LeaderBoardEntry entry)
    {
        currentUserEntry = entry;
        // An unranked entry stays in currentUserEntry for display, but is neither reported nor
        // remembered.
        if (!Standings.IsRanked(entry)) return;
        Standings.Report(entry);
        Standings.Remember(entry);
    }

    private void OnLeaderboardData(LeaderBoardList list)
    {
        if (!IsRunning) return;
        // Opening the board twice can leave two requests under way; without this the second answer
        // would add its entries to the first.
        ClearEntries();
        loadingIcon.Visible = false;
        if (currentUserEntry is { point: > 0 }) PlayerPoint.Text = $"{currentUserEntry.point}";
        if (currentUserEntry is { tier.Length: > 0 }) PlayerRank.Text = $"{currentUserEntry.rank}";
        foreach (var (place, entry) in Standings.Placed(list.data).Index()) AddEntry(place, entry);
    }

    private void AddEntry(int place, LeaderBoardEntry entry)
    {
        var isOwn = entry.user_id == Player.GuestID;
        // The list is the latest word: the player's own standing may have been asked for before a room delivered the race's points.
        if (isOwn) (PlayerRank.Text, PlayerPoint.Text) = ($"{place + 1}", $"{entry.point}");
        var avatar = GameManager.Instance.GetAvatar(entry.user_avatar);
        // Places 0 to 2 go to the slots. Place 3 goes to the list as rank 4 with style 3 % 2 = 1,
        // so the styles alternate, except in the player's own row.
        if (place < leaderSlots.Length) leaderSlots[place].Add(Leader(place, entry, avatar));
        else LeaderboardContent.Add(new LeaderBoardItem())
            .UpdateItem(isOwn ? LeaderBoardItem.OwnStyle : place % 2, place + 1, entry.user_name, entry.point, avatar);
    }

    private void OnLeaderboardDataFailure(int code, RequestType type, string response)
    {
        Log.Info($"OnLeaderboardDataFailure: {code}");
        if (!IsRunning) return;
        loadingIcon.Visible = false;
        // Only a negative code brings up the connection dialog; after other codes the board stays
        // open without entries.
        if (code < 0)
            PopupOK.ShowConnectionError();
    }

    private void ClearEntries()
    {
        LeaderboardContent.Clear();
        foreach (var slot in leaderSlots) slot.Clear();
    }
}
