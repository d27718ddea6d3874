/*
 * Loads the leaderboard in two requests, first the player's own entry and then the top list, and
 * draws both in OnLeaderboardData. Each answer goes through IfStillShown, which drops it if the
 * view has stopped or been shown anew. A failure ends in OnFailure, except that a positive code on
 * the first request goes on without an own entry.
 */
namespace Zor.Game.Menus.Achievements;

public sealed partial class ViewAchivement
{
    /// <summary>Counts the showings, so that an answer to an earlier one is dropped.</summary>
    private int showing;

    private void RequestLeaderboard()
    {
        // A copy to compare with: if it holds 3 and the field is 4 when the answer comes, the
        // answer is dropped.
        var asked = showing;
        podium.Empty();
        mItemContainer.Clear();
        (loadingIcon.Visible, emptyBoard.Visible) = (true, false);
        var face = GameManager.Instance.GetAvatar(Profile.GetCharID(), Profile.GetHeadId());
        ownLine.UpdateItem(LeaderBoardItem.OwnStyle, 0, Profile.UserName, 0, face);
        // Replaces the zeros just written with dashes until the answer is in.
        ownLine.ShowStanding(null, null);
        OnlineManager.Instance.GetLeaderBoardUser(
            own => IfStillShown(() => RequestTop(own)),
            (code, _, _) => IfStillShown(code > 0 ? () => RequestTop(null) : () => OnFailure(code)));

        void RequestTop(LeaderBoardEntry? own)
        {
            if (own is not null && Standings.IsRanked(own)) Standings.Report(own);
            OnlineManager.Instance.GetLeaderBoardTop(
                list => IfStillShown(() => OnLeaderboardData(own, list.data)), (code, _, _) => IfStillShown(() => OnFailure(code)));
        }

        void IfStillShown(Action answer)
        {
            if (asked == showing && IsRunning) answer();
        }
    }

    private void OnFailure(int code)
    {
        (loadingIcon.Visible, emptyBoard.Visible) = (false, true);
        // A positive code leaves just the hint on the board; the popup and sound are for the
        // others, and only while the leaderboard is in view.
        if (code > 0 || !leaderboardContainer.Visible) return;
        PopupOK.ShowConnectionError();
        SoundManager.Instance.Play(SFX.UI_ERROR);
    }

    private void OnLeaderboardData(LeaderBoardEntry? own, List<LeaderBoardEntry> entries)
    {
        int? ownRank = null;
        if (own is { tier.Length: > 0 })
        {
            Standings.Remember(own);
            ownRank = own.rank;
        }
        var placed = Standings.Placed(entries);
        foreach (var (index, entry) in placed.Index())
        {
            var isOwn = entry.user_id == Profile.GuestID;
            // The place in the list overrides the rank in the own entry, because Placed leaves
            // some entries out: rank 5 becomes 4 if one above has no name.
            if (isOwn) ownRank = index + 1;
            if (index < Podium.Places) podium.Show(index, entry, isOwn);
            else AddRow(index + 1, entry, isOwn);
        }
        // A rank or score of zero counts as unknown and shows as a dash.
        ownLine.ShowStanding(ownRank > 0 ? ownRank : null, own is { point: > 0 } ? own.point : null);
        (loadingIcon.Visible, emptyBoard.Visible) = (false, placed.Count <= Podium.Places);
    }

    private void AddRow(int place, LeaderBoardEntry entry, bool isOwn)
    {
        // Other players' rows alternate: place 4 gets style 1, place 5 style 0.
        var (style, face) = (isOwn ? LeaderBoardItem.OwnStyle : (place - 1) % 2, GameManager.Instance.GetAvatar(entry.user_avatar));
        mItemContainer.Add(new LeaderBoardItem()).UpdateItem(style, place, entry.user_name, entry.point, face);
    }
}
