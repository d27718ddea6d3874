namespace Zor.Engine.UI;

/// <summary>
/// A short message low on the screen that fades away by itself and takes no presses. It moves up or down to where it covers no
/// button and no bubble, as near its usual place as it can.
/// </summary>
internal sealed class Toast : Canvas
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.2f;
    private const float Widest = 960;
    private const float Lift = 340;
    private const float Edge = 24;

    // The room that it leaves around what it keeps clear of, so as not to seem to belong to it.
    private const float Clearance = 28;

    // How far apart the places are that are tried in turn, outwards from the usual one.
    private const float Step = 16;

    private static readonly RoundedBox Art = new(Color.Hex(0x1D1738).WithAlpha(0.9f), 52);

    private readonly Label label;
    private readonly Image box;
    private readonly List<Rect> inSight = [];
    private float age;

    public Toast()
    {
        (SortingOrder, Object.SurvivesSceneLoad) = (int.MaxValue, true);
        box = Add(new Image(Art) { Padding = Insets.Of(52, 26), Children = [label = new Label { FontSize = 44 }] });
    }

    public void Show(string text) => (label.Text, age, Opacity, Visible) = (text, 0, 0, true);

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta;
        Opacity = Maths.Clamp01(MathF.Min(age, Seconds - age) / FadeSeconds);
        Visible = age < Seconds;
    }

    // The toast lies above every other canvas, so they have all been laid out by now.
    protected override void Arrange(Rect area)
    {
        var size = Vector2.Min(box.Measure(Widest), area.Size);
        var usual = new Rect(area.Center.X - size.X / 2, area.Bottom - Lift - size.Y, size.X, size.Y);
        World.UI.FindInSight(this, inSight);
        box.PlaceIn(Clearest(usual, area.Y + Edge, area.Bottom - Edge - size.Y));
    }

    /// <summary>The nearest place to the usual one that covers nothing; failing that, the one that covers least.</summary>
    private Rect Clearest(Rect usual, float top, float bottom)
    {
        var (best, covered) = (usual, Covered(usual));
        for (var distance = Step; covered > 0 && (usual.Y - distance >= top || usual.Y + distance <= bottom); distance += Step)
            foreach (var y in (ReadOnlySpan<float>)[usual.Y - distance, usual.Y + distance])
            {
                if (y < top || y > bottom || covered == 0) continue;
                var tried = usual with { Y = y };
                if (Covered(tried) is var area && area < covered) (best, covered) = (tried, area);
            }
        return best;
    }

    /// <summary>How much of the buttons and bubbles a place in canvas units would hide, in square pixels.</summary>
    private float Covered(Rect place)
    {
        var scale = World.UI.Scale;
        var around = place.Inset(-Clearance);
        var pixels = new Rect(around.Position * scale, around.Size * scale);
        var sum = 0f;
        foreach (var each in inSight)
            if (pixels.Intersect(each) is { IsEmpty: false } overlap) sum += overlap.Width * overlap.Height;
        return sum;
    }
}
