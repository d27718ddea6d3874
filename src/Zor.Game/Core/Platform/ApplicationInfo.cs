namespace Zor.Game.Core.Platform;

/// <summary>The identity of this build, as the backend knows it.</summary>
public static class ApplicationInfo
{
    public const string app_name = "zor";

    // Wire values: the backend picks its configuration by them, whatever the game runs on.
    public const string m_Platform = "android";
    public const string m_Shop = "googleplay";
    public const string m_ClientID = $"{app_name}:{m_Platform}:{m_Shop}";

    public static readonly string m_ApplicationVersion = typeof(ApplicationInfo).Assembly.GetName().Version!.ToString(3);
    public static readonly string m_Version = string.Concat(m_ApplicationVersion.Where(c => c != ' ' && !char.IsAsciiLetter(c)));
}
