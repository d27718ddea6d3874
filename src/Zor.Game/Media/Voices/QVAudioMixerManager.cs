namespace Zor.Game.Media.Voices;

/// <summary>The voices of the content, by name.</summary>
public static class QVAudioMixerManager
{
    private const string storagePath = "studio/voices.json";
    private const string IdPrefix = "Voice_";

    /// <summary>None for a name that has no voice.</summary>
    public static QVAudioMixerSO? GetMixer(ContentFolder content, string name) => content
        .Cached(storagePath, () => content.ReadJson<Dictionary<string, QVAudioEffectSO[]>>(storagePath))
        .GetValueOrDefault(name) is { } effects ? new QVAudioMixerSO(effects) : null;

    /// <summary>The name of a catalogue item's voice.</summary>
    public static string NameOf(string id) => id.StartsWith(IdPrefix, StringComparison.Ordinal) ? id[IdPrefix.Length..] : id;
}
