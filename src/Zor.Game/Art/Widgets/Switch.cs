/*
 * Each late frame moves a slide position towards the toggle's state, and Arrange turns it into the
 * knob's offset, while the drawings of track, knob and mark change at once with the state.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A toggle whose knob slides between a cross and a tick.</summary>
public sealed class Switch : Toggle
{
    private const float KnobSize = 104;
    /// <summary>
    /// On each side of the centre: 48 plus half of the 104 knob is 100, half of the width.
    /// </summary>
    private const float Travel = 48;

    private static readonly Drawing[] Tracks = [new WellArt(Theme.Sand, 44), new WellArt(Theme.Mint.Lighter(0.45f), 44)];
    private static readonly Drawing[] Knobs = [new ButtonArt(Theme.Stone, KnobSize / 2), new ButtonArt(Theme.Mint, KnobSize / 2)];
    private static readonly Drawing[] Marks = [new IconArt(Icon.Close, Color.White), new IconArt(Icon.Check, Color.White)];

    private readonly Image track;
    private readonly Image knob;
    private readonly Image mark;
    /// <summary>
    /// From -1 for off to 1 for on. Null until the first late frame, which starts at the target, so
    /// no slide plays at first.
    /// </summary>
    private float? slide;

    public Switch(string name, Action<bool>? changed = null)
    {
        (Name, Changed, Width, Height) = (name, changed, KnobSize + 2 * Travel, Theme.Target);
        track = Add(new Image { Height = 88 });
        knob = Add(
            new Image { Square = KnobSize, Padding = new Insets(Bottom: ButtonArt.Lip), Children = [mark = new Image { Square = 48 }] });
    }

    protected override void OnTap() => TapSound.Accompany(base.OnTap, SFX.TAP_BUTTON_SMALL);

    /// <summary>
    /// The full way is 2 units, so at 14 a second a slide lasts a seventh of a second.
    /// </summary>
    protected override void OnLateFrame() => slide = Maths.MoveTowards(slide ?? (IsOn ? 1 : -1), IsOn ? 1 : -1, Time.UnscaledDelta * 14);

    protected override void Arrange(Rect area)
    {
        var state = IsOn ? 1 : 0;
        (track.Drawing, knob.Drawing, mark.Drawing) = (Tracks[state], Knobs[state], Marks[state]);
        knob.Offset = new Vector2((slide ?? 0) * Travel, 0);
        base.Arrange(area);
    }
}
