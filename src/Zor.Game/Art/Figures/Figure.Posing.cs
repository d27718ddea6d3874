/*
 * Turns animation, motion and ragdoll bones into the skin matrices that the renderer and the
 * anchors use. OnLateFrame moves the clocks, lean and wheel angle on by one frame. Pose runs
 * later, from PrepareToDraw or Posed, and lays these over the sampled animation, or follows the
 * bone objects if the animator is disabled. The skin array is shared with the renderer, so it is
 * filled in place.
 */
namespace Zor.Game.Art.Figures;

public sealed partial class Figure
{
    private const float BlinkSeconds = 0.12f;
    private const float BlinkEvery = 3.7f;
    private const float LandingSeconds = 0.32f;
    private const float LandingSquash = 0.26f;
    private const float MostLean = 16;

    /// <summary>Degrees of lean for each degree a second of turning at one metre a second.</summary>
    private const float LeanPerTurn = 0.012f;

    private const float WheelDegreesPerMetre = 110;

    private Animator? animator;
    private bool wasLimp;
    private bool wasAirborne;
    /// <summary>
    /// Starts at the full time, so a new figure is not taken for one that has just landed.
    /// </summary>
    private float sinceLanding = LandingSeconds;
    private float blinkClock;
    private float lean;
    private float wheelAngle;
    private Vector3 lastPosition;
    private Vector3 lastForward;

    private bool IsLimp => animator is { Enabled: false };

    protected override void OnWake()
    {
        animator = Get<Animator>();
        (lastPosition, lastForward) = (Transform.Position, Transform.Forward);
    }

    /// <summary>
    /// The random start keeps figures from blinking together, and the range ends where the blink
    /// begins.
    /// </summary>
    protected override void OnStart() => blinkClock = World.Cosmetic.Range(0, BlinkEvery - BlinkSeconds);

    protected override void OnLateFrame()
    {
        // Done before the early return, so bones that a ragdoll moved go back to rest even when
        // nothing is drawn or time stands still.
        if (wasLimp && !IsLimp) RestBones();
        wasLimp = IsLimp;
        // FeelTravel divides by the squared frame time, so zero must not get past here.
        if (!World.Screen.IsDrawn || Time.Delta <= 0) return;
        blinkClock = (blinkClock + Time.Delta) % BlinkEvery;
        BuildAhead();
        FeelLanding();
        FeelTravel();
    }

    /// <summary>Poses the figure, and answers the matrix that takes a bone's part of it from rest to that pose.</summary>
    internal Matrix4x4 Posed(Bone bone)
    {
        // An accessory may be drawn before its figure, so the pose is worked out here and not
        // assumed ready.
        Pose();
        return skin[(int)bone];
    }

    /// <summary>
    /// Only a calm face blinks, in the last 0.12 of every 3.7 seconds.
    /// </summary>
    private FaceMood Blinking(FaceMood mood) => mood == FaceMood.Calm && blinkClock > BlinkEvery - BlinkSeconds ? FaceMood.Blink : mood;

    private void FeelLanding()
    {
        var airborne = animator?.StateName() is FigureAnimations.Jumping or FigureAnimations.Falling;
        // Restarts on the first frame out of the air; going from jumping to falling does not
        // count.
        sinceLanding = wasAirborne && !airborne ? 0 : sinceLanding + Time.Delta;
        wasAirborne = airborne;
    }

    private void FeelTravel()
    {
        var drawn = Rig.Transform.DrawnMatrix;
        var forward = Vector3.TransformNormal(Vector3.Forward, drawn).Normalized;
        var ahead = Vector3.Dot(drawn.Translation - lastPosition, forward);
        // The cross product's Y is the sine of the turn, close enough to the angle for one frame's
        // small change.
        var turn = Vector3.Cross(lastForward, forward).Y * Maths.RadiansToDegrees;
        // Turn and distance are both per frame, hence the squared time. Turning 90 degrees a
        // second at 10 metres a second asks for 10.8 degrees of lean; at 20 it would be 21.6 and
        // is held to 16.
        var wanted = Math.Clamp(-turn * ahead / (Time.Delta * Time.Delta) * LeanPerTurn, -MostLean, MostLean);
        lean = float.Lerp(lean, wanted, Maths.Damp(8, Time.Delta));
        wheelAngle = (wheelAngle + ahead * WheelDegreesPerMetre) % 360;
        (lastPosition, lastForward) = (drawn.Translation, forward);
    }

    private FaceMood Pose()
    {
        if (IsLimp)
        {
            FollowBones();
            return FaceMood.Gasp;
        }
        // A fresh buffer for each call, so the lean and squash added below never pile up when Pose
        // runs more than once a frame.
        Span<float> channels = stackalloc float[FigurePose.Channels];
        animator?.Sample(channels);
        ref var pose = ref FigurePose.In(channels);
        // A runner leans into the bend; a car rolls out of it while its driver leans in.
        pose.Body.Z += outfit.Car is null ? lean : -lean / 4;
        pose.Chest.Z += lean / 2;
        // The root hurries the start: after 0.08 of the 0.32 seconds the arc is already at its
        // halfway point.
        pose.Squash += LandingSquash * FigureClips.Arc(MathF.Sqrt(sinceLanding / LandingSeconds), 0, 1);
        Skin(in pose);
        return pose.Mood;
    }

    private void Skin(in FigurePose pose)
    {
        var squash = Matrix4x4.CreateScale(1 + pose.Squash / 2, 1 - pose.Squash, 1 + pose.Squash / 2);
        // A parent must come before its children in the enum, because each child multiplies by its
        // parent's finished matrix.
        for (var bone = Motion.Bone.Base; (int)bone < skin.Length; bone++)
        {
            var joint = Skeleton.JointOf(bone);
            var turned = Matrix4x4.CreateFromQuaternion(pose.TurnOf(bone, wheelAngle));
            // This translation makes the bone turn about its joint: the joint itself maps to where
            // it was. Only the hips also take the rise.
            turned.Translation = joint - Vector3.TransformNormal(joint, turned) + Vector3.Up * (bone == Motion.Bone.Hips ? pose.Rise : 0);
            // The leftmost matrix acts first, so a bone turns by itself and then follows its
            // parent. The squash sits in the base and so reaches the whole figure.
            skin[(int)bone] = bone == Motion.Bone.Base
                ? squash * turned * Matrix4x4.CreateTranslation(pose.Shift)
                : turned * skin[(int)Skeleton.ParentOf(bone)];
        }
    }

    private void FollowBones()
    {
        Matrix4x4.Invert(Rig.Transform.Matrix, out var toRig);
        // Moves the joint to the origin, then out to where the bone object is in the world, then
        // back into the rig's space.
        for (var i = 0; i < skin.Length; i++) skin[i] = Matrix4x4.CreateTranslation(-Skeleton.JointOf((Bone)i)) * bones[i].Matrix * toRig;
    }
}
