/*
 * Fills and shows one of two tabs each time the screen opens. OnShow sets the season and the
 * rewards before it picks a tab, because the tab methods read them. The collection's pictures are
 * loaded there too, and OnHide unloads them again. Without online features the leaderboard's
 * button is hidden and the collection opens.
 */
namespace Zor.Game.Menus.Achievements;

/// <summary>The season's leaderboard and the player's collection of toys, on two tabs.</summary>
public sealed partial class ViewAchivement : MenuView
{
    private List<Reward> rewards = [];

    public void OnClickLeaderboard() => ShowTab(leaderboard: true);

    public void OnClickCollection()
    {
        ShowTab(leaderboard: false);
        ShowCollection(mSeason);
    }

    public void OnRewardsInfo() => PopupRewarsInfo.Show(rewards);

    public void OnBack()
    {
        GameUtils.Instance.ResetTimeBackKey();
        GoBack(GameEvents.Home);
    }

    protected override void OnShow()
    {
        GameEventMgr.Instance.mCanTouch = true;
        CharUIManager.Instance?.HideChar();
        SpriteManager.Instance.LoadCollectionData();
        mSeason = (SEASON)Profile.Season;
        seasonTitle.Show(mSeason);
        // The last tier named BRONZE supplies the list; with no such tier, or no tiers at all, the
        // previous list stays.
        rewards = OnlineManager.Instance.GetRewardWeeklyTier()?.FindLast(tier => tier.tier_name == Define.BRONZE)?.reward ?? rewards;
        var isOnline = mTabButtonLB.Visible = ViewHome.HasOnlineFeatures;
        if (isOnline && MenuMgr.Instance is not { mIsBackFromSurpriseBox: true }) OnClickLeaderboard();
        else OnClickCollection();
        // Cleared only after the test above has read it, so a return from the surprise box leads
        // to the collection once.
        MenuMgr.Instance?.mIsBackFromSurpriseBox = false;
        if (isOnline) RequestLeaderboard();
    }

    protected override void OnHide()
    {
        showing++;
        SpriteManager.Instance.UnloadCollectionData();
        podium.Empty();
    }

    protected override void OnBackKey() => OnBack();

    private void ShowTab(bool leaderboard)
    {
        (leaderboardContainer.Visible, collectionContainer.Visible) = (leaderboard, !leaderboard);
        mObjRewardInfo.Visible = leaderboard && rewards.Count > 0;
        (leaderboard ? mTabButtonLB : collectionTab).Select();
    }
}
