/*
 * Checks where interface elements land, how text fits, what a right-to-left language mirrors and
 * what is drawn. A test builds a Canvas, which joins the current world's interface just by being
 * made, and then reads frames after a layout or quads from Draw. The constructor gives the window
 * the reference size, so layout units and window pixels agree unless a test changes it. Where the
 * painted pixels matter, Ink takes them from a quad's texture.
 */
using SkiaSharp;

namespace Zor.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    private readonly Simulation sim = new();

    public LayoutTests() => sim.World.Screen.Size = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    public void Dispose() => sim.Dispose();

    [Fact]
    public void A_wide_window_keeps_the_column_centred_and_the_corners_at_its_edges()
    {
        // The canvas is scaled by half here, so 1080 becomes 540 and starts at (1920 - 540) / 2 =
        // 690. The corner's 200 and 40 become 100 and 20, so it sits at 1920 - 120 = 1800 and 960
        // - 120 = 840, measured from the window and not from the column.
        sim.World.Screen.Size = new Vector2(1920, 960);
        var column = new Element { Width = 1080 };
        var corner = new Element { Anchor = Anchor.BottomRight, Square = 200, Margin = 40 };
        _ = new Canvas { Children = [column, corner] };

        Assert.Equal(new Rect(690, 0, 540, 960), column.ScreenRect);
        Assert.Equal(new Rect(1800, 840, 100, 100), corner.ScreenRect);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_hidden_or_floating_children_take_none()
    {
        Element[] cells =
        [
            new() { Width = 100 },
            new() { Width = 500, Visible = false },
            new() { Floats = true },
            new() { Grow = 1 },
            new() { Grow = 3 },
        ];
        // Padding leaves 980. The fixed 100 and two gaps of 40 leave 800, shared 1 to 3 as 200 and
        // 600. The hidden and floating cells take neither width nor gap, and the floating one
        // covers the full 1000, padding included.
        _ = new Canvas { Children = [new Row { Width = 1000, Height = 50, Gap = 40, Padding = Insets.Of(10, 0), Children = cells }] };
        sim.World.UI.Layout();

        Assert.Equal(
            [(10, 100), (0, 1000), (150, 200), (390, 600)],
            cells.Where(cell => cell.Visible).Select(cell => (cell.Frame.X, cell.Frame.Width)));
    }

    [Fact]
    public void In_a_crowded_column_the_list_gives_way_before_the_text()
    {
        var grid = new Grid(3) { Gap = 10, Children = [.. Enumerable.Range(0, 20).Select(_ => new Element { Height = 100 })] };
        var (label, list) = (new Label { Text = "Title" }, new ScrollView { Content = { Padding = 0 }, Children = [grid] });
        // The last element takes 100 of the 500, so the label and the list share 400. The label
        // keeps its full line height and the list gets the rest.
        _ = new Canvas { Children = [new Column { Height = 500, Gap = 0, Children = [label, list, new Element { Height = 100 }] }] };
        sim.World.UI.Layout();

        Assert.Equal(label.FontSize * label.Style.LineHeight, label.Frame.Height, 0.01f);
        Assert.Equal(400 - label.Frame.Height, list.Frame.Height, 0.01f);
        // Twenty cells in three columns make seven rows, 7 * 110 - 10 = 760 high. What the list
        // cannot show of that is its scroll range.
        Assert.Equal(7 * 110 - 10 - list.Frame.Height, list.Range, 0.01f);
    }

    [Theory]
    [InlineData(Sentence, 500, 200, true)]
    [InlineData(Sentence, 500, 70, true)]
    [InlineData(Sentence, 150, 50, false)]
    [InlineData("Ελληνικά Русский עברית Čeština", 900, 60, true)]
    [InlineData("<color=#FF0000><b>OK</b></color>", 90, 60, true)]
    [InlineData("日本", 900, 60, false)]
    public void Text_stays_inside_its_box_and_says_when_that_cost_too_much(string text, float width, float height, bool fits)
    {
        var label = new Label { Text = text, Width = width, Height = height };
        _ = new Canvas { Children = [label] };

        var ink = Ink(sim.World.UI.Draw().Quads[0]);

        // Fits is not about room alone: the Japanese text reports false in a box that is ample for
        // its two characters.
        Assert.Equal(fits, label.Fits);
        // The box is widened by 2 pixels on each side, so ink just over the edge is tolerated.
        Assert.All(ink, point => Assert.True(label.ScreenRect.Inset(-2).Contains(point)));
        // A check over an empty list passes, so this makes sure that something was painted at all.
        Assert.NotEmpty(ink);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_right_to_left_language_only_what_follows_reading_is_mirrored(bool rightToLeft)
    {
        sim.World.Provide<ITranslator>(new FixedTranslator(rightToLeft));
        Element[] reading = [new() { Width = 100 }, new() { Width = 200 }];
        Element[] sides = [new() { Width = 100 }, new() { Width = 200 }];
        // The row itself does not follow reading here. One child that does is enough to mirror the
        // whole row.
        Element[] held = [new() { Width = 100, FollowsReading = true }, new() { Width = 200 }];
        Element[] cells = [new(), new(), new()];
        var arrow = new Image(DrawList.White) { Width = 50, FacesReading = true };
        // This drawing says itself that it faces reading. The arrow needs the image's own setting
        // for that, and the key cap's setting overrules its drawing.
        var pointing = new Image(new Pointing(true)) { Width = 50 };
        var keyCap = new Image(new Pointing(true)) { Width = 50, FacesReading = false };
        var text = new Label { Text = "Latin", Align = TextAlign.Start, FollowsReading = true };
        var placed = new Element { Width = 100, Height = 50, Anchor = Anchor.Left, Offset = new Vector2(10, 0), FollowsReading = true };
        var kept = new Element { Width = 100, Height = 50, Anchor = Anchor.Left, Offset = new Vector2(10, 0) };
        _ = new Canvas
        {
            Children =
            [
                new Column
                {
                    Gap = 0,
                    Children =
                    [
                        new Row { Width = 1000, Height = 50, Gap = 0, Justify = 0, FollowsReading = true, Children = reading },
                        new Row { Width = 1000, Height = 50, Gap = 0, Justify = 0, Children = sides },
                        new Row { Width = 1000, Height = 50, Gap = 0, Justify = 0, Children = held },
                        new Grid(2) { Width = 1000, Gap = 0, FollowsReading = true, Children = cells },
                        new Row { Height = 50, Children = [arrow, pointing, keyCap, new Element { Width = 100 }] },
                        new Element { Height = 100, Children = [text] },
                        new Element { Width = 1000, Height = 50, Children = [placed] },
                        new Element { Width = 1000, Height = 50, Children = [kept] },
                    ],
                },
            ],
        };
        var quads = sim.World.UI.Draw().Quads;

        // Mirrored, the first cell ends at the right edge, 1000 - 100 = 900, and the second lies
        // left of it at 900 - 200 = 700.
        Assert.Equal(rightToLeft ? [900, 700] : [0, 100], reading.Select(cell => cell.Frame.X));
        Assert.Equal([0, 100], sides.Select(cell => cell.Frame.X));
        Assert.Equal(rightToLeft ? [900, 700] : [0, 100], held.Select(cell => cell.Frame.X));
        // The grid's columns are 500 wide. Mirroring swaps them, so the first cell and the third,
        // which wraps to the next row, start at 500.
        Assert.Equal(rightToLeft ? [500, 0, 500] : [0, 500, 0], cells.Select(cell => cell.Frame.X));
        // Plain elements draw nothing, so the first three quads are the arrow, the pointing
        // drawing and the key cap. A flipped picture has its corner A to the right of its corner
        // D.
        Assert.Equal([rightToLeft, rightToLeft, false], quads[..3].ToArray().Select(quad => quad.A.Position.X > quad.D.Position.X));
        Assert.Equal(rightToLeft, quads[3].A.Position.X > Canvas.ReferenceWidth / 2);
        // The mirrored offset counts from the right: 1000 - 10 - 100 = 890.
        Assert.Equal((rightToLeft ? 890 : 10, 10f), (placed.Frame.X, kept.Frame.X));
    }

    [Fact]
    public void Right_to_left_only_reverses_the_characters()
    {
        _ = new Canvas
        {
            Children = [new Label { Text = "ab1", RightToLeft = true }, new Label { Text = "1ba" }, new Label { Text = "ab1" }],
        };

        var quads = sim.World.UI.Draw().Quads;

        // Digits are turned round along with the letters, so "ab1" must paint the same pixels in
        // the same place as "1ba". The comparison after this one shows that the order does change
        // the ink.
        Assert.Equal(Ink(quads[1]), Ink(quads[0]));
        Assert.NotEqual(Ink(quads[2]), Ink(quads[0]));
    }

    [Fact]
    public void A_models_picture_is_asked_for_at_once_and_its_stand_in_shows_until_it_has_been_taken()
    {
        var picture = sim.World.Graphics.Picture("ball", 64, 64, () => new SceneObject("Ball"));
        var standIn = new RoundedBox(Color.White, 20);
        _ = new Canvas { Children = [new Image(picture) { Square = 100, StandIn = standIn }] };

        Assert.Equal([typeof(PixelTexture), typeof(ModelPicture)], Textures());
        picture.IsTaken = true;
        Assert.Equal([typeof(ModelPicture)], Textures());

        List<Type> Textures()
        {
            sim.World.Step(0.02f);
            return [.. sim.World.UI.Draw().Quads.ToArray().Select(quad => quad.Texture.GetType()).Distinct()];
        }
    }

    [Fact]
    public void An_unchanged_interface_is_laid_out_and_drawn_without_allocating()
    {
        var box = new RoundedBox(Color.White, 20);
        var rows = Enumerable.Range(0, 30)
            .Select(i => new Row { Children = [new Image(box) { Square = 90 }, new Label { Text = Sentence }] });
        _ = new Canvas
        {
            Children = [new ScrollView { Children = [.. rows] }, new Image(box) { Fill = ImageFill.Radial, FillAmount = 0.3f }],
        };
        // The first run lets layout, text and textures settle, so that what is measured afterwards
        // is an interface that no longer changes.
        Frames();

        // A lone allocation of 8 KB in one frame's drawing has been seen while the other tests kept the collector busy.
        Assert.Equal(0, Allocations.Least(Frames));

        long Frames()
        {
            // This counter covers the current thread only, so allocations by tests on other
            // threads are not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                sim.World.Step(0.02f);
                sim.World.UI.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>The window pixels that a label's quad paints.</summary>
    private static List<Vector2> Ink(UiQuad quad)
    {
        var texture = (PixelTexture)quad.Texture;
        // Pixels are stored row by row in four bytes, the last being alpha, and those with any
        // alpha count. In a texture 10 wide, pixel 23 lies at (3, 2). One texture pixel must cover
        // one window pixel for the sum to hold.
        return [.. Enumerable.Range(0, texture.Width * texture.Height)
            .Where(i => texture.Pixels[4 * i + 3] > 0)
            .Select(i => quad.A.Position + new Vector2(i % texture.Width, i / texture.Width))];
    }

    private sealed record Pointing(bool Onwards) : Drawing
    {
        public override bool FacesReading => Onwards;

        public override void Paint(SKCanvas canvas, Vector2 size) => canvas.DrawRect(0, 0, size.X / 2, size.Y, new SKPaint());
    }

    /// <summary>
    /// Texts come back as their own keys and the version stays the same, so only the reading
    /// direction differs between the two runs.
    /// </summary>
    private sealed class FixedTranslator(bool rightToLeft) : ITranslator
    {
        public int Version => 0;
        public bool IsRightToLeft => rightToLeft;
        public string Font => "PaytoneOne";

        public string Translate(string key) => key;
    }
}
