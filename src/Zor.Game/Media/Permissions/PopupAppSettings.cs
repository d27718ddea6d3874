/*
 * Lists the three permissions, each with a switch that starts from the stored answer and writes a
 * new one at once, without waiting for the OK button, which only closes the page.
 */
namespace Zor.Game.Media.Permissions;

/// <summary>The page where permissions are given and taken back.</summary>
public sealed class PopupAppSettings : Popup
{
    private PopupAppSettings() : base("AppSettings") => Add(new DialogFrame("Settings/PERMISSIONS")
    {
        Children = [new Column { Children = [RowOf(Permission.Camera), RowOf(Permission.Microphone), RowOf(Permission.Storage)] }],
        Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, Close)],
    });

    public static void Show() => new PopupAppSettings().Open();

    /// <summary>
    /// The switch is off for both NONE and DENY, but turning it stores GRANTED or DENY, after which
    /// a request no longer asks.
    /// </summary>
    private static ListRow RowOf(Permission permission) => new()
    {
        FollowsReading = true,
        Children =
        [
            new Medallion(permission.Icon, permission.Tone, 110),
            new Label(permission.NameKey, Theme.Body) { Grow = 1, Align = TextAlign.Start },
            new Switch(permission.Id, on => permission.Answer = on ? PERMISSION.GRANTED : PERMISSION.DENY) { IsOn = permission.IsGranted },
        ],
    };
}
