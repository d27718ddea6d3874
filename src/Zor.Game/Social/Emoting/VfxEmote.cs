namespace Zor.Game.Social.Emoting;

/// <summary>Shows one emote at a time at its object, which a racer carries overhead: it pops up, wobbles and shrinks away.</summary>
public sealed class VfxEmote : Component
{
    private const float Altitude = 0.4f;
    private const float Size = 1.4f;
    private const float Seconds = 2.2f;
    private const float PopSeconds = 0.3f;
    private const float WobbleDegrees = 9;
    private const float WobbleSpeed = 9;

    private Billboard? picture;
    private ParticleEmitter? sprinkles;
    private float age;

    public Emote? Playing { get; private set; }

    /// <summary>An id that is no emote's only stops the one that is playing.</summary>
    public void PlayVfxEmote(string? id)
    {
        StopCurrentEmotion();
        if (Emotes.Find(id) is not { } emote) return;
        picture ??= new SceneObject("Emote", Object).Add(new Billboard { OnTop = true });
        sprinkles ??= picture.Object.Add(new ParticleEmitter(emote.Sprinkles) { PlayOnEnable = false });
        Playing = emote;
        age = 0;
        picture.Texture = emote.Texture;
        sprinkles.Effect = emote.Sprinkles;
        picture.Transform.LocalPosition = Vector3.Up * Altitude;
        picture.Height = 0;
        picture.Object.SetActive(true);
        sprinkles.Play();
    }

    public void StopCurrentEmotion()
    {
        Playing = null;
        sprinkles?.Clear();
        picture?.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Playing is null || picture is null) return;
        age += Time.Delta;
        picture.Height = Size * Ease.OutBack.At(Maths.Clamp01(MathF.Min(age, Seconds - age) / PopSeconds));
        picture.Roll = WobbleDegrees * MathF.Sin(age * WobbleSpeed);
        if (age >= Seconds) StopCurrentEmotion();
    }
}
