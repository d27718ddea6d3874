namespace Zor.Game.Social.Chat;

// PENDING
public sealed class ChatInjector : Component
{
    public static ChatInjector? Instance => null;

    public bool Initialized => false;

    public void Initialize(bool forced) { }

    public void CanHandShake() { }
}
