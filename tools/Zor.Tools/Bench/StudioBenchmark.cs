using System.Diagnostics;
using Zor.Desktop.Capture;
using Zor.Desktop.Windowing;
using Zor.Tools.Tours;

namespace Zor.Tools.Bench;

/// <summary>Frames a second in the studio while it follows a moving face, with an effect and a filter on. It should hold 30.</summary>
internal sealed class StudioBenchmark : IBenchmark
{
    private const int Frames = 240;
    private const int Poses = 20;

    public IReadOnlyList<string> Rows => ["studio_fps"];

    public IReadOnlyList<double> Measure()
    {
        using var window = new GameWindow(Tour.Portrait);
        using var rig = new GameRig();
        rig.Sim.WorldMade += window.Show;
        var visit = new StudioVisit(rig, new DesktopCapture());
        visit.Choose(CONTENT_CATEGORY.EFFECT, "FX_Sparkle");
        visit.Choose(CONTENT_CATEGORY.FILTER, "Filter_Pop");
        var faces = Enumerable.Range(0, Poses).Select(i => float.SinPi(2f * i / Poses))
            .Select(swing => new DrawnFace { Roll = 12 * swing, MouthOpen = MathF.Abs(swing) }.Paint(640, 480)).ToList();
        var seconds = Enumerable.Range(0, Frames).Select(Frame).Order().ToList();
        if (!visit.World.Find<FaceController>()!.IsActive) throw new InvalidOperationException("The face was not followed.");
        return [1 / seconds[Frames / 2]];

        // The world is stepped directly: the simulation would wait for the tracker, which the game does not.
        double Frame(int index)
        {
            var start = Stopwatch.GetTimestamp();
            visit.World.Webcam.Show(faces[index % Poses]);
            visit.World.Step(rig.Sim.FrameSeconds);
            window.Draw(visit.World);
            return Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
    }
}
