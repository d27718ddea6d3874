namespace Zor.Engine.Graphics;

/// <summary>Draws what lies along its object's forward axis, to the window or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from top to bottom in a 9:16 or wider picture; a narrower one keeps the width instead.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set, there is no perspective and the picture is this many metres high.</summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>When set, only this object's tree is drawn: a stage needs no layer of its own.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>A camera of a greater depth draws later, over the others.</summary>
    public int Depth { get; set; }

    /// <summary>None is the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of the window to draw in, as fractions of it from the top left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>None draws the sky. <see cref="Color.Clear"/> keeps what is behind: a backdrop, or a transparent texture.</summary>
    public Color? Background { get; set; }

    /// <summary>A picture that covers the background, cropped to fit.</summary>
    public Texture? Backdrop { get; set; }

    /// <summary>None takes that of the scene's <see cref="Sky"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public ColorFilter? Filter { get; set; }

    /// <summary>Lets bright things glow.</summary>
    public bool Bloom { get; set; }

    /// <summary>The view as it is drawn this frame.</summary>
    public Lens Lens =>
        new(
            Transform.DrawnPosition,
            Transform.DrawnRotation,
            PixelRect.Width / PixelRect.Height,
            FieldOfView,
            Near,
            Far,
            OrthographicHeight);

    /// <summary>The pixels of the target or the window that the picture covers.</summary>
    private Rect PixelRect => Target is { } target
        ? new Rect(Vector2.Zero, target.Size)
        : new Rect(Viewport.Position * World.Screen.Size, Viewport.Size * World.Screen.Size);

    /// <summary>Pixels from the top left, and in z the distance ahead, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (lens, rect) = (Lens, PixelRect);
        var local = Vector3.Transform(point, lens.View);
        var clip = Vector4.Transform(local, lens.Projection);
        var fraction = new Vector2(clip.X, -clip.Y) / MathF.Max(MathF.Abs(clip.W), 1e-5f) / 2 + new Vector2(0.5f);
        return new Vector3(rect.Position + fraction * rect.Size, local.Z);
    }

    /// <summary>The point that shows at a pixel and lies a given distance ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance)
    {
        var (lens, rect) = (Lens, PixelRect);
        var offset = ((pixel - rect.Center) / rect.Height) * lens.HeightAt(distance);
        return lens.Position + lens.Rotation * new Vector3(offset.X, -offset.Y, distance);
    }

    protected override void OnEnable() => World.Graphics.CameraList.Add(this);

    protected override void OnDisable() => World.Graphics.CameraList.Remove(this);
}
