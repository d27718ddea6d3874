/*
 * The command line picks one role, whose result becomes the exit code; a refused start exits with
 * the refusal's own code and damaged content with 1, each after a message on the error stream.
 */
using Zor.Desktop.Startup;

try
{
    ProcessMemory.Tune();
    var command = CommandLine.Parse(args);
    return command.Role switch
    {
        Role.Help => ShowHelp(),
        Role.Server => ServerRole.Run(command),
        Role.Backend => BackendRole.Run(command),
        _ => GameRole.Run(command),
    };
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"zor: {refusal.Message}");
    return refusal.ExitCode;
}
catch (ContentException damage)
{
    Console.Error.WriteLine($"zor: the game cannot start, as one of its own files is damaged: {damage.Message}");
    return 1;
}

static int ShowHelp()
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}
