/*
 * Builds the panel of ViewCheat: the diagnostics label, a grid of buttons bound to the cheat
 * methods, and two size fields with a button of their own. SetAllText fills the label, and
 * OnChooseSceenResolution reads the fields. The coral tone marks the buttons that erase the
 * profile.
 */
namespace Zor.Game.Menus.Debugging;

public sealed partial class ViewCheat
{
    private const float CheatHeight = 124;

    /// <summary>
    /// Tags are shown as plain text, because the diagnostics can contain a campaign name and a deep
    /// link that come from outside the game.
    /// </summary>
    private readonly Label diagnostics = new(style: Theme.Small with { Size = 32 }) { ReadsTags = false };
    private readonly TextField _screenW = SizeField("Width");
    private readonly TextField _screenH = SizeField("Height");

    public ViewCheat(LogBuffer log) : base("Cheat") => Add(new DialogFrame(close: Close)
    {
        Title = { Text = "Debug" },
        Panel = { Gap = 20 },
        Children =
        [
            diagnostics,
            new Grid(2)
            {
                Gap = 16,
                Children =
                [
                    Cheat("Coins", Icon.Star, OnCheatCoin),
                    Cheat("Friends", Icon.Friends, AutoFillFriend),
                    Cheat("Characters", Icon.Collection, OnClickUnlockAllCharacters),
                    Cheat("Accessories", Icon.Hat, UnlockAllAccessories),
                    Cheat("Unlock maps", Icon.LockOpen, UnlockAllMaps),
                    Cheat("Lock maps", Icon.Lock, LockMaps),
                    Cheat("Skip tutorials", Icon.Skip, SkipAllTutorials),
                    Cheat("Redo tutorials", Icon.Undo, ResetAllTutorials),
                    Cheat("Graphics", Icon.Sparkle, CheatDeviceProfile),
                    Cheat("Force WS", Icon.Swap, ForceWebsocketUsing),
                    Cheat("Public server", Icon.Globe, StartPublicGS),
                    Cheat("Private server", Icon.Key, StartPrivateGS),
                    Cheat("Log", Icon.Scroll, () => new GodsEye(log).Open()),
                    Cheat("Erase profile", Icon.Trash, ResetProfile, Theme.Coral),
                ],
            },
            new Row { Gap = 16, Children = [_screenW, _screenH] },
            Cheat("Resize and erase profile", Icon.Computer, OnChooseSceenResolution, Theme.Coral),
        ],
    });

    /// <summary>
    /// The text is set on the label directly, with null in place of a translation key, as these
    /// tools are not translated.
    /// </summary>
    private static FatButton Cheat(string text, Icon icon, Action clicked, Color? tone = null) =>
        new(text, null, icon, clicked, CheatHeight) { Label = { Text = text }, Tone = tone ?? Theme.Ocean };

    /// <summary>
    /// Four digits at most rule out signs and overflow, but an empty field or 9999 can still be
    /// entered; OnChooseSceenResolution turns those away.
    /// </summary>
    private static TextField SizeField(string name) =>
        new(name, textSize: 44) { Grow = 1, MaxLength = 4, Accepts = char.IsAsciiDigit, Hint = { Text = name } };
}
