/*
 * Runs the boot screen as a small timed state: enabling it restarts the timer, and each frame
 * fills the bar and ticks that timer. When the timer reports its end, the state becomes FINISH and
 * the menu scene is asked for. The bar measures no real loading.
 */
namespace Zor.Game.App;

/// <summary>The boot scene: shows the logo for a second, then hands over to the menus.</summary>
public sealed class SceneInit : Canvas
{
    private const float LogoSeconds = 1;
    /// <summary>
    /// In the logo's one second the bar gets to about 0.125 at normal time scale; MostFill would
    /// take four seconds to reach.
    /// </summary>
    private const float FillPerSecond = 0.125f;
    private const float MostFill = 0.5f;

    private readonly Timer timerControl = new();
    private readonly ProgressBar mImageLoading;

    public SceneInit()
    {
        Add(new Backdrop());
        Add(new Element { Offset = new Vector2(0, -220), Children = [new Sunburst { Square = 1500, Color = Color.White }, new Logo()] });
        mImageLoading = Add(new ProgressBar { Anchor = Anchor.Bottom, Width = 800, Margin = new Insets(Bottom: 380), Value = 0 });
    }

    public STATE mState { get; private set; }

    public static void Install(World world) => world.Scenes.Register(GameApp.BootScene, () =>
    {
        GameManager.Instance.BeginRun();
        _ = new SceneInit();
    });

    protected override void OnEnable()
    {
        timerControl.SetDuration(LogoSeconds);
        mState = STATE.QUENHART_LOGO;
    }

    protected override void OnFrame()
    {
        mImageLoading.Value = MathF.Min(mImageLoading.Value + Time.Delta * FillPerSecond, MostFill);
        // Counts unscaled time, unlike the bar above, so a changed time scale does not alter how
        // long the logo stays.
        if (!timerControl.Tick(Time.UnscaledDelta)) return;
        mState = STATE.FINISH;
        World.Scenes.Load(GameApp.MenuScene);
    }
}
