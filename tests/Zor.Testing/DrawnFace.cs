/*
 * Paints a face from blurred ovals, for code that needs a camera picture. Paint moves the canvas
 * origin to the face's centre, scales it and turns it, so the part painters work in one fixed
 * space with y pointing down, whatever the picture's size. Later ovals cover earlier ones, so the
 * head has to come before the eyes, nose and mouth.
 */
using SkiaSharp;

namespace Zor.Testing;

/// <summary>A painted face that the tracker takes for a real one, for machines without a camera.</summary>
public sealed record DrawnFace
{
    public Vector2 Center { get; init; } = new(0.5f);
    public float Roll { get; init; }
    public float MouthOpen { get; init; }
    public bool EyesClosed { get; init; }

    /// <summary>
    /// Center is a fraction of the picture, so 0.5 is its middle. One unit is 1/720 of the shorter
    /// side; rotating after the translation turns the face about its own centre.
    /// </summary>
    public PixelTexture Paint(int width = 960, int height = 720) => new(width, height, canvas =>
    {
        canvas.Clear(new SKColor(0xB9, 0xC8, 0xD4));
        canvas.Translate(Center.X * width, Center.Y * height);
        canvas.Scale(Math.Min(width, height) / 720f);
        canvas.RotateDegrees(Roll);
        PaintHead(canvas);
        PaintEye(canvas, side: -1);
        PaintEye(canvas, side: 1);
        PaintNose(canvas);
        PaintMouth(canvas);
    });

    private static void Oval(SKCanvas canvas, float x, float y, float halfWidth, float halfHeight, uint rgb, float blur = 1)
    {
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = Color.Hex(rgb).ToSkia(), IsAntialias = true, MaskFilter = soft };
        canvas.DrawOval(x, y, halfWidth, halfHeight, paint);
    }

    private static void PaintNose(SKCanvas canvas)
    {
        Oval(canvas, 0, 28, 26, 20, 0xC88E6E, blur: 7);
        Oval(canvas, 0, 4, 11, 34, 0xF0C4A4, blur: 6);
        Oval(canvas, -12, 37, 7, 4, 0x6B3F2E, blur: 2);
        Oval(canvas, 12, 37, 7, 4, 0x6B3F2E, blur: 2);
    }

    private void PaintHead(SKCanvas canvas)
    {
        Oval(canvas, 0, 380, 270, 180, 0x3D7FC4);
        Oval(canvas, 0, 160, 58, 70, 0xB98262, blur: 3);
        Oval(canvas, 0, -60, 138, 140, 0x45291A, blur: 3);
        Oval(canvas, -118, -8, 16, 32, 0xCF9875, blur: 2);
        Oval(canvas, 118, -8, 16, 32, 0xCF9875, blur: 2);
        // Centre and half-height grow together, so the forehead stays at -142 while the chin drops
        // from 158 to 190 as MouthOpen goes from 0 to 1.
        Oval(canvas, 0, 8 + MouthOpen * 16, 116, 150 + MouthOpen * 16, 0xD29C7A, blur: 2);
        Oval(canvas, 0, 0, 92, 122, 0xE8B896, blur: 14);
    }

    private void PaintEye(SKCanvas canvas, int side)
    {
        var x = side * 48;
        Oval(canvas, x, -36, 32, 18, 0xC8926F, blur: 7);
        Oval(canvas, x + side * 3, -64, 31, 5, 0x45291A, blur: 2);
        // Open, this dark oval shows 3 units above the white painted over it, as a lash line;
        // closed, it is all that is painted of the eyeball.
        Oval(canvas, x, EyesClosed ? -29 : -35, 25, EyesClosed ? 2.5f : 11.5f, 0x3A2418);
        if (EyesClosed) return;
        Oval(canvas, x, -33.5f, 23, 10, 0xF4F0EA);
        Oval(canvas, x, -34, 10.5f, 10.5f, 0x4A3020);
        Oval(canvas, x, -34, 5, 5, 0x0C0808);
    }

    private void PaintMouth(SKCanvas canvas)
    {
        // The upper lip stays at 67; at MouthOpen 1 the gap is 24 and the lower lip falls from 93
        // to 141, still above the lowered chin.
        var gap = MouthOpen * 24;
        Oval(canvas, 0, 80 + gap, 39, 13 + gap, 0xB8605A, blur: 2);
        Oval(canvas, 0, 79 + gap, 34, 1.5f + gap, 0x3A1014);
    }
}
