namespace Zor.Engine.Graphics;

/// <summary>A point of view and its projection. View space is game space: x right, y up, z ahead.</summary>
public readonly record struct Lens(
    Vector3 Position, Quaternion Rotation, float Aspect, float FieldOfView, float Near, float Far, float? OrthographicHeight = null)
{
    private const float NarrowestAspect = 9f / 16;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>To clip space, with depth from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (y, range) = (2 / HeightAt(1), Far - Near);
            return OrthographicHeight is null
                ? new Matrix4x4(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0)
                : new Matrix4x4(y / Aspect, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1);
        }
    }

    /// <summary>How many metres the picture spans from top to bottom, that far ahead.</summary>
    public float HeightAt(float distance) =>
        (OrthographicHeight ?? 2 * distance * float.TanPi(FieldOfView / 360)) * MathF.Max(1, NarrowestAspect / Aspect);
}
