namespace Zor.Game.Core;

/// <summary>What the start-up screen needs on its first entry of a run.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    /// <summary>True until the menu has been entered once.</summary>
    public bool mIsInit = true;

    public Texture? mSpriteBG;
}
