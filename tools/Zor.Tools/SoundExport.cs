namespace Zor.Tools;

/// <summary>
/// Writes clips as WAV files, to listen to or to measure. Each runs on into its second pass, so a loop's seam is there too.
/// </summary>
internal static class SoundExport
{
    private const float SecondsBeyondEnd = 2;

    public static int Run(string folder, string[] nameParts)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in SoundLibrary.Of(ContentFolder.BesideProgram).Clips)
        {
            if (nameParts.Length > 0 && !nameParts.Any(clip.Name.Contains)) continue;
            var path = Path.Combine(folder, $"{clip.Name}.wav");
            WaveFile.Write(path, clip.RenderStereo(clip.Seconds + SecondsBeyondEnd, clip.IsLoop), Mixer.SampleRate, channels: 2);
            Console.WriteLine(path);
        }
        return 0;
    }
}
