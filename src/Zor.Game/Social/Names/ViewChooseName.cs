/*
 * Runs the name choice from two picked words to a confirmed name. OnShow resets the picker, whose
 * callback keeps the preview and the OK button in step with the words. OnOK sends the two word ids
 * and raises the waiting cover; OnNamed or OnFailure lowers it again, and a success goes on to
 * PopupNameConfirm.
 */
namespace Zor.Game.Social.Names;

/// <summary>The name picker: two words, which the backend makes unique with a code.</summary>
public sealed partial class ViewChooseName : MenuView
{
    private const string NoWord = "_";

    public static void ReportTutorial(TRACKING_TUTORIAL_ACTION action) =>
        TrackingManager.Instance.SendTutorialInteraction(action, TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_NAME_SELECTION);

    public static void ReturnToSettings()
    {
        ViewSetting.sEditName = false;
        Go(GameEvents.Setting);
    }

    public void OnOK()
    {
        if (words.First.Chosen is not { } first || words.Last.Chosen is not { } last) return;
        waiting.Visible = true;
        OnlineManager.Instance.SetUserName(first.Id, last.Id, OnNamed, OnFailure);
    }

    protected override void OnShow()
    {
        CharUIManager.Instance?.HideChar();
        waiting.Visible = false;
        frame.BackButton.Visible = ViewSetting.sEditName;
        portrait.ShowPlayer();
        // The reset calls OnWordsChanged, so the preview falls back to "_ _" and OK is disabled.
        words.Reset();
        ReportTutorial(TRACKING_TUTORIAL_ACTION.TRACKING_TUTORIAL_ACTION_TUTORIAL_STARTED);
    }

    protected override void OnBackKey()
    {
        // Outside editing there are no settings to return to, and during a request the back key is
        // ignored.
        if (!ViewSetting.sEditName || waiting.Visible) return;
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        ReturnToSettings();
    }

    private void OnWordsChanged()
    {
        mTextName.Text = $"{words.First.Chosen?.Text ?? NoWord} {words.Last.Chosen?.Text ?? NoWord}";
        mBtnOk.Interactable = words.IsComplete;
    }

    private void OnNamed(string uniqueUserName)
    {
        // The answer may arrive after the view has stopped running, and must not open a popup
        // then.
        if (!IsRunning) return;
        Log.Info($"Get unique name from BE: {uniqueUserName}");
        waiting.Visible = false;
        new PopupNameConfirm(uniqueUserName).Open();
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
    }

    private void OnFailure(int code, RequestType type, string body)
    {
        if (!IsRunning) return;
        Log.Error($"Cannot set avatar name: {body}");
        waiting.Visible = false;
        PopupOK.ShowConnectionError();
        SoundManager.Instance.Play(SFX.UI_ERROR);
    }
}
