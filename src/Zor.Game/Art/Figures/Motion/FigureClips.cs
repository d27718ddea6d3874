/*
 * Computes poses purely from the phase, with sums of sine waves for steady motion and arcs or
 * envelopes for single gestures. FigureAnimations picks the clip and supplies the phase, and
 * DriverClips builds some seated poses on top of these. Clips write straight into the pose and
 * leave unmentioned fields as they were. Some clips are layered: Cheerful and Greet start from
 * Idle and then overwrite parts of it, while Dance hands its later phases to Twirl and Cheer.
 */
namespace Zor.Game.Art.Figures.Motion;

/// <summary>How a figure moves on foot. Each clip gives the pose at a phase in 0..1.</summary>
internal static class FigureClips
{
    public static void Idle(float t, ref FigurePose p)
    {
        // Two breaths to one sway. A negative offset makes a part trail: -0.15 of a breath is 0.33
        // s when the clip lasts 4.4 s, which keeps head and arms from moving in lockstep with the
        // chest.
        var (breath, sway) = (Wave(t, 2), Wave(t, 1));
        p.Squash = 0.014f * breath;
        p.Chest = new Vector3(1.2f * breath, 2 * sway, 1.2f * sway);
        p.Head = new Vector3(-3 + 1.5f * Wave(t, 2, -0.15f), 4 * Wave(t, 1, 0.2f), 3 * Wave(t, 1, -0.1f));
        p.SetArms(4, -8 + 2.5f * Wave(t, 2, -0.1f), 14);
        p.Tail = new Vector3(0, 12 * Wave(t, 2), 0);
        p.Tuft = new Vector3(1.5f * Wave(t, 2, -0.3f), 0, 3 * Wave(t, 1, -0.3f));
    }

    /// <summary>Idling on show: a bounce in the knees and a big smile.</summary>
    public static void Cheerful(float t, ref FigurePose p)
    {
        // Idle has to run first, as it would overwrite the squash and arms set below.
        Idle(t, ref p);
        p.Squash = 0.02f * Wave(t, 4);
        p.Body.Z = 1.5f * Wave(t, 2);
        p.SetArms(8, -2 + 5 * Wave(t, 4, -0.15f), 26);
        p.Grin = t is > 0.08f and < 0.6f ? 1 : 0;
    }

    public static void Greet(float t, ref FigurePose p)
    {
        Idle(t, ref p);
        // Zero at both ends, so the gesture grows out of a near-idle pose and sinks back into it.
        // Fully up, the arm's spread swings between 55 and 89 degrees, five times.
        var up = Envelope(t, 0.15f);
        p.LeftArm = new LimbPose(22 * up, -8 + up * (80 + 17 * Wave(t, 5)), 14 + 12 * up);
        p.Chest.Z = -7 * up;
        p.Head = new Vector3(-4, -6 * up, -10 * up);
        p.Tuft.Z = 4 * Wave(t, 5, -0.2f) * up;
        p.Grin = up;
    }

    /// <summary>Shows off what it wears: a crouch, a twirl in the air and arms thrown wide.</summary>
    public static void Twirl(float t, ref FigurePose p)
    {
        // The feet are off the ground from 0.15 to 0.55. The arms open between 0.1 and 0.28, stay
        // wide until 0.82 and are down again at 1.
        var (air, wide) = (Arc(t, 0.15f, 0.55f), Envelope(Maths.InverseLerp(0.1f, 1, t), 0.2f));
        p.Shift.Y = 0.32f * air;
        // Crouch before take-off, stretch in the air, squash on landing; the spans overlap
        // slightly so that the changes run together.
        p.Squash = 0.14f * Arc(t, 0, 0.17f) - 0.07f * air + 0.13f * Arc(t, 0.53f, 0.7f);
        // Dropping from 360 to 0 on landing looks the same, but leaves no whole turn to unwind
        // when the state fades out.
        p.Spin = t < 0.55f ? 360 * Maths.SmoothStep(0.15f, 0.55f, t) : 0;
        p.SetArms(10, 55 * wide, 12);
        p.SetLegs(12 * air, 6 * air, 40 * air);
        p.Head.Z = 8 * Arc(t, 0.55f, 1);
        p.Tuft.Y = -14 * air;
        p.Joy = wide;
    }

