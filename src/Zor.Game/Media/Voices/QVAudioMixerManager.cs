namespace Zor.Game.Media.Voices;

/// <summary>The voices of the content, by name.</summary>
public sealed class QVAudioMixerManager : QVSingleton<QVAudioMixerManager>
{
    private const string IdPrefix = "Voice_";

    private Dictionary<string, QVAudioMixerSO>? mixerDict;

    /// <summary>The content file that holds the voices.</summary>
    public string storagePath { get; init; } = "studio/voices.json";

    /// <summary>The name of a catalogue item's voice.</summary>
    public static string NameOf(string id) => id.StartsWith(IdPrefix, StringComparison.Ordinal) ? id[IdPrefix.Length..] : id;

    /// <summary>None for a name that has no voice.</summary>
    public QVAudioMixerSO? GetMixer(string name) => (mixerDict ??= Load()).GetValueOrDefault(name);

    private Dictionary<string, QVAudioMixerSO> Load() => World.Content
        .Cached(storagePath, () => World.Content.ReadJson<Dictionary<string, QVAudioEffectSO[]>>(storagePath))
        .ToDictionary(voice => voice.Key, voice => new QVAudioMixerSO(voice.Value));
}
