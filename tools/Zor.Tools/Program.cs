/*
 * Picks a runner by the first argument and returns its result as the exit code. A
 * StartupException, from here or from a runner, becomes a message on standard error and its own
 * exit code: 2 for an unknown command.
 */
using Zor.Desktop.Startup;
using Zor.Tools;
using Zor.Tools.Bench;
using Zor.Tools.Cards;
using Zor.Tools.Soak;
using Zor.Tools.Tours;

try
{
    return args switch
    {
        ["tour", var folder, .. var names] => TourRunner.Run(folder, names),
        ["bench", .. var rows] => BenchRunner.Run(rows),
        ["cards", var folder] => CardPrinter.Run(folder),
        ["sounds", var folder, .. var names] => SoundExport.Run(folder, names),
        ["soak", .. var runs] => SoakRunner.Run(runs),
        _ => throw new StartupException("use tools/tour, tools/sounds, tools/cards, tools/soak or tools/bench", exitCode: 2),
    };
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return refusal.ExitCode;
}
