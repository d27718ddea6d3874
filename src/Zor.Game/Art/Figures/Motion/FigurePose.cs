using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zor.Game.Art.Figures.Motion;

/// <summary>A limb's angles: forwards, out to the side, and at the elbow or knee.</summary>
internal record struct LimbPose(float Swing, float Spread, float Bend);

/// <summary>A figure's animator channels by name. Angles are degrees from rest: x bows, y turns right, z tips to the left.</summary>
internal struct FigurePose
{
    public static readonly int Channels = Unsafe.SizeOf<FigurePose>() / sizeof(float);

    public Vector3 Shift;
    public Vector3 Body;
    public Vector3 Chest;
    public Vector3 Head;
    public Vector3 Tail;
    public Vector3 Tuft;
    public LimbPose LeftArm;
    public LimbPose RightArm;
    public LimbPose LeftLeg;
    public LimbPose RightLeg;

    /// <summary>Lifts the figure out of its seat, leaving the car.</summary>
    public float Rise;

    /// <summary>Above zero flatter and wider, below zero taller and thinner.</summary>
    public float Squash;

    /// <summary>A whirl about the upright axis; a clip must be back at a whole turn before it fades.</summary>
    public float Spin;

    public float Grin;
    public float Joy;
    public float Gasp;

    public readonly FaceMood Mood => Joy > 0.5f ? FaceMood.Joy : Gasp > 0.5f ? FaceMood.Gasp : Grin > 0.5f ? FaceMood.Grin : FaceMood.Calm;

    public static ref FigurePose In(Span<float> channels) => ref MemoryMarshal.Cast<float, FigurePose>(channels)[0];

    public void SetArms(float swing, float spread, float bend) => LeftArm = RightArm = new LimbPose(swing, spread, bend);

    public void SetLegs(float swing, float spread, float bend) => LeftLeg = RightLeg = new LimbPose(swing, spread, bend);

    /// <summary>A bone's turn from rest, relative to its parent.</summary>
    public readonly Quaternion TurnOf(Bone bone, float wheelAngle) => bone switch
    {
        Bone.Base => Quaternion.Euler(0, Spin, 0) * Quaternion.Euler(Body),
        Bone.Chest => Quaternion.Euler(Chest),
        Bone.Head => Quaternion.Euler(Head),
        Bone.LeftUpperArm => Upper(LeftArm, -1),
        Bone.RightUpperArm => Upper(RightArm, 1),
        Bone.LeftForearm => Quaternion.AngleAxis(-LeftArm.Bend, new Vector3(1, -0.8f, 0)),
        Bone.RightForearm => Quaternion.AngleAxis(-RightArm.Bend, new Vector3(1, 0.8f, 0)),
        Bone.LeftUpperLeg => Upper(LeftLeg, -1),
        Bone.RightUpperLeg => Upper(RightLeg, 1),
        Bone.LeftLowerLeg => Quaternion.Euler(LeftLeg.Bend, 0, 0),
        Bone.RightLowerLeg => Quaternion.Euler(RightLeg.Bend, 0, 0),
        Bone.Tail => Quaternion.Euler(Tail),
        Bone.Tuft => Quaternion.Euler(Tuft),
        Bone.FrontAxle or Bone.RearAxle => Quaternion.Euler(wheelAngle, 0, 0),
        _ => Quaternion.Identity,
    };

    private static Quaternion Upper(LimbPose limb, int side) => Quaternion.Euler(-limb.Swing, 0, limb.Spread * side);
}
