namespace Zor.Game.Tests.Media;

public sealed class VoiceTests
{
    private const int Rate = Mixer.SampleRate;

    // Half a second of silence, then a tone for a second, then silence.
    private static readonly float[] Beep =
        [
            .. Enumerable.Range(0, 2 * Rate).Select(
                i => i is >= Rate / 2 and < Rate * 3 / 2 ? ScriptedMicrophone.Tone(440)((double)i / Rate) : 0),
        ];

    [Theory]
    [InlineData("None", 440)]
    [InlineData("Chipmunk", 704)]
    [InlineData("Low", 299)]
    public void AVoiceShiftsThePitchAndKeepsTheTiming(string name, float hertz)
    {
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
        Assert.Distinct(spoken.Append(Beep).Select(sound => sound[Rate + 7]));
        Assert.All(voices, voice => Assert.Equal((0, 3), (voice.Apply([]).Length, voice.Apply([0.1f, 0, -0.1f]).Count(float.IsFinite))));
    }

    private static QVAudioMixerSO Voice(string name) => QVAudioMixerManager.GetMixer(ContentFolder.BesideProgram, name)!;
}
