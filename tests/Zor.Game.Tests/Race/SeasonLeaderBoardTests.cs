/*
 * Scores two players on a local backend, then opens the season board before its own standing is
 * known, after it is fetched, and with the backend stopped.
 */
namespace Zor.Game.Tests.Race;

public sealed class SeasonLeaderBoardTests
{
    [Fact]
    public void ThePlayersStandingIsKeptAndShownAndADeadBackendIsSaidSo()
    {
        using var rig = new GameRig();
        foreach (var points in (int[])[180, 640]) WardrobeWalk.Score(rig, rig.LoggedInPlayer(edit: MenuWalk.Equip), points);
        var (board, player) = (new Canvas().Add(new SeasonLeaderBoard()), new ScriptedPlayer(rig.Sim));

        // Before the standing is asked for, or while it is older than the points that a room has just delivered.
        board.OpenLeaderBoard();
        player.WaitForText("640");
        Assert.Equal(2, player.Texts.Count(text => text == "180"));
        player.Press("Back");

        board.RequestOwnEntry();
        rig.Settle();
        board.OpenLeaderBoard();

        player.WaitForText("640");
        // 180 points stand behind 640, hence rank 2.
        Assert.Equal((2, 180), (ProfileMgr.Instance.UserRank, ProfileMgr.Instance.UserPoint));

        player.Press("Back");
        rig.StopBackend();
        board.OpenLeaderBoard();
        player.WaitFor<PopupOK>();
        // The 640 was on screen earlier, so a board that kept its old rows would fail here.
        Assert.False(player.Sees("640"));
    }
}
