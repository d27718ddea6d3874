namespace Zor.Game.Menus.Legal;

/// <summary>The addresses that lead out of the game, from content/links.json. Whoever publishes the game fills them in.</summary>
public sealed record Links(string Store, string SupportMail, string ChildSafety, string ArServices, string ArPrivacy)
{
    private const string File = "links.json";

    public static Links Current => World.Current.Service<Links>() ?? Shipped(World.Current.Content);

    /// <summary>Opens an address, or says why it cannot. The age gate must have been passed.</summary>
    public static void Open(string address)
    {
        if (address.Length > 0 && World.Current.Host.Open(address)) return;
        var reason = address.Length == 0 ? "Settings/LINK_MISSING" : "Settings/LINK_FAILED";
        PopupOK.Show(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText(reason), null);
    }

    public static void WriteToSupport() => Open(Current.SupportMail.Length > 0 ? $"mailto:{Current.SupportMail}" : "");

    private static Links Shipped(ContentFolder content) => content.Cached(File, () => content.ReadJson<Links>(File));
}