    public static void Run(float t, ref FigurePose p)
    {
        // One stride per clip has two footfalls, hence the absolute value: height peaks at phases
        // 0.25 and 0.75.
        var (stride, bounce) = (Wave(t, 1), MathF.Abs(Wave(t, 1)));
        p.Shift.Y = 0.1f * bounce - 0.02f;
        p.Squash = 0.05f - 0.09f * bounce;
        p.Body = new Vector3(9, 5 * stride, 2.5f * Wave(t, 1, 0.25f));
        p.Chest = new Vector3(3, -15 * stride, 0);
        p.Head = new Vector3(-11 + 2.5f * Wave(t, 2, 0.1f), 8 * stride, -2 * Wave(t, 1, 0.2f));
        // The swing runs from -36 to 60. The knee stays within 0 to 72, so it can't bend
        // backwards, and its offset folds it most near phase 0.89, as the leg starts forwards. The
        // right leg is half a cycle behind, and each arm swings against the leg on its side.
        p.LeftLeg = new LimbPose(12 + 48 * stride, 2, 36 + 36 * Wave(t, 1, 0.36f));
        p.RightLeg = new LimbPose(12 - 48 * stride, 2, 36 - 36 * Wave(t, 1, 0.36f));
        p.LeftArm = new LimbPose(-58 * stride, 2, 55);
        p.RightArm = new LimbPose(58 * stride, 2, 55);
        p.Tail = new Vector3(22 + 9 * Wave(t, 2, -0.2f), 16 * stride, 0);
        p.Tuft = new Vector3(-5 + 7 * Wave(t, 2, -0.1f), -6 * stride, 0);
        p.Grin = 1;
    }

    public static void Jump(float t, ref FigurePose p)
    {
        // Zero until phase 0.2, so the launch stretch holds briefly before the legs part into a
        // leap.
        var settled = Maths.SmoothStep(0.2f, 1, t);
        p.Squash = -0.18f * (1 - settled);
        p.Body.X = 8 * settled;
        p.Head.X = -12;
        p.SetArms(10, 78 - 20 * settled, 15);
        p.LeftLeg = new LimbPose(55 * settled, 6, 65 * settled);
        p.RightLeg = new LimbPose(-28 * settled, 6, 40 * settled);
        p.Tail.X = 30 * settled;
        p.Tuft.X = -10 + 14 * settled;
        p.Grin = 1;
    }

    public static void Fall(float t, ref FigurePose p)
    {
        var flail = Wave(t, 1);
        p.Squash = -0.06f;
        p.Body = new Vector3(-10, 0, 5 * flail);
        p.Head = new Vector3(12, 0, -6 * flail);
        p.LeftArm = new LimbPose(25 * flail, 68 + 16 * Wave(t, 2), 15);
        p.RightArm = new LimbPose(-25 * flail, 68 - 16 * Wave(t, 2), 15);
        p.LeftLeg = new LimbPose(20 + 38 * flail, 12, 35 - 25 * flail);
        p.RightLeg = new LimbPose(20 - 38 * flail, 12, 35 + 25 * flail);
        p.Tail.X = 50 + 10 * Wave(t, 2);
        p.Tuft.X = 6 * Wave(t, 2);
        p.Gasp = 1;
    }

    /// <param name="bank">-1 to the left, 1 to the right.</param>
    public static void Skydive(float t, ref FigurePose p, int bank)
    {
        var flutter = Wave(t, 3);
        // The body tips about the feet, so the shift brings its middle back over the origin. At 72
        // degrees a point 1 up moves to about 0.31 high and 0.95 forwards; shifted, it is near
        // height 1.06 and z 0.
        p.Shift = new Vector3(0, 0.75f + 0.05f * Wave(t, 1), -0.95f);
        p.Body = new Vector3(72, 0, 0);
        p.Chest = new Vector3(-12, -bank * 22 + 5 * Wave(t, 1), -bank * 8);
        // Cancels the 8 degrees that the chest tips, as the head hangs from the chest.
        p.Head = new Vector3(-38, 0, bank * 8);
        p.LeftArm = new LimbPose(-12, 58 + bank * 14 + 4 * flutter, 20);
        p.RightArm = new LimbPose(-12, 58 - bank * 14 - 4 * flutter, 20);
        p.LeftLeg = new LimbPose(-12, 20, 50 + 12 * flutter);
        p.RightLeg = new LimbPose(-12, 20, 50 - 12 * flutter);
        p.Tail.X = 45 + 10 * flutter;
        p.Tuft.X = -8 + 4 * flutter;
        p.Joy = 1;
    }

    /// <param name="lying">90 from the belly, -90 from the back.</param>
    public static void GetUp(float t, ref FigurePose p, float lying)
    {
        // Starts tipped by 76.5 degrees and is upright by phase 0.6. The shift runs against the
        // fall, keeping the lying body nearer the origin.
        var (down, hop) = (1 - Maths.SmoothStep(0, 0.6f, t), Arc(t, 0.15f, 0.75f));
        p.Body.X = lying * 0.85f * down;
        p.Shift = new Vector3(0, 0.2f * down + 0.25f * hop, -MathF.Sign(lying) * 0.6f * down);
        p.Squash = 0.16f * Arc(t, 0.7f, 1);
        p.SetArms(30 * down, 50 * hop, 25);
        p.SetLegs(45 * hop, 8 * hop, 70 * hop);
        p.Head.Y = 16 * Wave(t, 3) * (1 - down);
        p.Gasp = down;
    }

