/*
 * Learn keeps the corners of each known picture, and Match names the one that a photograph shows,
 * or gives null. Both use Describe, which limits the size of a grey image before ORB looks for
 * corners. CountInliers then scores every known picture against the photograph, and the best must
 * pass both a fixed floor and a lead over the second. Descriptors are native memory: known owns
 * those of learnt pictures, and Match releases the photograph's.
 */
using OpenCvSharp;

namespace Zor.Desktop.Capture;

/// <summary>Matches corners (ORB) between a photograph and each known picture, and counts those that one perspective explains.</summary>
internal sealed class PictureMatcher : IPictureMatcher
{
    private const int Corners = 900;
    private const int LongestSide = 1024;
    /// <summary>
    /// The nearest descriptor must be clearly closer than the second nearest: if the second is at
    /// distance 50, the nearest must be under 39.
    /// </summary>
    private const float DistinctMatch = 0.78f;
    private const int FewestInliers = 30;

    // Cards share their frame and lettering, so the right one must also stand well clear of the next best.
    private const float Lead = 1.5f;

    private readonly ORB orb = ORB.Create(Corners, fastThreshold: 12);
    private readonly BFMatcher matcher = new(NormTypes.Hamming);
    private readonly Dictionary<string, Features> known = [];

    public void Learn(string id, PixelTexture picture)
    {
        using var pixels = Vision.View(picture);
        using var grey = pixels.CvtColor(ColorConversionCodes.RGBA2GRAY);
        if (known.Remove(id, out var old)) old.Descriptors.Dispose();
        known[id] = Describe(grey);
    }

    public string? Match(byte[] photograph)
    {
        using var grey = photograph.Length == 0 ? new Mat() : Cv2.ImDecode(photograph, ImreadModes.Grayscale);
        if (grey.Empty()) return null;
        var seen = Describe(grey);
        using var descriptors = seen.Descriptors;
        var ranking = known.Select(each => (Id: each.Key, Inliers: CountInliers(each.Value, seen))).OrderByDescending(each => each.Inliers).ToList();
        var runnerUp = ranking.Count > 1 ? ranking[1].Inliers : 0;
        // A runner-up with 24 inliers means the best needs 36; with 16, the floor of 30 decides.
        return ranking is [{ Inliers: >= FewestInliers } best, ..] && best.Inliers >= Lead * runnerUp ? best.Id : null;
    }

    public void Dispose()
    {
        foreach (var features in known.Values) features.Descriptors.Dispose();
        matcher.Dispose();
        orb.Dispose();
    }

    private Features Describe(Mat grey)
    {
        // Only shrinks, never enlarges: 4000 by 3000 becomes 1024 by 768. The lower limit of 1
        // keeps a very thin image from losing a whole side.
        var scale = Math.Min(1, (double)LongestSide / Math.Max(grey.Width, grey.Height));
        using var small = grey.Resize(new Size(Math.Max(1, grey.Width * scale), Math.Max(1, grey.Height * scale)), interpolation: InterpolationFlags.Area);
        var descriptors = new Mat();
        orb.DetectAndCompute(small, null, out var points, descriptors);
        return new Features(points, descriptors);
    }

    private int CountInliers(Features picture, Features seen)
    {
        if (picture.Points.Length < FewestInliers || seen.Points.Length < FewestInliers) return 0;
        // Several corners of the known picture may pick the same corner of the photograph; keeping
        // one of them stops a single spot from counting many times.
        var matches = matcher.KnnMatch(picture.Descriptors, seen.Descriptors, k: 2)
            .Where(pair => pair is [var first, var second] && first.Distance < DistinctMatch * second.Distance)
            .Select(pair => pair[0])
            .DistinctBy(match => match.TrainIdx)
            .ToList();
        // Scores from 15 to 29 cannot win but still matter as runner-up: 21 is enough to deny a
        // best of 30.
        if (matches.Count < FewestInliers / 2) return 0;
        using var inliers = new Mat();
        using var perspective = Cv2.FindHomography(
            matches.Select(match => Widened(picture.Points[match.QueryIdx].Pt)),
            matches.Select(match => Widened(seen.Points[match.TrainIdx].Pt)),
            HomographyMethods.Ransac,
            ransacReprojThreshold: 4,
            inliers);
        // The mask has one non-zero entry for each pair that fits the perspective to within 4
        // pixels.
        return perspective.Empty() ? 0 : inliers.CountNonZero();
    }

    private static Point2d Widened(Point2f point) => new(point.X, point.Y);

    private sealed record Features(KeyPoint[] Points, Mat Descriptors);
}
