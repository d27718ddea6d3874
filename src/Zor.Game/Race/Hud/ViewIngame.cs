namespace Zor.Game.Race.Hud;

// PENDING
public sealed partial class ViewIngame : Element
{
    public FixedJoystick mJoystick = null!;
    public string GetEmoteRandomId() => "";
    public void PlayVFXIngameScreen(TRAP_TYPE type) { }
    public void PlayBoostVFXIngameScreen(BOOST_TYPE type) { }
    public void StopVFXBoostSlow() { }
    public void PlaySFXMCFinishLine() { }
    public void PlaySFXMCFootstepsLand() { }
    public void PlaySFXMCGetPowerup() { }
    public void ActiveExitButton(bool active) { }
    public void HideInfo() { }
    public void PlayTimeUp() { }
    public void PlayFinishTimeline(int position) { }
    public void PlayStartGameTimeline() { }
    public void SetActiveEmoteButton() { }
    public CurrencyUI currencyUI = null!;
    public FlyingCoins Coins = null!;
}
