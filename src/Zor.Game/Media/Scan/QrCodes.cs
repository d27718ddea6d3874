/*
 * Encodes a text as a QR code with ZXing's pixel writer and wraps the resulting bytes in a square
 * texture.
 */
using ZXing;
using ZXing.QrCode;

namespace Zor.Game.Media.Scan;

// PENDING
public static class QrCodes
{
    public static PixelTexture Write(string text, int size)
    {
        var writer = new BarcodeWriterPixelData { Format = BarcodeFormat.QR_CODE, Options = new QrCodeEncodingOptions { Width = size, Height = size } };
        return new PixelTexture(size, size, writer.Write(text).Pixels);
    }
}
