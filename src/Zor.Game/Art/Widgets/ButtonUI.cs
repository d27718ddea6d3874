/*
 * Puts an image, a label and two corner marks on a card button, and switches its looks through
 * small methods. Selection, the tick, the delete mark and interactability are independent states,
 * so changing one leaves the others as they were. Only the full variants set selection and tick
 * together.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A card with a picture or a text that can be selected, ticked as the one in use, and marked for deleting.</summary>
public class ButtonUI : CardButton
{
    private static readonly TextStyle Lettering = Theme.Body with { Size = 42 };

    private readonly Medallion objStick;
    private readonly Medallion objDelete;

    public ButtonUI(string name, Action? clicked = null) : base(name, clicked) => Children =
    [
        mImage = new Image(),
        mLabel = new Label(style: Lettering),
        objStick = Mark(Icon.Check, Theme.Mint),
        objDelete = Mark(Icon.Close, Theme.Coral),
    ];

    public Image mImage { get; }
    public Label mLabel { get; }

    public void SetNormal() => Selected = false;

    public void SetSelected() => Selected = true;

    public void SetStick() => objStick.Visible = true;

    public void SetUnstick() => objStick.Visible = false;

    public void SetFullSelected() => (Selected, objStick.Visible) = (true, true);

    public void SetFullNormal() => (Selected, objStick.Visible) = (false, false);

    public void SetCanDelete() => objDelete.Visible = true;

    public void SetCanNotDelete() => objDelete.Visible = false;

    public void SetText(string text) => mLabel.Text = text;

    public string GetText() => mLabel.Text;

    public void SetSprite(Texture? sprite) => mImage.Texture = sprite;

    /// <summary>
    /// Leaves the opacity alone, unlike the enable and disable pair below, which also fade the card
    /// to half while it cannot be pressed.
    /// </summary>
    public void SetInteractable(bool pressable) => Interactable = pressable;

    public void SetEnable() => (Interactable, Opacity) = (true, 1);

    public void SetDisable() => (Interactable, Opacity) = (false, 0.5f);

    /// <summary>
    /// Both marks start hidden and share one corner and offset, so they cover the same spot if
    /// shown together.
    /// </summary>
    private static Medallion Mark(Icon icon, Color tone) =>
        new(icon, tone, 68) { Floats = true, Anchor = Anchor.TopRight, Offset = new Vector2(12, -12), Visible = false };
}
