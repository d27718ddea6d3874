/*
 * Draws a toy's card with Skia from its code, name and tone. SeedOf turns the code into a number
 * that picks the tone in Of and seeds the random source of PaintStickers, so the same code gives
 * the same card at each run. Paint lays the layers from back to front and adds the figure, the
 * code and the lettering if asked, which lets the recogniser and the printer share one drawing.
 */
using SkiaSharp;

namespace Zor.Game.Media.Scanning;

/// <summary>
/// The printable card of a toy. Each has a scatter of stickers of its own, drawn from its code, and that is what the
/// recogniser knows it by: changing how they are laid out orphans every card already printed.
/// </summary>
public sealed record ToyCard(string Code, string Name, Color Tone)
{
    public const int Width = 630;
    public const int Height = 880;

    private const int Columns = 6;
    private const int Rows = 7;

    private static readonly Rect Face = new(22, 22, Width - 44, 640);
    /// <summary>
    /// Ends 22 units from the right and bottom edges: 398 + 210 = 608 of 630, and 648 + 210 = 858
    /// of 880.
    /// </summary>
    private static readonly Rect CodeArea = new(Width - 232, Height - 232, 210, 210);
    private static readonly Color[] Tones = [Theme.Grape, Theme.Ocean, Theme.Coral, Theme.Mint, Theme.Tangerine, Theme.Candy];
    private static readonly Color[] StickerTones = [Color.White, Theme.Sun, Theme.Cream, Theme.Sky.Lighter(0.5f)];

    /// <summary>
    /// There are 42 icons for 6 by 7 cells, so a card shows each icon once. The list needs at least
    /// as many entries as there are cells, or icons[i] runs past the end, and a new order here
    /// changes the scatter of a given code.
    /// </summary>
    private static readonly Icon[] Stickers =
    [
        Icon.Alien, Icon.Balloon, Icon.Bell, Icon.Bug, Icon.Bulb, Icon.Cake, Icon.Car, Icon.Cat, Icon.Chest, Icon.Cloud, Icon.Confetti,
        Icon.Crown, Icon.Dice, Icon.Flag, Icon.Ghost, Icon.Gift, Icon.Glasses, Icon.Globe, Icon.Hat, Icon.Heart, Icon.Joystick, Icon.Key,
        Icon.Lightning, Icon.Map, Icon.Mask, Icon.Medal, Icon.Music, Icon.Palette, Icon.Rabbit, Icon.Robot, Icon.Rocket, Icon.Run,
        Icon.Shirt, Icon.Shoe, Icon.Smiley, Icon.Snowflake, Icon.Sparkle, Icon.Star, Icon.ThumbsUp, Icon.Trophy, Icon.Wand, Icon.Wink,
    ];

    /// <summary>
    /// SeedOf masks its result to 24 bits, so the remainder is never negative. Code "A" gives 17 *
    /// 31 + 65 = 592, and 592 % 6 = 4 picks Tangerine; a change in the number of tones recolours
    /// toys.
    /// </summary>
    public static ToyCard Of(CharacterData toy) => new(toy.mZTCCode, toy.mName, Tones[SeedOf(toy.mZTCCode) % Tones.Length]);

    /// <summary>The card at a scale of its size. Without a figure and a code it is what the recogniser learns.</summary>
    public PixelTexture Paint(float scale = 1, PixelTexture? figure = null, PixelTexture? qrCode = null) =>
        new((int)(Width * scale), (int)(Height * scale), canvas =>
        {
            canvas.Clear(SKColors.White);
            // From here on coordinates are in card units, whatever the scale: at 0.8 the texture
            // is 504 by 704 pixels.
            canvas.Scale(scale);
            canvas.Box(new Rect(0, 0, Width, Height), 48, Theme.Cream);
            canvas.Box(Face, 32, Tone.Deep(0.15f), Tone.Deep(0.5f));
            PaintStickers(canvas);
            canvas.Disc(Face.Center, 178, Color.White);
            canvas.Disc(Face.Center, 166, Tone.Lighter(0.8f), Tone.Lighter(0.45f));
            if (figure is not null) Paste(canvas, figure, new Rect(Face.Center - new Vector2(200, 215), new Vector2(400)));
            // The lettering goes with the code, so a card painted without one carries neither.
            if (qrCode is null) return;
            Paste(canvas, qrCode, CodeArea);
            PaintLettering(canvas);
        });

    // Not the framework's string hash, which differs from run to run.
    private static int SeedOf(string code) => code.Aggregate(17, (hash, letter) => (hash * 31 + letter) & 0xFFFFFF);

    private static void Paste(SKCanvas canvas, PixelTexture picture, Rect area)
    {
        using var image = picture.ToImage();
        canvas.DrawImage(image, SKRect.Create(area.X, area.Y, area.Width, area.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void PaintStickers(SKCanvas canvas)
    {
        // The draws come from one sequence: the shuffle, then x, y, size, angle and tone for each
        // sticker. An added, dropped or moved draw shifts those after it.
        var random = new Random(SeedOf(Code));
        var icons = Stickers.ToArray();
        random.Shuffle(icons);
        var area = Face.Inset(14);
        var cell = area.Size / new Vector2(Columns, Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            // For i = 8 the column is 2 and the row 1. The random part keeps the centre near the
            // middle of its cell.
            var place = area.Position + cell * (
                new Vector2(i % Columns, i / Columns) + new Vector2(random.Range(0.4f, 0.6f), random.Range(0.4f, 0.6f)));
            var size = random.Range(66f, 88f);
            // Undoes the moves and the turn at the end of each pass, or they would pile up from
            // sticker to sticker.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(place.X, place.Y);
            canvas.RotateDegrees(random.Range(-45f, 45f));
            // Shifts back by half the size after turning, so that the icon turns about its centre.
            canvas.Translate(-size / 2, -size / 2);
            new IconArt(icons[i], random.Pick(StickerTones), Theme.Ink).Paint(canvas, new Vector2(size));
        }
    }

    private void PaintLettering(SKCanvas canvas)
    {
        using var typeface = SKTypeface.FromFile(ContentFolder.BesideProgram.PathOf("fonts/PaytoneOne.ttf"));
        Write(Name, 752, 80, Tone.Deep(0.4f));
        Write(Code, 802, 34, Theme.SoftInk);
        Write(GameApp.Title, 846, 34, Theme.Ink);

        void Write(string text, float baseline, float size, Color color)
        {
            using var font = new SKFont(typeface, size);
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
            canvas.DrawText(text, 44, baseline, SKTextAlign.Left, font, paint);
        }
    }
}
