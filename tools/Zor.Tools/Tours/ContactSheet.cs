/*
 * Rows measures the pictures and breaks them into rows, Write takes those rows two at a time and
 * saves a sheet for each pair, and Paint draws one sheet. The pictures keep their order and
 * proportions and are all scaled to one height.
 */
using SkiaSharp;

namespace Zor.Tools.Tours;

/// <summary>Lays a tour's pictures out side by side, with their names, on as many sheets as it takes.</summary>
internal static class ContactSheet
{
    private const int Width = 1880;
    private const int PictureHeight = 540;
    private const int Gap = 8;
    private const int Caption = 24;
    private const int RowsPerSheet = 2;

    public static List<string> Write(IReadOnlyList<string> pictures, string pathStem)
    {
        var sheets = new List<string>();
        foreach (var rows in Rows(pictures).Chunk(RowsPerSheet))
        {
            // The last sheet may hold a single row and is then shorter: 580 pixels high, against
            // 1152 for two rows.
            var sheet = new PixelTexture(Width, rows.Length * (PictureHeight + Caption + Gap) + Gap, canvas => Paint(canvas, rows));
            sheets.Add($"{pathStem}{sheets.Count + 1}.png");
            File.WriteAllBytes(sheets[^1], sheet.ToPng());
        }
        return sheets;
    }

    private static IEnumerable<List<Cell>> Rows(IReadOnlyList<string> pictures)
    {
        var row = new List<Cell>();
        float x = Gap;
        foreach (var path in pictures)
        {
            var size = SKBitmap.DecodeBounds(path);
            var width = size.Width * (float)PictureHeight / size.Height;
            // A 405 by 720 picture becomes 303.75 wide, so six fit and end at 1870.5; the seventh
            // starts a new row. The count check keeps a picture wider than the sheet from handing
            // out an empty row before it.
            if (x + width > Width && row.Count > 0)
            {
                // Chunk still holds this list, so the next row gets a new one; clearing it would
                // empty the row already handed out.
                yield return row;
                (row, x) = ([], Gap);
            }
            row.Add(new Cell(path, x, width));
            x += width + Gap;
        }
        if (row.Count > 0) yield return row;
    }

    private static void Paint(SKCanvas canvas, List<Cell>[] rows)
    {
        using var typeface = SKTypeface.FromFile(ContentFolder.BesideProgram.PathOf("fonts/OpenSansCondensed.ttf"));
        using var font = new SKFont(typeface, 17);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x2B, 0x23, 0x50));
        canvas.Translate(0, Gap);
        foreach (var row in rows)
        {
            foreach (var (path, x, width) in row)
            {
                using var image = SKImage.FromEncodedData(path);
                canvas.DrawImage(image, SKRect.Create(x, 0, width, PictureHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(Path.GetFileNameWithoutExtension(path), x, PictureHeight + Caption - 6, SKTextAlign.Left, font, white);
            }
            // Moves the origin down a whole row, so each row draws from y 0.
            canvas.Translate(0, PictureHeight + Caption + Gap);
        }
    }

    private sealed record Cell(string Path, float X, float Width);
}
