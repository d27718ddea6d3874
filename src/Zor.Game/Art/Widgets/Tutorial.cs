namespace Zor.Game.Art.Widgets;

/// <summary>Dims and blocks a screen. Put it last, and set <see cref="Element.Raised"/> on what should stay lit and pressable.</summary>
public sealed class TutorialOverlay : Image
{
    // Far enough to cover any window from inside any parent.
    private const float Reach = 8000;

    public TutorialOverlay() : base(Theme.Dim) => (Floats, BlocksPointer, Visible, Margin) = (true, true, false, -Reach);
}

/// <summary>A glove that taps at the middle of its parent.</summary>
public sealed class TutorialHand : Image
{
    private const float Size = 190;
    private const float TapLength = 19;

    // From below, slanted, for a wide button; from beside, nearly level, for a round one whose caption hangs beneath it.
    private static readonly Pose FromBelow = new(24, new Vector2(92, 96));
    private static readonly Pose FromBeside = new(60, new Vector2(112, 8));

    private readonly Bob tap = new(0, 0, 0.9f);

    public TutorialHand() : base(Pictures.Hand)
    {
        (Floats, Raised, Anchor, Square) = (true, true, Anchor.Center, Size);
        Object.Add(tap);
        ReachFrom(side: 1);
    }

    /// <param name="side">1 to come from the right, -1 from the left.</param>
    /// <param name="beside">Level with the parent's middle, clear of anything beneath it.</param>
    public void ReachFrom(int side, bool beside = false)
    {
        var (tilt, offset) = beside ? FromBeside : FromBelow;
        Offset = offset * new Vector2(side, 1);
        (Transform.LocalEuler, Transform.LocalScale) = (new Vector3(0, 0, tilt * side), new Vector3(side, 1, 1));
        // The finger taps along the way it points.
        var (sin, cos) = MathF.SinCos(tilt * Maths.DegreesToRadians);
        tap.Sway = new Vector2(sin * side, cos) * TapLength;
    }

    private readonly record struct Pose(float Tilt, Vector2 Offset);
}

/// <summary>A speech bubble above or below its parent, pointing at it, that slides sideways to stay on the page.</summary>
public sealed class TutorialBubble : Element
{
    private const float BoxWidth = 720;
    private const float TipSize = 76;

    private static readonly RoundedBox Art = new(Color.White, 52);

    private readonly Image box;
    private readonly Image tip;
    private readonly TutorialHand glove;
    private readonly bool below;

    /// <param name="hand">Whether a glove taps the parent too.</param>
    public TutorialBubble(string? key, bool below = false, bool hand = true)
    {
        (this.below, Floats, Raised) = (below, true, true);
        tip = Add(new Image(Pictures.BubbleTip)
        {
            Square = TipSize,
            StaysInSight = true,
            Transform = { LocalEuler = new Vector3(0, 0, below ? 180 : 0) },
        });
        box = Add(new Image(Art)
        {
            Width = BoxWidth,
            Padding = Insets.Of(44, 36),
            StaysInSight = true,
            Children = [Label = new Label(key, Theme.Body)],
        });
        glove = Add(new TutorialHand { Visible = hand });
    }

    public Label Label { get; }

    /// <summary>A tint, for a bubble that would be lost on white cards.</summary>
    public Color Tone
    {
        set => box.Color = tip.Color = value;
    }

    /// <summary>The room between the parent and the box.</summary>
    public float Distance { get; set; } = 72;

    /// <summary>Whether the glove comes from beside the parent, for a parent with a caption beneath it.</summary>
    public bool HandBeside { get; init; }

    protected override void Arrange(Rect area)
    {
        var (middle, page) = (area.Center.X, 0f);
        for (Element? each = this; each is not null; each = each.Parent) (middle, page) = (middle + each.Frame.X, each.Frame.Width);
        var reach = (Canvas.ReferenceWidth - BoxWidth) / 2 - Theme.Edge;
        var shift = Math.Clamp(middle, page / 2 - reach, page / 2 + reach) - middle;
        glove.ReachFrom(shift < 0 ? -1 : 1, HandBeside);
        var height = box.Measure(BoxWidth).Y;
        var edge = below ? area.Bottom + Distance : area.Y - Distance;
        box.PlaceIn(new Rect(area.Center.X - BoxWidth / 2 + shift, below ? edge : edge - height, BoxWidth, height));
        tip.PlaceIn(new Rect(area.X, edge - TipSize / 2 + (below ? -24 : 24), area.Width, TipSize));
    }
}
