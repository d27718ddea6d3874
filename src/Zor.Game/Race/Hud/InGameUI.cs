namespace Zor.Game.Race.Hud;

/// <summary>The canvas of the in-race display.</summary>
public sealed class InGameUI : Canvas
{
    public InGameUI() => mViewIngame = Add(new ViewIngame());

    public ViewIngame mViewIngame { get; }
}
