namespace Zor.Game.Art.Figures.Motion;

/// <summary>The bones of every figure, parents first. <see cref="Base"/> carries the whole of it, car included.</summary>
public enum Bone
{
    Base, Hips, Chest, Head,
    LeftUpperArm, LeftForearm, RightUpperArm, RightForearm,
    LeftUpperLeg, LeftLowerLeg, RightUpperLeg, RightLowerLeg,
    Tail, Tuft, FrontAxle, RearAxle,
}

/// <summary>What a form moves with. Arms, legs and wheels go by the side that they are on.</summary>
public enum Rigging { Base, Body, Head, Arm, Hand, Leg, Shuffle, Tail, Tuft, Wheel }

/// <summary>Where a mould is worn, which is the origin of its coordinates.</summary>
public enum Socket { Body, Head, Hand, Base }

/// <param name="Blend">The share of <paramref name="Second"/>.</param>
public readonly record struct BoneWeights(Bone First, Bone Second, float Blend);
