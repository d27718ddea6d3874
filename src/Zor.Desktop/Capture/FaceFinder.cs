using OpenCvSharp;
using OpenCvSharp.Dnn;

namespace Zor.Desktop.Capture;

/// <summary>
/// Two small networks: a detector says roughly where a face is, and a second one places the mesh in that crop. While a face
/// moves little, each mesh gives the next crop, which is steadier than the detector's.
/// </summary>
internal sealed class FaceFinder(ContentFolder content) : IFaceFinder
{
    private const int DetectorSide = 128;
    private const int MeshSide = 192;
    private const int MeshPoints = 468;
    private const int ValuesPerBox = 16;
    private const int LeftEyeCorner = 33;
    private const int RightEyeCorner = 263;
    private const float CropMargin = 1.5f;
    private const float SmallMove = 0.12f;

    // The detector answers relative to fixed anchors: two for each cell of a 16-grid, then six for each cell of an 8-grid.
    private static readonly Vector2[] Anchors = [.. Grid(cells: 16, each: 2), .. Grid(cells: 8, each: 6)];

    private readonly Net detector = Load(content, "models/face_detector.tflite");
    private readonly Net mesher = Load(content, "models/face_landmarks.tflite");
    private Crop? held;

    public Vector3[]? Find(PixelTexture picture)
    {
        using var image = Vision.View(picture);
        var found = Detect(image);
        var isHeld = held is { } last && (found is not { } seen || Vector2.Distance(seen.Center, last.Center) < last.Side * SmallMove);
        var points = (isHeld ? held : found) is { } crop ? Mesh(image, crop) : null;
        // The first crop is rough, and a still picture gets no later frame to improve on it.
        if (points is not null) points = Mesh(image, Around(points)) ?? points;
        held = points is null ? null : Around(points);
        return points;
    }

    public void Dispose()
    {
        detector.Dispose();
        mesher.Dispose();
    }

    private static Net Load(ContentFolder content, string file) => (content.Has(file) ? Net.ReadNet(content.PathOf(file)) : null)
        ?? throw new CaptureException(CaptureProblem.NoVisionLibrary, $"The face model {file} is missing.");

    private static IEnumerable<Vector2> Grid(int cells, int each) => Enumerable.Range(0, cells * cells)
        .SelectMany(cell => Enumerable.Repeat(new Vector2(cell % cells + 0.5f, cell / cells + 0.5f) * DetectorSide / cells, each));

    private static Crop Around(Vector3[] points)
    {
        var box = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        var eyes = points[RightEyeCorner] - points[LeftEyeCorner];
        return new Crop(box.Center.AsVector2(), MathF.Max(box.Size.X, box.Size.Y) * CropMargin, MathF.Atan2(eyes.Y, eyes.X));
    }

    /// <summary>Runs a network on a crop scaled to its input, and gives its outputs, the longest first.</summary>
    private static float[][] Run(Net net, Mat image, Matrix3x2 toImage, int side, double black)
    {
        using var warp = Mat.FromArray(new double[,] { { toImage.M11, toImage.M21, toImage.M31 }, { toImage.M12, toImage.M22, toImage.M32 } });
        using var square = image.WarpAffine(warp, new Size(side, side), InterpolationFlags.Linear | InterpolationFlags.WarpInverseMap);
        using var rgb = square.CvtColor(ColorConversionCodes.RGBA2RGB);
        var scale = (1 - black) / 255;
        using var input = CvDnn.BlobFromImage(rgb, scale, mean: Scalar.All(-black / scale), swapRB: false, crop: false);
        net.SetInput(input);
        var names = net.GetUnconnectedOutLayersNames().OfType<string>().ToArray();
        var outputs = names.Select(_ => new Mat()).ToArray();
        net.Forward(outputs, names);
        return [.. outputs.Select(TakeValues).OrderByDescending(values => values.Length)];
    }

    private static unsafe float[] TakeValues(Mat output)
    {
        using (output) return new Span<float>(output.DataPointer, (int)output.Total()).ToArray();
    }

    private Crop? Detect(Mat image)
    {
        var whole = new Crop(new Vector2(image.Width, image.Height) / 2, Math.Max(image.Width, image.Height), Angle: 0);
        var toImage = whole.ToImage(DetectorSide);
        var outputs = Run(detector, image, toImage, DetectorSide, black: -1);
        var (boxes, scores) = (outputs[0], outputs[1]);
        var best = Array.IndexOf(scores, scores.Max());
        if (scores[best] < 0) return null;

        var box = boxes.AsSpan(best * ValuesPerBox);
        var center = Vector2.Transform(Anchors[best] + new Vector2(box[0], box[1]), toImage);
        return new Crop(center, MathF.Max(box[2], box[3]) * whole.Side / DetectorSide * CropMargin, MathF.Atan2(box[7] - box[5], box[6] - box[4]));
    }

    private Vector3[]? Mesh(Mat image, Crop crop)
    {
        var toImage = crop.ToImage(MeshSide);
        var outputs = Run(mesher, image, toImage, MeshSide, black: 0);
        var (values, presence) = (outputs[0], outputs[^1][0]);
        if (presence < 0) return null;
        return [.. values.Chunk(3).Take(MeshPoints)
            .Select(point => new Vector3(Vector2.Transform(new Vector2(point[0], point[1]), toImage), point[2] * crop.Side / MeshSide))];
    }

    /// <summary>A turned square of the picture, in pixels and radians.</summary>
    private readonly record struct Crop(Vector2 Center, float Side, float Angle)
    {
        public Matrix3x2 ToImage(int inputSide) => Matrix3x2.CreateTranslation(new Vector2(-inputSide / 2f))
            * Matrix3x2.CreateScale(Side / inputSide) * Matrix3x2.CreateRotation(Angle) * Matrix3x2.CreateTranslation(Center);
    }
}
