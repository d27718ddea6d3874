namespace Zor.Game.Art.Figures.Motion;

/// <summary>How a figure moves in its car. Where a clip on foot suits, the driver plays it from the waist up.</summary>
internal static class DriverClips
{
    public static void Idle(float t, ref FigurePose p)
    {
        FigureClips.Idle(t, ref p);
        HoldWheel(ref p);
        p.Shift.Y = 0.004f * FigureClips.Wave(t, 36);
    }

    /// <summary>One hand on the wheel, and the other held up, with room for a prop.</summary>
    public static void Cheerful(float t, ref FigurePose p)
    {
        FigureClips.Cheerful(t, ref p);
        HoldWheel(ref p);
        p.Body.Z = 0;
        p.Squash /= 2;
        p.Rise = 0.1f;
        p.RightArm = new LimbPose(18, 14 + 4 * FigureClips.Wave(t, 4), 8);
    }

    public static void Drive(float t, ref FigurePose p)
    {
        HoldWheel(ref p);
        p.Shift.Y = 0.012f + 0.012f * FigureClips.Wave(t, 2);
        p.Body = new Vector3(-1.5f, 0, 0.8f * FigureClips.Wave(t, 1));
        p.Chest.X = 6;
        p.Head = new Vector3(-6 + 1.5f * FigureClips.Wave(t, 2, -0.2f), 0, 2 * FigureClips.Wave(t, 1, -0.2f));
        p.Tuft.X = -8 + 3 * FigureClips.Wave(t, 2);
        p.Grin = 1;
    }

    /// <summary>Turns a pose on foot into one in the seat: the figure hops and the car only rocks.</summary>
    public static void Seat(ref FigurePose p)
    {
        p.Rise = MathF.Min(p.Shift.Y, 0.4f) * 0.35f;
        p.Shift = new Vector3(0, p.Shift.Y * 0.4f, 0);
        p.Body = new Vector3(Math.Clamp(-p.Body.X, -14, 14), p.Body.Y * 0.3f, p.Body.Z * 0.6f);
        p.Head.X = MathF.Max(p.Head.X, -14);
        p.Squash *= 0.6f;
        p.LeftArm.Spread = MathF.Max(p.LeftArm.Spread, -30);
        p.RightArm.Spread = MathF.Max(p.RightArm.Spread, -30);
        p.LeftArm.Swing = MathF.Max(p.LeftArm.Swing, 55 - p.LeftArm.Spread);
        p.RightArm.Swing = MathF.Max(p.RightArm.Swing, 55 - p.RightArm.Spread);
    }

    private static void HoldWheel(ref FigurePose p) => p.SetArms(66, -34, 22);
}
