/*
 * Measures a form once, in its own unplaced units, and then yields row or column positions for a
 * given stretch and tolerance. The constructor samples the surface both ways through Measure,
 * which returns a running sum of bend for each direction and widens the shared Bounds. Columns and
 * Rows pass their sum to Lines, which cuts it into equal shares.
 */
namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>Chooses the rows and columns of a surface's mesh: close together where it curves, far apart where it is flat.</summary>
internal sealed class SurfaceGrid
{
    private const int Samples = 80;
    private const int MostLines = 96;

    /// <summary>Straight stretches still get some rows, or a trouser leg could not bend at the knee.</summary>
    private const float LeastBend = 0.45f;

    private static readonly float[] Probes = [0.25f, 0.5f, 0.7f, 0.84f];

    // The square root of the bend, summed along each direction: equal steps of it stray equally far from the surface.
    private readonly float[] bendRound;
    private readonly float[] bendAlong;

    public SurfaceGrid(SurfaceForm form)
    {
        var bounds = Bounds.Empty;
        bendRound = Measure((probe, t) => form.Point(t, probe), ref bounds);
        bendAlong = Measure((probe, t) => form.Point(probe, t), ref bounds);
        Bounds = bounds;
    }

    public Bounds Bounds { get; }

    public float[] Columns(float from, float to, float tolerance) => Lines(bendRound, from, to, tolerance, fewest: 4);

    public float[] Rows(float from, float to, float tolerance) => Lines(bendAlong, from, to, tolerance, fewest: 2);

    private static float[] Measure(Func<float, float, Vector3> point, ref Bounds bounds)
    {
        var bend = new float[Samples + 1];
        foreach (var probe in Probes)
        {
            var (before, here) = (point(probe, 0), point(probe, 1f / Samples));
            for (var i = 1; i < Samples; i++)
            {
                var after = point(probe, (i + 1f) / Samples);
                // The distance of the middle sample from the chord between its neighbours. A chord
                // over one step strays about a quarter of that, and straying grows with the square
                // of the step, hence the root.
                var sag = Vector3.ProjectOnPlane(here - before, (after - before).Normalized).Length();
                bend[i] = MathF.Max(bend[i], MathF.Max(MathF.Sqrt(sag / 4), LeastBend * Vector3.Distance(before, here)));
                bounds = bounds.Including(here);
                (before, here) = (here, after);
            }
        }
        (bend[0], bend[Samples]) = (bend[1], bend[Samples - 1]);
        var sum = new float[Samples + 1];
        // The small constant keeps the sum rising even where a surface shrinks to a point, so
        // Lines finds a real interval to interpolate in.
        for (var i = 1; i <= Samples; i++) sum[i] = sum[i - 1] + (bend[i - 1] + bend[i]) / 2 + 1e-4f;
        return sum;
    }

    private static float[] Lines(float[] sum, float from, float to, float tolerance, int fewest)
    {
        var (first, last) = (SumAt(sum, from), SumAt(sum, to));
        // A stretch summing to 1.2 at tolerance 0.0016 gives 1.2 / 0.04 = 30 strips, so 31 lines.
        var wanted = MathF.Max(MathF.Round((last - first) / MathF.Sqrt(tolerance)), MathF.Ceiling(fewest * (to - from)));
        var lines = new float[Math.Clamp((int)wanted, 1, MostLines) + 1];
        for (int line = 1, i = 0; line < lines.Length - 1; line++)
        {
            var target = float.Lerp(first, last, line / (lines.Length - 1f));
            while (i < Samples - 1 && sum[i + 1] < target) i++;
            lines[line] = (i + Maths.InverseLerp(sum[i], sum[i + 1], target)) / Samples;
        }
        (lines[0], lines[^1]) = (from, to);
        return lines;
    }

    private static float SumAt(float[] sum, float t)
    {
        // At t = 1 the index is held at 79 and the weight is 1, which gives the last sum.
        var i = Math.Clamp((int)(t * Samples), 0, Samples - 1);
        return float.Lerp(sum[i], sum[i + 1], t * Samples - i);
    }
}
