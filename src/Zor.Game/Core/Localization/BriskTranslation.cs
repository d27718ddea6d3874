using System.Text;

namespace Zor.Game.Core.Localization;

/// <summary>Turns a stored translation into the text that a label shows.</summary>
public static class BriskTranslation
{
    private const int MostParagraphs = 10;

    /// <summary>Replaces tokens and, when asked and the language is Hebrew, prepares the result for right-to-left display.</summary>
    public static string FormatText(string rawText, bool isReverseText)
    {
        var text = ReplaceTokens(rawText);
        return isReverseText && BriskLocalization.IsRightToLeft ? ReverseHebrewText(text) : text;
    }

    /// <summary>
    /// A right-to-left label reverses every character. Latin words and numbers are reversed here first so that they come out
    /// the right way round, and brackets are swapped; markup tags stay whole.
    /// </summary>
    public static string ReverseHebrewText(string source) =>
        string.Join('\n', source.Split(["\n", "<br>"], MostParagraphs, StringSplitOptions.None).Select(ReverseParagraph));

    private static string ReplaceTokens(string text)
    {
        if (text.AsSpan().IndexOfAny('{', '}') < 0) return text;
        var output = new StringBuilder();
        int? nameStart = null;
        foreach (var (index, character) in text.Index())
        {
            if (character == '}' && nameStart is { } start && start < index) output.Append(TokenValue(text[start..index]));
            if (character is '{' or '}') nameStart = character == '{' ? index + 1 : null;
            else if (nameStart is null) output.Append(character);
        }
        return output.ToString();
    }

    private static string TokenValue(string name) => BriskLocalization.Tokens.GetValueOrDefault(name) ?? $"{{{name}}}";

    private static string ReverseParagraph(string paragraph)
    {
        var output = new StringBuilder();
        var run = new StringBuilder();
        for (var i = 0; i < paragraph.Length; i++)
        {
            if (paragraph[i] == '<' && paragraph.IndexOf('>', i) is var tagEnd and >= 0)
            {
                output.Append(paragraph, i, tagEnd + 1 - i);
                i = tagEnd;
            }
            else if (JoinsRun(paragraph, i))
            {
                run.Insert(0, paragraph[i]);
            }
            else
            {
                output.Append(run).Append(Mirrored(paragraph[i]));
                run.Clear();
            }
        }
        return output.Append(run).ToString();
    }

    private static bool JoinsRun(string paragraph, int index)
    {
        return At(0) switch
        {
            '@' or '_' => true,
            ' ' => IsLatin(-1) && (IsLatin(1) || At(1) == '&') || At(-1) == '&' && IsLatin(1),
            '&' => IsLatin(-2) && IsLatin(2),
            '.' => IsLatin(-1) && IsLatin(1),
            var character => IsLatin(0) || char.IsNumber(character),
        };

        char At(int offset) => index + offset >= 0 && index + offset < paragraph.Length ? paragraph[index + offset] : ' ';

        // Hebrew letters have no case.
        bool IsLatin(int offset) => char.IsUpper(At(offset)) || char.IsLower(At(offset));
    }

    private static char Mirrored(char character) => character switch { '(' => ')', ')' => '(', '[' => ']', ']' => '[', _ => character };
}
