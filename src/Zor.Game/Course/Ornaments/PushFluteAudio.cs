namespace Zor.Game.Course.Ornaments;

/// <summary>Sounds its object's source afresh twice a second.</summary>
public sealed class PushFluteAudio : Component
{
    private const float SFX_DURATION = 0.5f;

    private float sfxTimer = SFX_DURATION;

    protected override void OnFrame()
    {
        sfxTimer -= Time.Delta;
        if (sfxTimer > 0) return;
        Get<AudioSource>()?.Play();
        sfxTimer += SFX_DURATION;
    }
}
