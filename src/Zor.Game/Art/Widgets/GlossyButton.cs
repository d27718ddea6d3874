namespace Zor.Game.Art.Widgets;

/// <summary>A glossy face with a lip, for any content. It turns grey while it cannot be pressed.</summary>
public class GlossyButton : Pressable
{
    private readonly Image plate;
    private readonly float radius;
    private Color shown;

    public GlossyButton(string name, Action? clicked = null, float radius = 52) : base(name, clicked)
    {
        this.radius = radius;
        plate = Add(new Image { Floats = true });
        Face.Padding = new Insets(Bottom: ButtonArt.Lip);
    }

    public Color Tone { get; set; } = Theme.Mint;

    /// <summary>Recolours what is on the face.</summary>
    protected virtual void Dress(Color tone) { }

    protected void Redress() => shown = default;

    protected override Vector2 MeasureContent(float room)
    {
        Refresh();
        return base.MeasureContent(room);
    }

    protected override void Arrange(Rect area)
    {
        Refresh();
        base.Arrange(area);
    }

    private void Refresh()
    {
        var tone = Interactable ? Tone : Theme.Stone;
        if (tone == shown) return;
        shown = tone;
        plate.Drawing = new ButtonArt(tone, radius);
        Dress(tone);
    }
}
