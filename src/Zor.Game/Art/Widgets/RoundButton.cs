/*
 * Centres an icon on a round glossy button, with an optional caption below. The base class picks
 * the tone, grey while the button cannot be pressed, and calls the dressing method here to redraw
 * the icon to match.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A disc with an icon, and a caption hanging beneath it if it has a key.</summary>
public class RoundButton : GlossyButton
{
    private const float CaptionHeight = 52;

    private readonly Image picture;

    public RoundButton(string name, Icon icon, Action? clicked = null, float size = Theme.RoundButtonSize, string? captionKey = null)
        : base(name, clicked, size / 2)
    {
        (Square, Icon, Tone, FollowsReading) = (size, icon, Theme.Grape, IconArt.PointsAlongReading(icon));
        // The icon was set before this image exists, which works because its setter only marks the
        // look as outdated; the drawing is made at a later layout.
        picture = Add(new Image { Square = size * 0.54f });
        if (captionKey is null) return;
        // The caption floats, so this margin reserves the 40 units by which it hangs out below the
        // disc.
        Margin = new Insets(Bottom: CaptionHeight - 12);
        Caption = Add(new Label(captionKey, Theme.Caption)
        {
            Floats = true,
            Wraps = false,
            Anchor = Anchor.Bottom,
            Width = size + 56,
            Height = CaptionHeight,
            Offset = new Vector2(0, CaptionHeight - 12),
        });
    }

    public Label? Caption { get; }

    public Icon Icon
    {
        get;
        set
        {
            field = value;
            // Without this a new icon under an unchanged tone would not be drawn, since the base
            // skips equal tones.
            Redress();
        }
    }

    public static RoundButton Back(Action clicked) =>
        new("Back", Icon.Back, clicked) { Tone = Theme.Tangerine, Sound = SFX.TAP_BACK_BUTTON };

    public static RoundButton Close(Action clicked) =>
        new("Close", Icon.Close, clicked, Theme.Target) { Tone = Theme.Coral, Sound = SFX.TAP_BACK_BUTTON };

    protected override void Dress(Color tone) => picture.Drawing = new IconArt(Icon, Color.White, tone.Deep(0.8f));
}
