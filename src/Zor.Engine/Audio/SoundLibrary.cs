/*
 * Reads the sound recipes and then the music scores into one table of clips, which is built once
 * per content folder through its cache. Names are shared between sounds and music, and a duplicate
 * or malformed entry stops the loading with a ContentException that gives the file and the name.
 */
namespace Zor.Engine.Audio;

/// <summary>Every clip in the content by name: the recipes of sounds/*.json and the scores of music/*.json.</summary>
public sealed class SoundLibrary
{
    private const string InstrumentsFile = "music/instruments.json";

    private readonly Dictionary<string, AudioClip> clips = [];

    private SoundLibrary(ContentFolder content)
    {
        var instruments =
            new Instruments(content.Has(InstrumentsFile) ? content.ReadJson<Dictionary<string, Tone[]>>(InstrumentsFile) : []);
        // Order matters: a recipe with Like copies a clip that is already in the table, so the
        // other must come earlier.
        foreach (var file in content.List("sounds", "*.json"))
            foreach (var (name, recipe) in content.ReadJson<Dictionary<string, Recipe>>(file))
                Add(file, name, () => recipe.Like is { } other ? Variant(name, recipe, other) : recipe.ToClip(name, instruments));
        foreach (var file in content.List("music", "*.json").Where(file => file != InstrumentsFile))
        {
            var score = content.ReadJson<Score>(file);
            Add(file, score.Name, () => score.ToClip(instruments));
        }
    }

    public IEnumerable<AudioClip> Clips => clips.Values;

    public static SoundLibrary Of(ContentFolder content) => content.Cached("sounds", () => new SoundLibrary(content));

    public AudioClip? Find(string name) => clips.GetValueOrDefault(name);

    /// <summary>
    /// Takes over everything but the name and range from the other clip, including its Render
    /// delegate.
    /// </summary>
    private AudioClip Variant(string name, Recipe recipe, string other) =>
        (Find(other) ?? throw new FormatException($"\"{other}\" must be defined before it")) with { Name = name, Range = recipe.Range };

    private void Add(string file, string name, Func<AudioClip> make)
    {
        try
        {
            // The clip is made inside the try, so that a FormatException from a recipe or score is
            // reported with its file too.
            if (!clips.TryAdd(name, make())) throw new FormatException("the name is taken");
        }
        catch (FormatException error)
        {
            throw new ContentException(file, name, error.Message);
        }
    }
}
