namespace Zor.Game.Race.Hud;

/// <summary>Buttons that set the frame rate, for trying the rules that act once a frame.</summary>
public sealed class DebugGraphic : Row
{
    private static readonly int[] Rates = [30, 40, 60];

    public DebugGraphic()
    {
        Gap = 10;
        foreach (var fps in Rates)
            Add(new FatButton($"{fps} FPS", null, Icon.None, () => SetFPS(fps), 90) { Label = { Text = $"{fps}" }, Grow = 1 });
    }

    public void SetFPS(int fps) => World.Screen.TargetFrameRate = fps;
}
