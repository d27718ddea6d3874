namespace Zor.Game.Multiplayer.Screens;

/// <summary>The one dialog on which every failure of an online session is shown, above the loading screen and all other dialogs.</summary>
public sealed class MissMatchPopupOK : Singleton<MissMatchPopupOK>
{
    private Notice? notice;

    public bool IsShowing => notice.OrNone() is { IsOpen: true };

    /// <summary>Its texts come translated. The back key answers it like its button.</summary>
    public void ShowContent(string title, string message, Action? onOk)
    {
        Hide();
        notice = new Notice(title, message, onOk);
        notice.Open();
    }

    public void Hide() => notice.OrNone()?.Close();

    private sealed class Notice : Popup
    {
        private const int AboveOtherDialogs = 100;

        private readonly Action? mCallBack;

        public Notice(string title, string message, Action? onOk) : base("MissMatch")
        {
            (mCallBack, SortingOrder) = (onOk, AboveOtherDialogs);
            Add(new DialogFrame
            {
                Title = { Text = title },
                Tone = Theme.Tangerine,
                Children = [new Medallion(Icon.Offline, Theme.Coral), new Label(style: Theme.Body) { Text = message }],
                Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, HidePopup)],
            });
        }

        public override void HidePopup() => Answer(mCallBack);
    }
}
