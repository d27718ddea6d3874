/*
 * Defines the particle effects of the course objects as shared settings, and two methods that hang
 * an emitter for one of them on a scene object. Many effects are a copy of another with a few
 * values replaced, so a change to Puff, Stars, Shockwave, Updraught or Sparks also reaches those
 * derived from it. Static fields are initialised from top to bottom, so an effect must stay below
 * the one it copies. AddEffect and AddIdleEffect both put the emitter on a new child object and
 * differ in whether it plays as soon as it is enabled.
 */
namespace Zor.Game.Course.Looks;

/// <summary>The particles of the course objects.</summary>
internal static class CourseEffects
{
    /// <summary>
    /// The capacity is twice the burst, which leaves room for a second puff while the first still
    /// fades.
    /// </summary>
    public static readonly ParticleEffect Puff = new()
    {
        Shape = SpriteShape.Puff,
        Colors = [Color.White, Theme.Cream],
        Burst = 10,
        Capacity = 20,
        Speed = (3, 6),
        Drag = 4,
        Size = (0.9f, 1.5f),
        EndSize = 1.6f,
        Lifetime = (0.4f, 0.7f),
        Spin = 60,
    };

    public static readonly ParticleEffect Muzzle = Puff with { Direction = Vector3.Forward, Spread = 40, Speed = (4, 10) };

    /// <summary>
    /// Burst and capacity are both 30, so one explosion fills the emitter. Raise them together.
    /// </summary>
    public static readonly ParticleEffect Fireball = Puff with
    {
        Colors = [Theme.Sun, Theme.Tangerine, Theme.Coral, Theme.Cream],
        Burst = 30,
        Capacity = 30,
        Speed = (5, 14),
        Size = (1.5f, 2.4f),
        Lifetime = (0.5f, 0.9f),
        Spread = 100,
    };

    public static readonly ParticleEffect Stars = new()
    {
        Shape = SpriteShape.Star,
        Colors = [Theme.Sun, Color.White],
        Burst = 14,
        Capacity = 28,
        Speed = (6, 11),
        Drag = 2,
        Gravity = 9,
        Spread = 70,
        Size = (0.4f, 0.75f),
        EndSize = 0.4f,
        Spin = 300,
    };

    public static readonly ParticleEffect Shockwave = new()
    {
        Shape = SpriteShape.Ring,
        Flat = true,
        Burst = 1,
        Capacity = 3,
        Speed = (0, 0),
        Size = (2, 2),
        EndSize = 5,
        Lifetime = (0.45f, 0.45f),
        Fade = 0.7f,
    };

    /// <summary>
    /// Burst, capacity, speed, drag and gravity still come from Stars; Crumbs copies these in turn,
    /// except for the speed.
    /// </summary>
    public static readonly ParticleEffect Scraps = Stars with
    {
        Shape = SpriteShape.Confetti,
        Colors = [Theme.Coral, Theme.Cream, Theme.Sun],
        Flutter = true,
        EndSize = 1,
        Size = (0.3f, 0.5f),
    };

    public static readonly ParticleEffect Crumbs = Scraps with { Colors = [Theme.Cream, Theme.Sand], Area = new(2, 0, 2), Speed = (2, 6) };

    public static readonly ParticleEffect Feathers = Stars with
    {
        Shape = SpriteShape.Leaf,
        Colors = [Color.White, Theme.Sun],
        Burst = 28,
        Gravity = 2.5f,
        Drag = 3,
        Flutter = true,
        EndSize = 1,
        Lifetime = (1.4f, 2.2f),
    };

    public static readonly ParticleEffect Snowfall = new()
    {
        Shape = SpriteShape.Snowflake,
        Colors = [Color.White, Toybox.Ice],
        Rate = 16,
        Capacity = 32,
        Area = new(4.5f, 0, 4.5f),
        Spread = 15,
        Speed = (1, 2.2f),
        Size = (0.4f, 0.7f),
        Lifetime = (1, 1.6f),
        Spin = 120,
    };

    /// <summary>
    /// Shockwave run backwards: each ring starts at 7 and shrinks almost to nothing. With three a
    /// second that live for one second, plus the first burst, about four are alive at once, within
    /// the capacity of 6.
    /// </summary>
    public static readonly ParticleEffect Inrush = Shockwave with
    {
        Colors = [Theme.Coral, Color.White],
        Burst = 1,
        Rate = 3,
        Capacity = 6,
        Size = (7, 7),
        EndSize = 0.05f,
        Lifetime = (1, 1),
    };

    public static readonly ParticleEffect Updraught = new()
    {
        Shape = SpriteShape.Streak,
        Colors = [Color.White.WithAlpha(0.8f), Theme.Mint],
        Rate = 34,
        Capacity = 64,
        Spread = 3,
        Speed = (8, 12),
        Size = (0.2f, 0.3f),
        Stretch = 0.14f,
    };

    public static readonly ParticleEffect SpeedLines = Updraught with
    {
        Direction = Vector3.Back,
        Area = new(1.4f, 1.6f, 0.4f),
        Speed = (5, 8),
        Size = (0.12f, 0.2f),
        Lifetime = (0.2f, 0.35f),
    };

    /// <summary>
    /// It has neither a rate nor a burst: patches are laid by distance, 1.3 to the metre, so an
    /// emitter that stands still leaves none. White is listed twice to give it two of the three
    /// places among the colours.
    /// </summary>
    public static readonly ParticleEffect IcePatches = new()
    {
        Shape = SpriteShape.Snowflake,
        Colors = [Color.White, Color.White, Toybox.Ice],
        Flat = true,
        PerMetre = 1.3f,
        Capacity = 96,
        Area = new(0.7f, 0, 0),
        Speed = (0, 0),
        Size = (1.5f, 2),
        Spin = 12,
        Fade = 0.12f,
    };

    /// <summary>
    /// Local keeps the sparks with their object as it moves; Twinkle inherits this.
    /// </summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Shape = SpriteShape.Sparkle,
        Colors = [Theme.Sun, Color.White],
        Rate = 26,
        Capacity = 20,
        Local = true,
        Speed = (0.8f, 2),
        Size = (0.25f, 0.45f),
        EndSize = 0.2f,
        Lifetime = (0.25f, 0.5f),
    };

    public static readonly ParticleEffect Twinkle =
        Sparks with { Colors = [Color.White, Theme.Mint], Rate = 7, Area = new(2.2f), Speed = (0, 0.3f) };

    /// <summary>Adds an emitter that plays whenever its object is shown.</summary>
    public static ParticleEmitter AddEffect(this SceneObject parent, ParticleEffect effect, Vector3 at = default) =>
        parent.AddAt("Effect", at).Add(new ParticleEmitter(effect));

    /// <summary>Adds an emitter that waits to be played.</summary>
    public static ParticleEmitter AddIdleEffect(this SceneObject parent, ParticleEffect effect, Vector3 at = default) =>
        parent.AddAt("Effect", at).Add(new ParticleEmitter(effect) { PlayOnEnable = false });
}
