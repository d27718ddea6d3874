/*
 * Prepares a profile and then walks its player through the menus, reporting a name at each stop.
 * Run relies on every leg ending where the next begins: the choosers and settings back out to the
 * hub, and the first-run screens finish by waiting for it. The dialogs come last, opened by direct
 * calls instead of buttons. The presses count on what EquipWithToy put in the profile, so changing
 * one may mean changing the other.
 */
namespace Zor.Testing;

/// <summary>
/// A walk from the hub through the choosers, the settings and every dialog of theirs, for the tour and for checking texts.
/// </summary>
public static class MenuWalk
{
    /// <summary>
    /// Typed digit by digit at the age gate, where the walk expects it to be let through.
    /// </summary>
    public const string AdultYear = "1985";
    public const string Toy = "KWY_BAB";

    /// <summary>Gives a profile a character of its own, and nothing that the hub would want to announce.</summary>
    public static void Equip(ProfileMgr profile)
    {
        profile.AddCharInfo(new CharInfo(Define.ID_GENERIC_FEMALE, "Generic", CHAR_TYPE.GENERIC, CHAR_STATUS.EQUIP));
        (profile.IsCreateAvatar, profile.AddTokenInit, profile.CounterPopupSeason) = (true, false, 4);
        (profile.Stars, profile.Tokens, profile.MapUnlocked) = (1250, 80, 1);
    }

    /// <summary>The same, and a toy in two colours.</summary>
    public static void EquipWithToy(ProfileMgr profile)
    {
        Equip(profile);
        // Each character whose mRewardScan is the toy's is offered to the profile, and IsDuplicate
        // is called only where IsNewChar says no. Its result is dropped: the call is there for its
        // effect.
        foreach (var toy in Database.mCharacters.Where(toy => toy.mRewardScan == Toy))
            if (!profile.IsNewChar(toy.mZTCCode)) profile.IsDuplicate(toy.mZTCCode);
        // Comes after the toys, so that the walk starts on the generic character and NextCharacter
        // has a toy to lead to.
        profile.SetCharEquip(Define.ID_GENERIC_FEMALE);
    }

    public static void PassAgeGate(this ScriptedPlayer player)
    {
        foreach (var digit in AdultYear) player.Press($"{digit}");
    }

    /// <summary>Walks a player made by <see cref="EquipWithToy"/>.</summary>
    /// <param name="stop">Called with a name at each screen and dialog.</param>
    public static void Run(ScriptedPlayer player, Action<string> stop)
    {
        stop("home");
        player.Press("NextCharacter");
        player.Press("Color");
        stop("home-toy");
        player.Press("PreviousCharacter");
        Choosers(player, stop);
        Settings(player, stop);
        FirstRunScreens(player, stop);
        foreach (var (name, open) in Dialogs())
        {
            open();
            stop(name);
            // Closes whatever is on top, so each entry must leave a dialog open; one that opened
            // none would fail here.
            player.World.UI.Dialogs.Top!.Close();
        }
    }

    private static void Choosers(ScriptedPlayer player, Action<string> stop)
    {
        player.Press("Play");
        stop("modes");
        player.Press("Solo");
        stop("map");
        // Two steps on from the first map reach one that is still locked, as Equip sets
        // MapUnlocked to 1.
        player.Press("NextMap");
        player.Press("NextMap");
        stop("map-locked");
        player.Press("Back");
        player.Press("Back");
    }

    private static void Settings(ScriptedPlayer player, Action<string> stop)
    {
        player.Press("Settings");
        stop("settings");
        Visit("Language", "languages", "Close");
        Visit("Permissions", "permissions", "OK");
        Visit("Clear", "start-over", "No");
        player.Press("Privacy");
        // A year too recent to pass: the gate should still be showing at the stop, and Back leaves
        // it.
        foreach (var digit in "2020") player.Press($"{digit}");
        stop("age-gate");
        player.Press("Back");
        Visit("Privacy", "privacy", "OK", gated: true);
        Visit("Contact", "contact", "No", gated: true);
        Visit("Credits", "credits", "Back", gated: true);
        player.Press("Back");

        // Opens a page from the settings, reports it and returns by the button named in wayOut, so
        // the next visit starts from the settings again. Gated pages ask for the year on each
        // visit.
        void Visit(string button, string name, string wayOut, bool gated = false)
        {
            player.Press(button);
            if (gated) player.PassAgeGate();
            stop(name);
            player.Press(wayOut);
        }
    }

    /// <summary>
    /// Shows the nodes directly, since a player already at the hub would not meet them. Stop names
    /// drop the prefix: ViewAskScan becomes askscan. ViewChooseChar must stay last, because the
    /// presses after the loop act on it and Next leads home.
    /// </summary>
    private static void FirstRunScreens(ScriptedPlayer player, Action<string> stop)
    {
        var graph = MenuMgr.Instance!.MainGraph!;
        foreach (
            var node in (string[])["ViewAgreement", "ViewChooseFlow", "ViewAskScan", "ViewLoading", "ViewCharCreated", "ViewChooseChar"])
        {
            graph.Show(node);
            stop(node["View".Length..].ToLowerInvariant());
        }
        player.Press("Left");
        stop("choosechar-chosen");
        player.Press("Right");
        player.Press("Next");
        player.WaitFor<ViewHome>();
    }

    /// <summary>
    /// The list is built whole before the first dialog opens, but its actions run one at a time in
    /// Run. GameManager.Instance in the "refused" entry is read during the building, so it must
    /// exist by then.
    /// </summary>
    private static IEnumerable<(string Name, Action Open)> Dialogs() =>
    [
        ("quit", () => PopupQuit.Show(() => { }, null)),
        ("prize", () => PopupCongratulations.Show(null, 1500, 100)),
        ("welcome-gift", () => PopupReward.ShowTokenRewardInit(null)),
        ("hint", PopupInfo.Show),
        ("gift", () => PopupShowGift.Show(20, 250, [])),
        ("update", () => PopupNewUpdate.Show(required: false)),
        ("rate", () => PopupRateApp.Show(null, null, null, showDontAsk: true)),
        ("gate-dialog", () => PopupAgeGate.Show(() => { })),
        ("guest", () => new PopupLoginConfirm().Open()),
        ("camera-notice", () => PopupPermissionCamera.Show(null)),
        ("microphone-notice", () => PopupPermissionMic.Show(null)),
        ("storage-notice", () => PopupPermissionStorage.Show(null, null)),
        ("allow", () => PopupAllow.Show(Permission.Camera)),
        ("refused", GameManager.Instance.OnCameraDeny),
        ("invalid-code", () => PopupInvalidQR.Show(null)),
        ("free-code", () => PopupFreeQR.Show(null)),
        ("code-saved", () => PopupQRCodeSaved.Show(null)),
    ];
}
