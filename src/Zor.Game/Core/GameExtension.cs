namespace Zor.Game.Core;

/// <summary>Date conversions.</summary>
public static class GameExtension
{
    /// <summary>Milliseconds since 1970, UTC.</summary>
    public static double ConvertDoubleUniversalTime(this DateTimeOffset date) => (date - DateTimeOffset.UnixEpoch).TotalMilliseconds;
}
