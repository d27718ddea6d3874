namespace Zor.Game.Media.Voices;

/// <summary>A button for each of some voices, for trying them out on a source.</summary>
public sealed class QVDemo : Column
{
    public QVDemo(IEnumerable<string> mixers, QVAudioSource audioSource)
    {
        foreach (var name in mixers)
            Add(new FatButton(name, null, Icon.Microphone, () => audioSource.SetMixer(name)) { Label = { Text = name } });
    }
}
