/*
 * Owns the raylib window and the renderer, and draws worlds into it. The constructor opens the
 * window hidden, sizes and places it, then shows it, and only then makes the input reader and the
 * renderer. A caller's loop alternates ReadInput and Draw, or calls Idle while nothing is to be
 * drawn. Draw and Capture share Render, which opens a frame and leaves it to them to close. Render
 * also notices a change of scene, on which the renderer forgets the old one and memory is given
 * back.
 */
using Raylib_cs;
using Zor.Desktop.Rendering;
using Zor.Desktop.Startup;
using Zor.Game.App;

namespace Zor.Desktop.Windowing;

/// <summary>The process's one window. It shows whichever world it is handed.</summary>
public sealed class GameWindow : IDisposable
{
    private const float Aspect = 9 / 16f;
    private const float ShareOfScreen = 0.9f;
    private const int SmallestSide = 240;
    private const double IdleSeconds = 0.05;

    private readonly InputReader input;
    private readonly Renderer renderer;
    private string shownScene = "";
    private long framesInScene;

    /// <param name="size">In pixels; portrait and nearly as high as the screen unless given.</param>
    public GameWindow(Vector2? size = null)
    {
        if (OperatingSystem.IsLinux() && !X11.HoldDisplay())
            throw new StartupException("there is no display to open a window on; run it on a desktop, or use -server or -backend, which need none");
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, GameApp.Title);
        X11.LetGoOfDisplay();
        if (!Raylib.IsWindowReady()) throw new StartupException("the window could not be opened; the game needs OpenGL 3.3");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Place(size);
        // The window was created hidden, so it first appears at its final size and place.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        input = new InputReader();
        renderer = new Renderer();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>What the meshes of the last frame cost.</summary>
    public (int Triangles, int Draws) Load => renderer.Load;

    /// <summary>Tells a world that it is seen, and at what size.</summary>
    public void Show(World world) => (world.Screen.Size, world.Screen.IsDrawn) = (Size, true);

    public void Resize(Vector2 size)
    {
        Raylib.SetWindowPosition(0, 0);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.PollInputEvents();
        // A window manager may apply the size late or not at all, so this waits for at most ten
        // idles, about half a second. The size should be in whole pixels: a fraction is cut off
        // above, and the comparison would then fail on each try.
        for (var tries = 0; Size != size && tries < 10; tries++) Idle();
        // The buffers take their new size at the next swap.
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
    }

    public void ReadInput(Input into) => input.Read(into);

    /// <summary>Keeps the window answering while nothing is drawn.</summary>
    public void Idle()
    {
        Thread.Sleep(TimeSpan.FromSeconds(IdleSeconds));
        Raylib.PollInputEvents();
    }

    public void Draw(World world)
    {
        SetVerticalSync(world.Screen.VerticalSync);
        Render(world);
        Raylib.EndDrawing();
        if (world.Screen.WantedSize is { } wanted) Place(wanted);
        // Clearing the request keeps the next frame from placing the window again, over a size the
        // player may have dragged it to since.
        world.Screen.WantedSize = null;
        Show(world);
    }

    /// <summary>Draws a frame and reads it back.</summary>
    public PixelTexture Capture(World world)
    {
        // Frames are drawn again until the renderer has no pictures outstanding. The result is
        // read before EndDrawing, because the swap may leave the back buffer undefined.
        do Render(world);
        while (renderer.AwaitsPictures);
        var picture = renderer.ReadWindow();
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        // The renderer goes first, since closing the window also destroys the OpenGL context.
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void SetVerticalSync(bool wanted)
    {
        if (wanted == Raylib.IsWindowState(ConfigFlags.VSyncHint)) return;
        if (wanted) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    private void Render(World world)
    {
        using var scope = world.Enter();
        if (shownScene != world.Scenes.Active) BeginScene(world.Scenes.Active);
        Raylib.BeginDrawing();
        renderer.Draw(world);
        // The count is raised before the test, so a scene's first frame is number 1, as
        // IsTimeToTrim expects.
        if (ProcessMemory.IsTimeToTrim(++framesInScene)) ProcessMemory.Trim();
    }

    private void BeginScene(string scene)
    {
        (shownScene, framesInScene) = (scene, 0);
        renderer.Forget();
        ProcessMemory.GiveBack();
    }

    private void Place(Vector2? asked)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // On a 1920 by 1080 monitor the height is 972 and the width 546.75, rounded to 547. The
        // lower bound keeps the width at 240 or more on a very low screen.
        var size = Vector2.Round(asked ?? new Vector2(Aspect, 1) * MathF.Max(screen.Y * ShareOfScreen, SmallestSide / Aspect));
        Resize(size);
        // The monitor's own position is added so that the window stays on it when there are
        // several. A window larger than the screen starts at the top left corner instead of beyond
        // it.
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((screen - size) / 2, Vector2.Zero);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
