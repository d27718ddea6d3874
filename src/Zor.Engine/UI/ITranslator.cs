namespace Zor.Engine.UI;

/// <summary>Gives labels the texts of their keys. The game provides one to the world.</summary>
public interface ITranslator
{
    /// <summary>Changes whenever the language does.</summary>
    int Version { get; }

    bool IsRightToLeft { get; }

    /// <summary>The language's font: a file name in the fonts folder, without the ending.</summary>
    string Font { get; }

    /// <summary>The text ready for display; empty for an unknown key.</summary>
    string Translate(string key);
}
