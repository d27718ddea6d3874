namespace Zor.Game.Race.Level;

/// <summary>Keeps a map's sounding decorations on until the player has finished.</summary>
public sealed class AudioDecoration : Component
{
    public List<SceneObject> audioWater = [];

    public void ActiveAudioDecoration(bool value)
    {
        foreach (var decoration in audioWater) decoration.SetActive(value);
    }

    // A frame after the level, which clears the last race's finish when it starts.
    protected override void OnLateFrame()
    {
        if (ActionPhraseManager.Instance.isMatchFinished) ActiveAudioDecoration(false);
    }

    protected override void OnEnable() => ActiveAudioDecoration(true);
}
