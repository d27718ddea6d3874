/*
 * Checks the voice effects and the manager that hands them out. The effect tests run one shared
 * two-second clip through mixers fetched by name from the simulation's world, then measure pitch,
 * timing, peak and sample count. The manager test follows its single instance from placement to
 * the end of the program.
 */
namespace Zor.Game.Tests.Media;

public sealed class VoiceTests : IDisposable
{
    private const int Rate = Mixer.SampleRate;

    // Half a second of silence, then a tone for a second, then silence.
    private static readonly float[] Beep =
        [
            .. Enumerable.Range(0, 2 * Rate).Select(
                i => i is >= Rate / 2 and < Rate * 3 / 2 ? ScriptedMicrophone.Tone(440)((double)i / Rate) : 0),
        ];

    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void TheVoiceLibraryIsOneManagerForTheRunAndNoneOnceTheProgramEnds()
    {
        var world = sim.World;
        // Placed before Instance is first read, so the getter has to adopt this one instead of
        // making its own.
        var placed = new SceneObject("Placed").Add<QVAudioMixerManager>();
        var made = QVAudioMixerManager.Instance!;
        Assert.Same(placed, made);
        var later = new SceneObject("Later").Add<QVAudioMixerManager>();
        sim.Step();

        Assert.True(later.IsDestroyed && made.Object.SurvivesSceneLoad);
        Assert.Same(made, QVAudioMixerManager.Instance);
        Assert.Null(made.GetMixer("No such voice"));
        // With the instance destroyed, the next read of Instance builds a fresh one on an object
        // named after the type.
        made.Object.DestroyNow();
        Assert.Equal(nameof(QVAudioMixerManager), QVAudioMixerManager.Instance!.Object.Name);

        sim.End(world);
        using (world.Enter()) Assert.True(QVAudioMixerManager.appIsQuit && QVAudioMixerManager.Instance is null);
    }

    [Theory]
    [InlineData("None", 440)]
    [InlineData("Chipmunk", 704)]
    [InlineData("Low", 299)]
    public void AVoiceShiftsThePitchAndKeepsTheTiming(string name, float hertz)
    {
        // The pitch is taken from 0.75 s to 1.25 s, well inside the tone, so its edges at 0.5 s
        // and 1.5 s cannot disturb it. Chipmunk's 704 is 440 × 1.6.
        var spoken = Voice(name).Apply(Beep);

        Assert.InRange(SoundMeasure.Pitch(spoken.AsSpan(Rate * 3 / 4, Rate / 2)), hertz * 0.98f, hertz * 1.02f);
        Assert.InRange(SoundMeasure.Loud(spoken).From, 0.47, 0.53);
        Assert.InRange(SoundMeasure.Loud(spoken).To, 1.47, 1.53);
    }

    [Fact]
    public void EveryVoiceSoundsItsOwnWayAtTheSameLevelAndCopesWithNextToNothing()
    {
        var voices = "Chipmunk Low Robot Alien Loudspeaker Astronaut Autotune Auditorium".Split(' ').Select(Voice).ToList();
        var spoken = voices.ConvertAll(voice => voice.Apply(Beep));

        Assert.All(spoken, sound => Assert.Equal(Beep.Length, sound.Count(float.IsFinite)));
        Assert.All(spoken, sound => Assert.Equal(0.4f, sound.Max(MathF.Abs), 0.01f));
        // Compares one sample inside the tone across the eight voices and the untouched clip; two
        // equal values would mean two voices sound alike there.
        Assert.Distinct(spoken.Append(Beep).Select(sound => sound[Rate + 7]));
        Assert.All(voices, voice => Assert.Equal((0, 3), (voice.Apply([]).Length, voice.Apply([0.1f, 0, -0.1f]).Count(float.IsFinite))));
    }

    private QVAudioMixerSO Voice(string name)
    {
        using (sim.World.Enter()) return QVAudioMixerManager.Instance!.GetMixer(name)!;
    }
}
