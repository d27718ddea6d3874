namespace Zor.Game.Multiplayer.Screens;

/// <summary>Joins a private room by its code, typed on the screen's number pad or on the keyboard.</summary>
public sealed partial class ViewFind : MenuView
{
    private const int CodeLength = 6;

    public void OnJoin()
    {
        var code = inputCode.Text;
        // To the matchmaker no code means a new room.
        if (code == "")
        {
            GameNetManager.Instance.ShowError(MP_ERROR_TYPE.CANNOT_JOIN_ROOM);
            return;
        }
        SoundManager.Instance.Play(SFX.TAP_BUTTON);
        Go(GameEvents.Loading);
        GameManager.Instance.JoinPrivateRoom(code);
        inputCode.Text = "";
    }

    public void OnBack() => GoBack(GameEvents.ModePrivate);

    protected override void OnBackKey() => OnBack();

    protected override void OnFrame()
    {
        if (World.UI.Dialogs.Top is null) inputCode.Focus();
        joinPulse.Enabled = inputCode.Text.Length == CodeLength;
        base.OnFrame();
    }

    private void Type(char digit)
    {
        if (inputCode.Text.Length < CodeLength) inputCode.Text += digit;
    }

    private void Erase() => inputCode.Text = inputCode.Text[..Math.Max(0, inputCode.Text.Length - 1)];
}
