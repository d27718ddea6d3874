namespace Zor.Game.Race.Characters;

// PENDING
public sealed partial class PlayerController : GenericCharacter
{
    public bool IsNetworkReady => false;
    public bool Initialized => false;
    public void PlayFinishMusic() { }
    public void SetEnableAudioListener(bool enable) { }
    public void NotifyReadyToServerRpc() { }
}
