/*
 * Lets the player pick a race alone, with everyone or with friends, and leads each choice to its
 * next step. OnShow clears the mode flags, then refreshes the character, the name and the tutorial
 * highlight. A choice first calls Commit, which puts up the touch blocker, and then starts the
 * tutorial map or goes on by a menu event; the blocker stays until OnShow runs again.
 */
namespace Zor.Game.Menus.Choosers;

/// <summary>Alone, with everyone, or with friends. In the first run only the first is lit, and starts the tutorial race.</summary>
public sealed partial class ViewChooseMode : MenuView
{
    private static GameManager Game => GameManager.Instance;

    public void OnBack() => GoBack(GameEvents.Home);

    protected override void OnShow()
    {
        Game.StopTimeSpentMission();
        Game.mIsMulti = Game.mIsSoloMode = Game.mIsHostingPrivate = false;
        GameEventMgr.Instance.mCanTouch = true;
        disableTouchObj.Visible = false;
        CharUIManager.Instance?.HideChar();
        CharUIManager.Instance?.SetCharacter(Profile.GetCharID());
        CharUIManager.Instance?.UpdateChar3D();
        toyLine.Show(Game.season);
        (mTextPlayerName.Text, ownFace.Texture) = (Profile.UserName, Game.GetOwnAvatar());
        ShowTutorial(Profile.Tutorial == TUTORIAL.PLAY);
        MenuMusic.StartIfDue();
    }

    protected override void OnBackKey()
    {
        // While the tutorial is unfinished, back only shows a notice. After that it works until a
        // choice is made, since the blocker is visible from then on.
        if (Profile.Tutorial != TUTORIAL.DONE) AndroidToast.ShowCannotBack();
        else if (!disableTouchObj.Visible) OnBack();
    }

    private void ShowTutorial(bool shown)
    {
        mObjTutorialBG.Visible = solo.Raised = soloBubble.Visible = shown;
        if (shown)
            MenuAnalytics.Shown(
                TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_PUBLIC_PLAY, ref GameEventMgr.Instance.mIsTutorialPublicPlayStart);
    }

    /// <summary>Makes this choice the only one until the screen is shown again.</summary>
    private void Commit()
    {
        Game.InitTimeSpentMission();
        disableTouchObj.Visible = true;
    }

    private void OnSelectSingle()
    {
        Commit();
        // Any tutorial step short of DONE skips the map choice and starts the tutorial map
        // directly.
        if (Profile.Tutorial == TUTORIAL.DONE) Go(GameEvents.ChooseMap);
        else SoloStart.On(MAPSCENE.MAP_GENERIC_FTUE);
    }

    private void OnSelectMulti()
    {
        Commit();
        MenuAnalytics.LeftMenuFor(TRACKING_SCREEN.TRACKING_SCREEN_PLAYGROUND_JOIN_LOADING_SCREEN);
        Game.LoadPublicMultiplayer();
        Go(GameEvents.FindFriends);
    }

    private void OnSelectPrivate()
    {
        Commit();
        Go(GameEvents.ModePrivate);
    }
}
