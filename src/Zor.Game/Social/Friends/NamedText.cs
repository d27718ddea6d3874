namespace Zor.Game.Social.Friends;

/// <summary>Texts that have a player's name in them.</summary>
public static class NamedText
{
    public const string Blue = "blue";

    /// <summary>The text of a key with "*Name*" filled in, ready for a label.</summary>
    public static string Of(string key, string name, string? color = null)
    {
        // The name comes from outside, and must not open a tag of its own.
        name = name.Replace('<', ' ');
        var text = LocalizationMgr.GetText(key, "", isReverseText: false);
        return LocalizationMgr.CheckRevertHebrewText(text.Replace("*Name*", color is null ? name : $"<color={color}>{name}</color>"));
    }
}
