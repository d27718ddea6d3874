namespace Zor.Engine.Graphics;

/// <summary>
/// A still of a model, usable wherever a texture is. The model is built, drawn and destroyed when the picture is first shown,
/// so an unseen picture costs nothing. <see cref="GraphicsSystem.Picture"/> keeps them by key.
/// </summary>
public sealed class ModelPicture(int width, int height, Template model, PictureView view) : Texture(width, height)
{
    public Template Model => model;
    public PictureView View => view;

    /// <summary>Whether a renderer holds the picture now. For the renderer to set: until then a window shows nothing of it.</summary>
    public bool IsTaken { get; set; }

    /// <summary>The lens that fits a box into the picture.</summary>
    public Lens Frame(Bounds bounds)
    {
        bounds = view.Focus ?? bounds;
        var rotation = Quaternion.Euler(view.Pitch, 180 + view.Yaw, 0);
        var lens = new Lens(bounds.Center, rotation, Size.X / Size.Y, view.FieldOfView, 1, 2);
        var slope = new Vector2(lens.Aspect, 1) * lens.HeightAt(1) / 2 * view.Zoom;
        // The ellipsoid inside the box fits rounded things more snugly than the box's corners would.
        var half = bounds.Size / 2;
        var distance = MathF.Max(Clearance(Vector3.Right, slope.X), Clearance(Vector3.Up, slope.Y));
        var position = bounds.Center - rotation * Vector3.Forward * distance;
        return lens with { Position = position, Near = distance / 20, Far = distance + 600 };

        float Clearance(Vector3 side, float tangent) => (rotation * (side / tangent - Vector3.Forward) * half).Length() * 1.15f;
    }
}

/// <summary>How a <see cref="ModelPicture"/> looks at its model. With no yaw it sees the face of a model that faces forward.</summary>
public sealed record PictureView
{
    public float Yaw { get; init; } = -20;

    /// <summary>Degrees downwards.</summary>
    public float Pitch { get; init; } = 10;

    public float FieldOfView { get; init; } = 25;

    /// <summary>Above 1 the model is larger and may be cropped.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The box to fit; none fits the whole model.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>None draws the sky.</summary>
    public Color? Background { get; init; } = Color.Clear;

    public Atmosphere Atmosphere { get; init; } = Atmosphere.Studio;
}
