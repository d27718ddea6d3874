namespace Zor.Game.Menus.Legal;

// PENDING
public sealed class LegalInGameBrowser : Component
{
    public static LegalInGameBrowser? Instance => null;

    public void Init(string api_endpoint, string country_code) { }
}
