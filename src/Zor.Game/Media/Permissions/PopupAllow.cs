namespace Zor.Game.Media.Permissions;

/// <summary>The question that a phone's system would ask. The back key refuses this once, and stores nothing.</summary>
public sealed class PopupAllow : Popup
{
    private readonly Permission permission;

    private PopupAllow(Permission permission) : base("Allow")
    {
        this.permission = permission;
        Add(new DialogFrame(permission.NameKey)
        {
            Children = [new Medallion(permission.Icon, permission.Tone), new Label(permission.QuestionKey, Theme.Body)],
            Buttons =
            [
                new FatButton("Deny", "UI/DENY_BUTTON", Icon.Close, () => Store(PERMISSION.DENY)) { Tone = Theme.Coral },
                new FatButton("Allow", "Settings/ALLOW", Icon.Check, () => Store(PERMISSION.GRANTED)),
            ],
        });
    }

    /// <summary>Opens the question, or gives the one that is open already.</summary>
    public static PopupAllow Show(Permission permission)
    {
        var popup = World.Current.UI.Dialogs.Open.OfType<PopupAllow>()
            .FirstOrDefault(open => open.permission == permission) ?? new(permission);
        popup.Open();
        return popup;
    }

    private void Store(PERMISSION answer) => Answer(() => permission.Answer = answer);
}
