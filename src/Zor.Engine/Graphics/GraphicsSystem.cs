namespace Zor.Engine.Graphics;

/// <summary>All that there is to draw in a world. A renderer reads it after each frame; without one it is only lists.</summary>
public sealed class GraphicsSystem : WorldSystem
{
    private readonly List<Visual> visuals = [];
    private readonly Dictionary<string, ModelPicture> pictures = [];
    private readonly Queue<TextureRead> reads = [];

    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    /// <summary>What a <see cref="BlobShadow"/> falls on.</summary>
    public LayerMask ShadowLayers { get; set; } = LayerMask.All;

    /// <summary>That of the <see cref="Sky"/> last enabled.</summary>
    public Atmosphere Atmosphere => Skies.Count > 0 ? Skies[^1].Atmosphere : Atmosphere.Day;

    public IReadOnlyList<Visual> Visuals => visuals;
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>The running camera of the least depth that draws to the window.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in CameraList)
                if (camera.Target is null && (main is null || camera.Depth <= main.Depth)) main = camera;
            return main;
        }
    }

    internal List<Camera> CameraList { get; } = [];
    internal List<VirtualCamera> VirtualCameras { get; } = [];
    internal List<Sky> Skies { get; } = [];

    /// <summary>Builds in the background every level of every mesh now in the world, so that no frame has to stop for one.</summary>
    public void BuildMeshesAhead()
    {
        if (!World.Screen.IsDrawn) return;
        var wanted = World.FindAll<MeshRenderer>(includeInactive: true).Select(each => (each.Mesh, each.FinestLevel)).Distinct().ToArray();
        World.RunAsync(null, () => World.Track(Task.Run(() =>
        {
            foreach (var (mesh, finest) in wanted)
                for (var level = finest; level < Mesh.Levels; level++) mesh?.Level(level);
        })));
    }

    /// <summary>The picture of a model, the same one for the same key and size.</summary>
    public ModelPicture Picture(string key, int width, int height, Template model, PictureView? view = null)
    {
        key = $"{key} {width}x{height}";
        if (!pictures.TryGetValue(key, out var picture)) pictures[key] = picture = new ModelPicture(width, height, model, view ?? new());
        return picture;
    }

    /// <summary>The pixels of a render texture or model picture once this frame is drawn. Blank when nothing draws this world.</summary>
    /// <param name="into">A picture of the same size to fill, for a caller that reads frame after frame.</param>
    public Task<PixelTexture> Read(Texture texture, PixelTexture? into = null)
    {
        if (into is not null && into.Size != texture.Size) throw new ArgumentException("The sizes differ.", nameof(into));
        var read = new TextureRead(
            texture, into, new TaskCompletionSource<PixelTexture>(TaskCreationOptions.RunContinuationsAsynchronously));
        reads.Enqueue(read);
        return read.Result.Task;
    }

    /// <summary>For the renderer: answers every <see cref="Read"/> that is waiting.</summary>
    public void AnswerReads(Action<Texture, PixelTexture> copy)
    {
        while (reads.TryDequeue(out var read))
        {
            var pixels = read.Texture as PixelTexture ?? read.Into ?? new PixelTexture(read.Texture.Width, read.Texture.Height);
            if (pixels != read.Texture) copy(read.Texture, pixels);
            read.Result.SetResult(pixels);
        }
    }

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        (visuals[visual.Slot], last.Slot) = (last, visual.Slot);
        visuals.RemoveAt(visuals.Count - 1);
    }

    protected internal override void EndFrame()
    {
        if (!World.Screen.IsDrawn) AnswerReads(static (_, _) => { });
    }

    private sealed record TextureRead(Texture Texture, PixelTexture? Into, TaskCompletionSource<PixelTexture> Result);
}

/// <summary>The device classes. A lower one draws coarser meshes and fewer particles; only the highest has bloom.</summary>
public enum GraphicsQuality { Low, Medium, High }

public static class GraphicsExtensions
{
    extension(World world)
    {
        public GraphicsSystem Graphics => world.System<GraphicsSystem>();
    }
}