    public static void Cheer(float t, ref FigurePose p)
    {
        // Two hops per clip, while the sway takes the whole clip and so leans the other way on the
        // second hop. Hop also sets the height, squash and tuft.
        var hop = Hop(t * 2 % 1, 0.42f, ref p);
        p.Body.Z = 6 * Wave(t, 1);
        p.Head = new Vector3(-10 * hop, 0, 7 * Wave(t, 1, -0.1f));
        p.SetArms(15, 35 + 48 * hop, 35 - 25 * hop);
        p.SetLegs(0, 18 * hop, 35 * hop);
        p.Tail.Y = 25 * Wave(t, 4);
        p.Joy = 1;
    }

    /// <summary>The winner's dance: four beats of hips and pointing, a twirl, and two cheers.</summary>
    public static void Dance(float t, ref FigurePose p)
    {
        // Sub-clips get their own 0..1 phase. Of 4.2 s the beats take 1.89, the twirl 1.05 and the
        // cheer 1.26, close to the speed of the latter two as states of their own.
        if (t >= 0.7f)
        {
            Cheer((t - 0.7f) / 0.3f, ref p);
            return;
        }
        if (t >= 0.45f)
        {
            Twirl((t - 0.45f) / 0.25f, ref p);
            return;
        }
        var phase = t / 0.45f;
        // Two cycles give four swings to the side. The envelope brings the arm spreads to 0 at the
        // end, where Twirl's begin.
        var (side, full) = (Wave(phase, 2), Envelope(phase, 0.08f));
        p.Shift = new Vector3(0.09f * side, 0.07f * MathF.Abs(side), 0);
        p.Squash = 0.05f * Wave(phase, 4, 0.25f) * full;
        p.Body = new Vector3(0, 16 * side, 5 * side);
        p.Chest.Z = -13 * side;
        p.Head = new Vector3(-4, -8 * side, 10 * Wave(phase, 2, -0.12f) * full);
        // At side = 1 the left arm points out (spread 82, bend 8) and the right folds in (spread
        // -18, bend 72).
        p.LeftArm = new LimbPose(20, (32 + 50 * side) * full, 40 - 32 * side);
        p.RightArm = new LimbPose(20, (32 - 50 * side) * full, 40 + 32 * side);
        p.LeftLeg = new LimbPose(0, 20 * MathF.Max(0, side), 20 * MathF.Max(0, side));
        p.RightLeg = new LimbPose(0, 20 * MathF.Max(0, -side), 20 * MathF.Max(0, -side));
        p.Tail.Y = 25 * side;
        p.Tuft.Z = 8 * Wave(phase, 2, -0.25f);
        p.Grin = 1;
    }

    public static void Clap(float t, ref FigurePose p)
    {
        // Without its sign, 2.5 cycles make five claps and still start and end at 0, so the loop
        // closes.
        var (apart, sway) = (MathF.Abs(Wave(t, 2.5f)), Wave(t, 1));
        p.Squash = 0.03f * (0.5f - apart);
        p.Shift.Y = 0.03f * apart;
        p.Body.Z = 4 * sway;
        p.Head = new Vector3(-4, 5 * sway, 7 * Wave(t, 1, -0.1f));
        p.SetArms(68, -52 + 42 * apart, 30);
        p.Tail.Y = 20 * Wave(t, 2);
        p.Tuft.Z = 5 * Wave(t, 1, -0.25f);
        // FigurePose.Mood tests Joy before Grin, so the constant grin shows only in the second
        // half.
        p.Joy = t < 0.5f ? 1 : 0;
        p.Grin = 1;
    }

    /// <summary>
    /// The offset is a share of one cycle, not of the clip. A looping clip needs whole cycles, or
    /// its ends won't meet.
    /// </summary>
    public static float Wave(float t, float cycles, float offset = 0) => MathF.Sin((t * cycles + offset) * MathF.Tau);

    /// <summary>Rises to 1 and falls back between two phases, as a thrown ball does.</summary>
    public static float Arc(float t, float from, float to)
    {
        // Relies on InverseLerp clamping to 0..1. Unclamped, Hop's arc at phase 0 would be about
        // -2.2 instead of 0.
        var s = Maths.InverseLerp(from, to, t);
        return 4 * s * (1 - s);
    }

    /// <summary>
    /// The second step has its edges reversed, so it falls: with an edge of 0.15 the result is 1
    /// from 0.15 to 0.85.
    /// </summary>
    private static float Envelope(float t, float edge) => Maths.SmoothStep(0, edge, t) * Maths.SmoothStep(1, 1 - edge, t);

    private static float Hop(float t, float height, ref FigurePose p)
    {
        var air = Arc(t, 0.28f, 1);
        p.Shift.Y = height * air;
        p.Squash = 0.15f * Arc(t, 0, 0.3f) - 0.07f * air;
        p.Tuft.X = 8 * Wave(t, 1, -0.1f);
        return air;
    }
}
