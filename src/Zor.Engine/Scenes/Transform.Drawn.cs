namespace Zor.Engine.Scenes;

// Whatever is moved inside a physics step is drawn between its last two poses, so that it glides at any frame rate. Looks that
// follow such a thing every frame read the drawn pose; rules never do.
public sealed partial class Transform
{
    // No body goes this far in one step, so it was put there.
    private const float LongestStride = 3;

    private Vector3 earlierPosition;
    private Quaternion earlierRotation;
    private Vector3 earlierScale;
    private long movedInStep = -1;

    /// <summary>Local to world, as it is drawn this frame.</summary>
    public Matrix4x4 DrawnMatrix => TryBlend(Object.World.Time, out var blended) ? blended : Matrix;

    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    public Quaternion DrawnRotation
    {
        get
        {
            var time = Object.World.Time;
            var own = IsBlending(time) ? Quaternion.Lerp(earlierRotation, localRotation, time.PhysicsBlend) : localRotation;
            return Parent is { } parent ? parent.DrawnRotation * own : own;
        }
    }

    /// <summary>After a teleport inside a physics step: draws it where it is now, with no glide from where it was.</summary>
    public void Snap()
    {
        (earlierPosition, earlierRotation, earlierScale) = (localPosition, localRotation, localScale);
        movedInStep = Object.World.Time.PhysicsStepCount;
    }

    private void Change<T>(ref T field, ref T earlier, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        var time = Object.World.Time;
        if (!time.InPhysicsStep) earlier = value;
        else if (movedInStep != time.PhysicsStepCount) Snap();
        field = value;
        Invalidate();
    }

    private bool IsBlending(GameTime time) => movedInStep == time.PhysicsStepCount && !time.InPhysicsStep
        && Vector3.DistanceSquared(earlierPosition, localPosition) < LongestStride * LongestStride;

    private bool TryBlend(GameTime time, out Matrix4x4 blended)
    {
        var above = Matrix4x4.Identity;
        var parentBlends = Parent?.TryBlend(time, out above) == true;
        blended = above;
        if (!IsBlending(time))
        {
            if (parentBlends) blended = Compose(localPosition, localRotation, localScale) * above;
            return parentBlends;
        }
        if (!parentBlends && Parent is { } parent) above = parent.Matrix;
        var t = time.PhysicsBlend;
        blended = Compose(
            Vector3.Lerp(earlierPosition, localPosition, t),
            Quaternion.Lerp(earlierRotation, localRotation, t),
            Vector3.Lerp(earlierScale, localScale, t)) * above;
        return true;
    }
}
