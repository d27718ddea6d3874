/*
 * Checks the sound library and the background music. The first tests go through the SFX members
 * and clips, rendering each clip to samples to measure its loudness and its end; the last plays
 * music in a simulation and follows what is started and how loud it is. ClipOf leads from an SFX
 * member to its clip by the name Define holds for it.
 */
namespace Zor.Game.Tests.Core.Sound;

public sealed class SoundTests
{
    private static readonly SoundLibrary Library = SoundLibrary.Of(ContentFolder.BesideProgram);

    [Fact]
    public void EveryMemberHasItsClipAndOnlyTheLocalTwinIsFlat()
    {
        Assert.All(Enum.GetValues<SFX>(), key => Assert.NotNull(ClipOf(key)));
        Assert.All(Enum.GetValues<SFX>().Where(key => key.ToString().EndsWith("_2D")), key =>
        {
            // A "_2D" member must stand directly after its twin in the enum, since the twin is
            // found by subtracting one.
            Assert.Equal($"{key - 1}_2D", key.ToString());
            Assert.True(ClipOf(key)!.Range == 0 && ClipOf(key - 1)!.Range > 0);
        });
    }

    [Fact]
    public void EveryClipIsHeardWithoutClippingAndEndsOrLoopsWithoutAClick() => Parallel.ForEach(Library.Clips, clip =>
    {
        const float Tail = 2.5f;
        // Left and right samples alternate, so the even ones are the left channel. The 2.5 s of
        // tail shows what follows the end of the clip.
        var left = clip.RenderStereo(clip.Seconds + Tail, clip.IsLoop).Where((_, index) => index % 2 == 0).ToArray();
        var peak = left.Max(MathF.Abs);
        var seam = (int)MathF.Round(clip.Seconds * Mixer.SampleRate);

        Assert.True(peak is > 0.02f and < Mixer.Ceiling, $"{clip.Name} peaks at {peak}");
        // The five steps around the seam may be no larger than the largest step before it. The
        // floor of 0.001 keeps very quiet clips from failing over tiny differences.
        Assert.True(LargestStep(left, seam - 2, 5) <= MathF.Max(LargestStep(left, 0, seam - 2), 0.001f), $"{clip.Name} clicks at its end");
        // A loop must still sound after the seam, above a tenth of its peak. Any other clip must
        // have died away by the last 1000 samples.
        Assert.True(clip.IsLoop ? left[seam..].Max(MathF.Abs) > peak / 10 : left[^1000..].Max(MathF.Abs) < 0.001f,
            $"{clip.Name} ends wrongly");
    });

    [Fact]
    public void MusicGoesOnWhenAskedForAgainAndAnOldFadeSparesTheNextPiece()
    {
        using var sim = new Simulation();
        var started = new List<AudioClip?>();
        sim.World.Audio.Played += started.Add;
        var sound = SoundManager.Instance;

        sound.PlayBackground(SFX.MUSIC_PAN_LOOP, true);
        sound.PlayBackground(SFX.MUSIC_PAN_LOOP, true);
        sound.StopBackgroundMusicFading(1);
        sim.Run(0.5f);
        Assert.InRange(sound.SFXBackground.Volume, 0.1f, 0.9f);
        // The next piece starts halfway through the fade. If the old fade still ran, it would
        // silence or stop this piece during the second that follows.
        sound.PlayBackground(SFX.MUSIC_MAIN_MENU, true);
        sim.Run(1);

        // Asking twice for the same piece starts it once, so only two starts are heard in all.
        Assert.Equal([ClipOf(SFX.MUSIC_PAN_LOOP), ClipOf(SFX.MUSIC_MAIN_MENU)], started);
        Assert.True(sound.SFXBackground is { IsPlaying: true, Volume: 1 });
        sound.StopBackgroundMusicFading(1);
        sim.Run(1.1f);
        Assert.Null(sound.SFXBackground.Clip);
    }

    private static AudioClip? ClipOf(SFX key) => Library.Find(Define.GetStringValue(key)!);

    /// <summary>
    /// Reads one sample beyond the count, so from + count must be a valid index.
    /// </summary>
    private static float LargestStep(float[] samples, int from, int count) =>
        Enumerable.Range(from, count).Max(index => MathF.Abs(samples[index + 1] - samples[index]));
}
