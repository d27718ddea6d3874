/*
 * Holds the rest positions of the joints and decides which bones move a point of a mould. Mount
 * places a mould at its socket and names the rigging that goes with it; WeightsAt then turns a
 * point and a rigging into a blend of two bones. Positions are in the space of the whole figure,
 * with left at negative x, and OffsetOf converts a joint to its parent's space.
 */
namespace Zor.Game.Art.Figures.Motion;

/// <summary>The build that all figures share: 2 high, feet at the origin, facing +z, at rest with the arms a little out.</summary>
public static class Skeleton
{
    /// <summary>
    /// Must match the number of Bone members and of rows in Bones.
    /// </summary>
    public const int BoneCount = 16;

    /// <summary>The share of a stride that feet take under a long skirt, so that they stay inside it.</summary>
    private const float ShuffleStride = 0.4f;

    /// <summary>
    /// Keep this above Bones: static fields initialise in textual order, and the tuft's joint reads
    /// it.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 1.46f, 0);

    private static readonly Vector3 RightHand = new(0.5f, 0.6f, 0.03f);

    /// <summary>
    /// Indexed by the Bone value, so rows must keep the enum's order.
    /// </summary>
    private static readonly (Bone Parent, Vector3 Joint)[] Bones =
    [
        (Bone.Base, Vector3.Zero), (Bone.Base, new(0, 0.58f, 0)), (Bone.Hips, new(0, 0.7f, 0)), (Bone.Chest, new(0, 1.04f, 0)),
        (Bone.Chest, new(-0.24f, 0.92f, 0)), (Bone.LeftUpperArm, new(-0.39f, 0.77f, 0)),
        (Bone.Chest, new(0.24f, 0.92f, 0)), (Bone.RightUpperArm, new(0.39f, 0.77f, 0)),
        (Bone.Hips, new(-0.15f, 0.52f, 0)), (Bone.LeftUpperLeg, new(-0.155f, 0.32f, 0)),
        (Bone.Hips, new(0.15f, 0.52f, 0)), (Bone.RightUpperLeg, new(0.155f, 0.32f, 0)),
        (Bone.Hips, new(0, 0.8f, -0.22f)), (Bone.Head, HeadCentre),
        (Bone.Base, new(0, 0.25f, 0.56f)), (Bone.Base, new(0, 0.3f, -0.48f)),
    ];

    /// <summary><see cref="Bone.Base"/> answers itself.</summary>
    public static Bone ParentOf(Bone bone) => Bones[(int)bone].Parent;

    /// <summary>The point that a bone turns about, in the figure at rest.</summary>
    public static Vector3 JointOf(Bone bone) => Bones[(int)bone].Joint;

    /// <summary>
    /// For the left forearm: (-0.39, 0.77) - (-0.24, 0.92) = (-0.15, -0.15). Base gives zero, being
    /// its own parent.
    /// </summary>
    public static Vector3 OffsetOf(Bone bone) => JointOf(bone) - JointOf(ParentOf(bone));

    internal static (Vector3 Origin, Rigging Rigging) Mount(Socket socket) => socket switch
    {
        Socket.Head => (HeadCentre, Rigging.Head),
        Socket.Hand => (RightHand, Rigging.Hand),
        Socket.Base => (Vector3.Zero, Rigging.Base),
        _ => (Vector3.Zero, Rigging.Body),
    };

    /// <summary>
    /// Blend is the second bone's share. A body point at height 0.725 follows hips and chest
    /// equally, and a tail passes from the trunk to its own bone between 0.22 and 0.55 behind the
    /// centre. Points at x = 0 count as right.
    /// </summary>
    internal static BoneWeights WeightsAt(Vector3 point, Rigging rigging) => rigging switch
    {
        Rigging.Body => new(Bone.Hips, Bone.Chest, Maths.SmoothStep(0.55f, 0.9f, point.Y)),
        Rigging.Head => new(Bone.Head, Bone.Head, 0),
        Rigging.Arm => Limb(point, point.X < 0 ? Bone.LeftUpperArm : Bone.RightUpperArm),
        Rigging.Hand => new(Bone.RightForearm, Bone.RightForearm, 0),
        Rigging.Leg => Limb(point, point.X < 0 ? Bone.LeftUpperLeg : Bone.RightUpperLeg),
        Rigging.Shuffle => new(Bone.Hips, point.X < 0 ? Bone.LeftUpperLeg : Bone.RightUpperLeg, ShuffleStride),
        Rigging.Tail => new(
            point.Y > 0.85f && point.Z > -0.3f ? Bone.Chest : Bone.Hips, Bone.Tail, Maths.SmoothStep(0.22f, 0.55f, -point.Z)),
        Rigging.Tuft => new(Bone.Head, Bone.Tuft, Maths.SmoothStep(0.52f, 1.1f, Vector3.Distance(point, HeadCentre))),
        Rigging.Wheel => new(point.Z > 0 ? Bone.FrontAxle : Bone.RearAxle, Bone.Base, 0),
        _ => new(Bone.Base, Bone.Base, 0),
    };

    private static BoneWeights Limb(Vector3 point, Bone upper)
    {
        // Relies on the enum listing each lower limb directly after its upper one.
        var lower = upper + 1;
        // Signed distance beyond the elbow or knee along the upper limb. The blend spans 0.09
        // either side, so the skin bends smoothly: 0.045 past the knee, the lower leg's share is
        // about 0.84.
        var pastJoint = Vector3.Dot(point - JointOf(lower), OffsetOf(lower).Normalized);
        return new BoneWeights(upper, lower, Maths.SmoothStep(-0.09f, 0.09f, pastJoint));
    }
}
