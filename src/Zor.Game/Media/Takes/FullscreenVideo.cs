namespace Zor.Game.Media.Takes;

/// <summary>A video over the whole window on black, fitted whole. It ends at the video's end or at any click, tap or key.</summary>
public sealed class FullscreenVideo : Dialog
{
    // A video within three frames of its end has finished.
    private const double EndMargin = 3.0 / VideoTake.FramesPerSecond;

    private readonly Image picture = new() { Fit = ImageFit.Contain };

    private FullscreenVideo() : base(nameof(FullscreenVideo))
    {
        SortingOrder = int.MaxValue;
        With = [Player];
        Player.Failed += OnFailed;
        Children = [new Image(Color.Black), picture];
    }

    public VideoPlayer Player { get; } = new();

    /// <summary>Plays a file from the next frame, so that the press that asked for it does not end it at once.</summary>
    public static async Task PlayNextFrame(World world, string path)
    {
        await world.NextFrame();
        using (world.Enter()) Play(path);
    }

    /// <summary>A file that cannot be played gives the studio's own message and leaves the screen below as it was.</summary>
    public static FullscreenVideo Play(string path)
    {
        var shown = new FullscreenVideo();
        shown.Open();
        shown.Player.Open(path);
        return shown;
    }

    protected override void OnLateFrame()
    {
        if (!IsOpen) return;
        if (World.Input.PointerPressed || World.Input.AnyKeyPressed || (Player.IsReady && Player.Length - Player.Position <= EndMargin))
        {
            Close();
            return;
        }
        picture.Texture = Player.Picture;
    }

    protected override void OnClose() => Player.Close();

    protected override void OnBackKey() => Close();

    private void OnFailed(CaptureProblem problem)
    {
        Close();
        VideoPanel.ShowProblem(problem, "Content Creation/PLAY_FAILED");
    }
}
