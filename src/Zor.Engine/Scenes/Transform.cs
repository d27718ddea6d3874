namespace Zor.Engine.Scenes;

/// <summary>Where a scene object is, relative to its parent and in the world. World values are cached until something moves.</summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;
    private bool stale = true;
    private Inverse? inverse;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, ref earlierPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, ref earlierRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, ref earlierScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned child sits under a stretched parent.</summary>
    public Vector3 Scale => Fresh().scale;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>Local to world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Changes whenever the world pose may have, so a system can skip what stood still.</summary>
    public int Version => Fresh().version;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocalPoint(Vector3 point)
    {
        var world = Fresh();
        // Whatever rides on a moving parent is placed in world space every step, and inverting a matrix costs far more than
        // using one, so the inverse is kept until the parent moves.
        inverse ??= new Inverse();
        if (inverse.Version != version) (inverse.Exists, inverse.Version) = (Matrix4x4.Invert(world.matrix, out inverse.Matrix), version);
        return inverse.Exists ? Vector3.Transform(point, inverse.Matrix) : default;
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    internal void SetWorldPose(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        Position = worldPosition;
        Rotation = worldRotation;
        var relative = worldScale / (Parent?.Scale ?? Vector3.One);
        if (relative.IsAllFinite) LocalScale = relative;
    }

    internal void Invalidate()
    {
        // Reading a child refreshes its parents first, so below a stale transform all is stale already.
        if (stale) return;
        stale = true;
        foreach (var child in Object) child.Transform.Invalidate();
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var composed = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        composed.Translation = position;
        return composed;
    }

    private Transform Fresh()
    {
        if (stale) Recompute();
        return this;
    }

    private void Recompute()
    {
        matrix = Compose(localPosition, localRotation, localScale);
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Fresh() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * localRotation;
            scale *= parent.scale;
        }
        version++;
        stale = false;
    }

    private sealed class Inverse
    {
        public Matrix4x4 Matrix;
        public int Version = -1;
        public bool Exists;
    }
}
