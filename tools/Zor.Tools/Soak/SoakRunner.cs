using Zor.Desktop.Startup;

namespace Zor.Tools.Soak;

/// <summary>Long runs that look for leaks and for saves that a kill can spoil. They report, and fail on what they find.</summary>
internal static class SoakRunner
{
    private const int DefaultRaces = 50;
    private const int DefaultKills = 20;
    private const int Seed = 7;

    public static int Run(string[] asked)
    {
        var (races, kills) = asked switch
        {
            [] => (DefaultRaces, DefaultKills),
            ["races", var count] => (Count(count), 0),
            ["kills", var count] => (0, Count(count)),
            _ => throw new StartupException("use: tools/soak [races N | kills N]", exitCode: 2),
        };
        var sound = (races == 0 || RaceSoak.Run(races)) & (kills == 0 || KillSoak.Run(kills, Seed));
        return sound ? 0 : 1;
    }

    private static int Count(string text) => int.TryParse(text, out var count) && count > 0
        ? count
        : throw new StartupException($"\"{text}\" is not a number of times", exitCode: 2);
}
