/*
 * Holds the camera's axes, frustum planes and shader uniforms for the current picture. Set works
 * them all out together and raises Version, by which ShaderProgram notices that the reused
 * Uniforms array has new contents. The passes then ask it what is visible, how far away it is and
 * which way the camera faces, so Set must come first.
 */
namespace Zor.Desktop.Rendering;

/// <summary>The point of view and the light of the picture being drawn. One is reused for every picture.</summary>
internal sealed class View
{
    /// <summary>
    /// Each plane faces inwards and is not normalised, so only the sign of a distance to it means
    /// anything.
    /// </summary>
    private readonly Vector4[] planes = new Vector4[6];
    private float pixelHeight;

    public Lens Lens { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Day;
    public float Seconds { get; private set; }

    /// <summary>Textures are drawn upside down, which leaves their top row first.</summary>
    public bool IsFlipped { get; private set; }

    /// <summary>The <c>view</c> array of Common.glsl.</summary>
    public Vector4[] Uniforms { get; } = new Vector4[13];

    public int Version { get; private set; }

    public void Set(Lens lens, Atmosphere atmosphere, float height, bool flipped, float seconds)
    {
        (Lens, Atmosphere, pixelHeight, IsFlipped, Seconds) = (lens, atmosphere, height, flipped, seconds);
        (Right, Up, Forward) = (lens.Rotation * Vector3.Right, lens.Rotation * Vector3.Up, lens.Rotation * Vector3.Forward);
        // Vectors are rows here, so the steps apply from left to right and the flip comes last, in
        // clip space.
        var toClip = lens.View * lens.Projection * Matrix4x4.CreateScale(1, flipped ? -1 : 1, 1);
        var columns = Matrix4x4.Transpose(toClip);
        // A point is inside while each of x, y and z lies between -w and w. Side 3, for example,
        // is w - y >= 0, the upper limit of y.
        for (var side = 0; side < planes.Length; side++) planes[side] = columns.W + columns[side / 2] * (side % 2 == 0 ? 1 : -1);
        var sun = atmosphere.SunFollowsCamera ? lens.Rotation * atmosphere.SunDirection : atmosphere.SunDirection;
        // The shader reads these by position, so order and count must match its array of 13.
        ReadOnlySpan<Vector4> uniforms =
        [
            toClip.X, toClip.Y, toClip.Z, toClip.W, new(lens.Position, seconds), new(sun.Normalized, 0),
            atmosphere.Light.ToVector(), atmosphere.Shade.ToVector(), atmosphere.Rim.ToVector(),
            atmosphere.Zenith.ToVector(), atmosphere.Horizon.ToVector(), atmosphere.Nadir.ToVector(),
            new(atmosphere.FogStart, atmosphere.FogEnd, 0, 0),
        ];
        uniforms.CopyTo(Uniforms);
        Version++;
    }

    public bool Sees(Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), bounds.Size / 2);
        // Adds the box's reach towards each plane to its centre's distance, and rejects only a box
        // wholly behind one plane. A box near a corner of the frustum may pass though it is out of
        // sight.
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) < 0) return false;
        return true;
    }

    public bool Sees(Vector3 point, float radius) => Sees(Bounds.Around(point, new Vector3(2 * radius)));

    /// <summary>
    /// Measures to the nearest point of the box, so it is 0 when the lens is inside.
    /// </summary>
    public float DistanceTo(Bounds bounds) => Vector3.Distance(Lens.Position, Vector3.Clamp(Lens.Position, bounds.Min, bounds.Max));

    public float PixelsPerMetre(float distance) => pixelHeight / Lens.HeightAt(MathF.Max(distance, Lens.Near));
}
