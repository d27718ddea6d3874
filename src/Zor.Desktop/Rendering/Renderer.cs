using System.Diagnostics;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>Draws a world: cameras into their textures, the interface's backdrop, cameras to the window, then the interface.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    // A screen full of new portraits fills in over a few frames instead of stopping the game.
    private static readonly TimeSpan PictureBudget = TimeSpan.FromMilliseconds(12);

    private readonly TextureCache textures = new();
    private readonly SceneRenderer scenes;
    private readonly UiRenderer ui;
    private readonly List<Camera> cameras = [];
    private readonly Action<Texture, PixelTexture> readBack;

    public Renderer()
    {
        scenes = new SceneRenderer(textures);
        ui = new UiRenderer(textures);
        readBack = ReadBack;
    }

    /// <summary>Whether the last frame lacked pictures of models that later frames will have.</summary>
    public bool AwaitsPictures => textures.Wanted.Count > 0;

    /// <summary>What the meshes of the last frame cost.</summary>
    public (int Triangles, int Draws) Load => (scenes.Meshes.Triangles, scenes.Meshes.Draws);

    public void Draw(World world)
    {
        var window = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        scenes.Meshes.BeginFrame();
        SortCameras(world.Graphics.Cameras);
        TakeWantedPictures(world);
        foreach (var camera in cameras)
            if (camera.Target is { } target) scenes.DrawToTexture(world, Shot.Of(camera), textures.CopyOf(target));
        world.Graphics.AnswerReads(readBack);
        HandBack(window);
        if (!IsWindowCovered()) DrawBackdrop(world);
        foreach (var camera in cameras)
            if (camera.Target is null && AreaOf(camera.Viewport, window) is { IsEmpty: false } area)
                scenes.DrawToWindow(world, Shot.Of(camera), area);
        HandBack(window);
        ui.Draw(world);
        Rlgl.DrawRenderBatchActive();
        cameras.Clear();
        scenes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>
    /// What has been drawn to the window. Reading it directly may give one sample of each pixel, without the anti-aliasing.
    /// </summary>
    public PixelTexture ReadWindow()
    {
        using var resolved = new GpuTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) { Version = 0 };
        resolved.CopyFrom(framebuffer: 0);
        byte[] pixels = [.. resolved.Read().Pixels.Chunk(4 * resolved.Width).Reverse().SelectMany(row => row)];
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return new PixelTexture(resolved.Width, resolved.Height, pixels);
    }

    /// <summary>Frees the meshes and textures of a scene that has gone. Whatever is still in use is uploaded again.</summary>
    public void Forget()
    {
        scenes.Meshes.Forget();
        textures.Forget();
    }

    public void Dispose()
    {
        scenes.Dispose();
        textures.Dispose();
    }

    private static Rect AreaOf(Rect viewport, Vector2 window) =>
        new(Vector2.Round(new Vector2(viewport.X, 1 - viewport.Bottom) * window), Vector2.Round(viewport.Size * window));

    /// <summary>Restores the state that Raylib's own drawing expects.</summary>
    private static void HandBack(Vector2 window)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.SetFrontFace(clockwise: false);
        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    private void DrawBackdrop(World world)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        ui.DrawBackdrop(world);
        Rlgl.DrawRenderBatchActive();
    }

    private bool IsWindowCovered() =>
        cameras.Exists(
            static camera => camera is { Target: null, Background: null or { A: 1 } } && camera.Viewport == new Rect(0, 0, 1, 1));

    // An insertion sort, because among cameras of one depth the last one enabled must stay last.
    private void SortCameras(IReadOnlyList<Camera> running)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > running[i].Depth) place--;
            cameras.Insert(place, running[i]);
        }
    }

    private void TakeWantedPictures(World world)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < textures.Wanted.Count && Stopwatch.GetElapsedTime(start) < PictureBudget; i++) Take(textures.Wanted[i], world);
        textures.Wanted.Clear();
    }

    private void ReadBack(Texture texture, PixelTexture into)
    {
        if (texture is ModelPicture picture) Take(picture, World.Current);
        textures.CopyOf(texture).Read(into);
    }

    private void Take(ModelPicture picture, World world)
    {
        var target = textures.CopyOf(picture);
        if (target.Version is not null) return;
        var stage = new SceneObject("Picture");
        scenes.SetPassing(true);
        try
        {
            world.Instantiate(picture.Model, stage);
            var bounds = stage.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, Including);
            scenes.DrawToTexture(world, new Shot(picture.Frame(bounds), picture.View.Atmosphere, picture.View.Background, stage), target);
            picture.IsTaken = true;
        }
        catch (Exception error)
        {
            // It stays blank, behind whatever stands in for it, and is not tried again in every frame.
            scenes.DrawToTexture(
                world, new Shot(picture.Frame(default), Atmosphere.Studio, Color.Clear, stage) { Layers = LayerMask.None }, target);
            world.Report(error, picture);
        }
        scenes.SetPassing(false);
        stage.DestroyNow();
        target.MakeMipmaps();

        static Bounds Including(Bounds all, MeshRenderer part) =>
            part is { Enabled: true, Mesh: { } mesh } ? all.Including(mesh.Bounds.Transformed(part.Transform.Matrix)) : all;
    }
}
