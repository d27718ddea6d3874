/*
 * Turns text into a QR texture and back with ZXing: Write paints the encoder's bit matrix into
 * pixels, and Read reduces pixels to black and white before decoding.
 */
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Zor.Game.Media.Scanning;

/// <summary>Writes and reads QR codes.</summary>
public static class QrCodes
{
    /// <summary>
    /// Counted in modules, not pixels: a 21-module code takes 21 + 2 * 3 = 27 modules across.
    /// </summary>
    private const int QuietModules = 3;

    private static readonly Dictionary<DecodeHintType, object> Thorough = new() { [DecodeHintType.TRY_HARDER] = true };

    /// <summary>Black on white, with its quiet border.</summary>
    public static PixelTexture Write(string text, int size)
    {
        var hints = new Dictionary<EncodeHintType, object>
        {
            [EncodeHintType.MARGIN] = QuietModules,
            [EncodeHintType.CHARACTER_SET] = "UTF-8",
        };
        // The matrix grows past size when the code needs more room, so the texture takes its
        // dimensions from the matrix.
        var modules = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, size, size, hints);
        var picture = new PixelTexture(modules.Width, modules.Height);
        picture.Pixels.AsSpan().Fill(byte.MaxValue);
        // Clears three of a dark pixel's four bytes and leaves the last at 255. In a picture 100
        // wide, x 2, y 1 starts at byte (100 + 2) * 4 = 408.
        for (var y = 0; y < modules.Height; y++)
            for (var x = 0; x < modules.Width; x++)
                if (modules[x, y]) picture.Pixels.AsSpan((y * modules.Width + x) * 4, 3).Clear();
        return picture;
    }

    /// <summary>The text of the code in a picture, or none.</summary>
    public static string? Read(PixelTexture picture)
    {
        var light = new RGBLuminanceSource(picture.Pixels, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.RGB32);
        return new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(light)), Thorough)?.Text;
    }
}
