namespace Zor.Game.Social.Friends;

/// <summary>Texts that have a player's name, or some other piece that reads from left to right, in them.</summary>
public static class NamedText
{
    public const string Blue = "blue";

    /// <summary>The text of a key with "*Name*" filled in, ready for a label.</summary>
    public static string Of(string key, string name, string? color = null) =>
        Fill(LocalizationMgr.GetText(key, "", isReverseText: false), name, color);

    /// <summary>Fills a text that has not been prepared for Hebrew, where a name and its code would otherwise change places.</summary>
    public static string Fill(string text, string piece, string? color = null)
    {
        // The piece comes from outside, and must not open a tag of its own.
        piece = piece.Replace('<', ' ');
        if (BriskLocalization.IsRightToLeft) piece = string.Concat(piece.Reverse());
        var around = text.Split(Define.NAME_TEMP).Select(LocalizationMgr.CheckRevertHebrewText);
        return string.Join(color is null ? piece : $"<color={color}>{piece}</color>", around);
    }
}
