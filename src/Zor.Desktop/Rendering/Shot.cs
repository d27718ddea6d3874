namespace Zor.Desktop.Rendering;

/// <summary>What one picture shows, whether a camera or a model picture asks for it.</summary>
internal readonly record struct Shot(Lens Lens, Atmosphere Atmosphere, Color? Background, SceneObject? Subject)
{
    public LayerMask Layers { get; init; } = LayerMask.All;
    public Texture? Backdrop { get; init; }
    public ColorFilter? Filter { get; init; }
    public bool Bloom { get; init; }

    public static Shot Of(Camera camera)
    {
        var graphics = camera.World.Graphics;
        return new Shot(camera.Lens, camera.Atmosphere ?? graphics.Atmosphere, camera.Background, camera.Subject)
        {
            Layers = camera.Layers,
            Backdrop = camera.Backdrop,
            Filter = camera.Filter,
            // Two more passes over every pixel cost a software rasteriser a third of its frame.
            Bloom = camera.Bloom && graphics.Quality == GraphicsQuality.High && !Gl.IsSoftware,
        };
    }

    public bool Shows(SceneObject sceneObject) => Layers.Has(sceneObject.Layer) && (Subject is null || sceneObject.IsWithin(Subject));
}
