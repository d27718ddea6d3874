namespace Zor.Game.Social.Names;

/// <summary>The words for one half of a name, in alphabetical order, and which of them is chosen.</summary>
public sealed class WordList(IEnumerable<string> ids, IEnumerable<string> texts)
{
    public IReadOnlyList<(string Id, string Text)> Words { get; } =
        [.. ids.Zip(texts).OrderBy(word => word.Second, StringComparer.InvariantCulture)];

    /// <summary>-1 while none is chosen.</summary>
    public int Selected { get; set; } = -1;

    public (string Id, string Text)? Chosen => Selected >= 0 ? Words[Selected] : null;

    /// <summary>Moves on by a random step that never comes round to the same word.</summary>
    public void Randomize(Random random)
    {
        if (Words.Count > 0) Selected = (Selected + random.Range(1, Words.Count)) % Words.Count;
    }
}
