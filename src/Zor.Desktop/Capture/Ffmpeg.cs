using System.ComponentModel;
using System.Diagnostics;

namespace Zor.Desktop.Capture;

/// <summary>A child ffmpeg with pipes on both ends. Arguments go as a list; no shell sees them.</summary>
internal sealed class Ffmpeg : IDisposable
{
    private readonly Process process;
    private readonly Task<string> complaints;

    /// <param name="arguments">Texts and numbers; a text in an array of its own stays one argument, other texts are split at spaces.</param>
    public Ffmpeg(params object[] arguments) : this("ffmpeg", arguments) { }

    private Ffmpeg(string program, object[] arguments)
    {
        var list = arguments.SelectMany(argument => argument as string[] ?? argument.ToString()!.Split(' '));
        var start = new ProcessStartInfo(program, ["-hide_banner", "-loglevel", "error", .. list])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new CaptureException(CaptureProblem.NoVideoTool, $"{program} is not installed.");
        }
        (Input, Output) = (process.StandardInput.BaseStream, process.StandardOutput.BaseStream);
        complaints = process.StandardError.ReadToEndAsync();
    }

    public Stream Input { get; }
    public Stream Output { get; }

    public static Ffmpeg Probe(params object[] arguments) => new("ffprobe", arguments);

    /// <summary>A path as one argument that cannot be taken for an option or a network address.</summary>
    public static string[] File(string path) => [$"file:{Path.GetFullPath(path)}"];

    /// <summary>Closes the input, and waits for all the output and a clean exit.</summary>
    public byte[] Finish()
    {
        Input.Dispose();
        using var output = new MemoryStream();
        Output.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new CaptureException(CaptureProblem.BadFile, complaints.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        Output.Dispose();
        process.Dispose();
    }
}
