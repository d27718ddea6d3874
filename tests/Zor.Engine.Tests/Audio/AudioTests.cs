/*
 * Tests sound by rendering the mix by hand and reading its last samples. After Listen, a test
 * polls until the clip's samples have been made, then uses Hear to step a frame and render a
 * stretch. The steady clip holds one value throughout, so what is heard shows directly how loudly
 * it was mixed.
 */
namespace Zor.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    /// <summary>
    /// 8000 samples at 8000 a second last exactly one second.
    /// </summary>
    private static readonly AudioClip Steady = AudioClip.FromSamples("steady", [.. Enumerable.Repeat(Level, 8000)], sampleRate: 8000);

    private readonly Simulation sim = new();

    private AudioSystem Audio => sim.World.Audio;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void WithNobodyListeningNoSamplesAreMadeButSourcesKeepTime()
    {
        _ = sim.World;
        // The recipe throws if samples are ever asked for. The length of 1 is given apart from it,
        // so the source can still end on time, between 0.9 and 1.1 seconds.
        var source = new SceneObject("Source").Add(new AudioSource { Clip = new AudioClip("unheard", 1, () => throw new Exception()) });

        source.Play();
        sim.Run(0.9f);
        Assert.True(source.IsPlaying);
        sim.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APlacedSourceIsHeardFromItsSideFadesWithDistanceAndEndsWithItsObject()
    {
        Audio.Listen();
        new SceneObject("Ears").Add<AudioListener>();
        var source = new SceneObject("Source").Add(new AudioSource { Clip = Steady with { Range = 20 }, Loop = true, PlayOnEnable = true });
        source.Transform.Position = Vector3.Right;
        WaitForSound();
        var near = Hear();
        // At 12 of a range of 20 the source is quieter but must not be silent.
        source.Transform.Position = Vector3.Right * 12;
        var far = Hear();
        source.Flat = true;
        // Only the end of the two seconds is compared, which leaves room for a gradual change of
        // level.
        var flat = Hear(seconds: 2);
        source.Object.Destroy();

        Assert.True(near.Y == Level && near.X < near.Y / 2);
        Assert.InRange(far.Y, 0.01f, Level / 2);
        Assert.Equal(new Vector2(Level), flat);
        Assert.Equal(Vector2.Zero, Hear());
    }

    /// <summary>
    /// The clip's own level is 0.5. Music keeps it, Interface halves it to 0.25, and Scene is
    /// halved by both volumes to 0.125.
    /// </summary>
    [Theory]
    [InlineData(AudioGroup.Music, 0.5f)]
    [InlineData(AudioGroup.Interface, 0.25f)]
    [InlineData(AudioGroup.Scene, 0.125f)]
    public void GroupsScaleTheirClipsAndTheSceneAlsoFollowsTheInterface(AudioGroup group, float heard)
    {
        Audio.Listen();
        Audio.SetVolume(AudioGroup.Interface, 0.5f);
        Audio.SetVolume(AudioGroup.Scene, 0.5f);
        Audio.Play(Steady with { Group = group });
        WaitForSound();

        Assert.Equal(heard, Hear().X);
        // The clip lasts one second, so at the end of another second it must be silent.
        Assert.Equal(Vector2.Zero, Hear(seconds: 1));
    }

    [Fact]
    public void APileOfSoundsNeverClipsAndTheTapHearsTheMix()
    {
        var peak = 0f;
        Audio.Listen().Tap += mix => peak = MathF.Max(peak, mix.ToArray().Max());
        // Eight sources at 0.5 would add up to 4 without a limit.
        for (var i = 0; i < 8; i++) new SceneObject("Source").Add(new AudioSource { Clip = Steady, Loop = true, PlayOnEnable = true });

        // One source alone reaches 0.5 at most, so a louder mix proves that several are sounding
        // together.
        Assert.True(SpinWait.SpinUntil(() => Hear().X > Level, TimeSpan.FromMinutes(1)));
        Assert.Equal(Mixer.Ceiling, peak, precision: 4);
    }

    [Fact]
    public void ABrokenRecipeNamesItsFileAndSound()
    {
        Directory.CreateDirectory(sim.Folder["sounds"]);
        File.WriteAllText(sim.Folder["sounds/taps.json"], """{ "tap": { "tunes": [{ "instrument": "kazoo", "notes": "C4" }] } }""");

        var error = Assert.Throws<ContentException>(() => SoundLibrary.Of(new ContentFolder(sim.Folder[""])));

        Assert.Equal("sounds/taps.json, tap: there is no instrument \"kazoo\"", error.Message);
    }

    // Samples are made on another thread.
    private void WaitForSound() => Assert.True(SpinWait.SpinUntil(() => Hear() != Vector2.Zero, TimeSpan.FromMinutes(1)));

    /// <summary>The last sample in each ear after a frame and a stretch of the mix.</summary>
    private Vector2 Hear(float seconds = 0.02f)
    {
        // The step comes first so that changes made by the test reach the mix before it is
        // rendered.
        sim.Step();
        // Two floats for each moment, left before right, so the last pair holds both ears.
        var mix = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Audio.Listen().Render(mix);
        return new Vector2(mix[^2], mix[^1]);
    }
}
