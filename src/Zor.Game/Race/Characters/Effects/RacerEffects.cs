/*
 * Holds the particle recipes and meshes of the racers' effects, and registers one template for
 * each effect under the path that PlayerVfx.PathOf gives for its name. A template builds a new
 * tree through Effect: a root with the RacerEffect, a child for each spray and perhaps a model.
 * Many recipes are copies of another with some values replaced, so a change to Dust, Stars,
 * Sparkles or Ripple also reaches the copies that do not replace that value. Static fields are set
 * from top to bottom, so a recipe has to stand below the one it copies.
 */
namespace Zor.Game.Race.Characters.Effects;

/// <summary>The looks of the racers' effects. Heights are those of a figure 2 high.</summary>
public static class RacerEffects
{
    private const float Ankle = 0.12f;
    private const float Chest = 1;
    /// <summary>
    /// Just above the top of a figure 2 high, so that what hangs here clears the head.
    /// </summary>
    private const float Crown = 2.1f;

    private static readonly Color Frost = Color.Hex(0xBDF0FF);
    private static readonly Material Shining = new() { Unlit = true };
    private static readonly Color[] Party = [Theme.Sun, Theme.Candy, Theme.Mint, Theme.Sky, Color.White];

    /// <summary>
    /// Has neither a burst nor a rate, so each use says when puffs appear: Cloud and the landing
    /// set Burst, running sets PerMetre.
    /// </summary>
    private static readonly ParticleEffect Dust = new()
    {
        Shape = SpriteShape.Puff,
        Colors = [Color.White, Theme.Cream],
        Capacity = 16,
        Lifetime = (0.35f, 0.5f),
        Speed = (0.6f, 1.2f),
        Size = (0.4f, 0.6f),
        EndSize = 0.25f,
        Spin = 90,
        Drag = 3,
        Gravity = -1.5f,
    };

    /// <summary>
    /// Keeps the capacity of 16 from Dust, which just holds the burst of 14, so a bigger burst
    /// needs a bigger capacity as well.
    /// </summary>
    private static readonly ParticleEffect Cloud = Dust with
    {
        Burst = 14,
        Area = new Vector3(0.6f, 1.4f, 0.6f),
        Lifetime = (0.4f, 0.65f),
        Speed = (2, 4),
        Size = (0.9f, 1.4f),
        Drag = 5,
    };

    /// <summary>
    /// The ring does not travel, so its growth is the only movement, and equal ends of each range
    /// make one ring like the next.
    /// </summary>
    private static readonly ParticleEffect Ripple = new()
    {
        Shape = SpriteShape.Ring,
        Flat = true,
        Burst = 1,
        Capacity = 3,
        Lifetime = (0.4f, 0.4f),
        Speed = (0, 0),
        Size = (1, 1),
        EndSize = 3.6f,
        Fade = 0.7f,
    };

    private static readonly ParticleEffect Stars = new()
    {
        Shape = SpriteShape.Star,
        Colors = [Theme.Sun, Color.White, Theme.Tangerine],
        Burst = 7,
        Capacity = 24,
        Lifetime = (0.45f, 0.7f),
        Speed = (4, 7),
        Size = (0.35f, 0.6f),
        EndSize = 0.3f,
        Spread = 100,
        Gravity = 8,
        Drag = 3,
        Spin = 360,
    };

    private static readonly ParticleEffect Sparkles = new()
    {
        Shape = SpriteShape.Sparkle,
        Burst = 14,
        Capacity = 32,
        Area = new Vector3(1.5f, 1.4f, 1.5f),
        Lifetime = (0.6f, 1),
        Speed = (1.5f, 3.5f),
        Size = (0.4f, 0.7f),
        EndSize = 0.1f,
        Spread = 12,
        Drag = 1,
        Local = true,
    };

    private static readonly ParticleEffect Flash = new()
    {
        Shape = SpriteShape.Ring,
        Burst = 1,
        Capacity = 2,
        Lifetime = (0.22f, 0.22f),
        Speed = (0, 0),
        Size = (1.2f, 1.2f),
        EndSize = 2.6f,
        Fade = 0.8f,
    };

    /// <summary>
    /// The burst of 22 nearly fills the capacity of 24 that comes from Stars.
    /// </summary>
    private static readonly ParticleEffect Confetti = Stars with
    {
        Shape = SpriteShape.Confetti,
        Colors = Party,
        Burst = 22,
        Flutter = true,
        Local = true,
        Lifetime = (0.8f, 1.1f),
        Speed = (7, 12),
        Size = (0.22f, 0.34f),
        EndSize = 1,
        Spread = 50,
    };

    private static readonly ParticleEffect Feathers = Stars with
    {
        Shape = SpriteShape.Leaf,
        Colors = [Color.White, Color.White, Theme.Sun],
        Burst = 16,
        Flutter = true,
        Lifetime = (1, 1.6f),
        EndSize = 0.8f,
        Gravity = 3,
        Spin = 160,
    };

    /// <summary>
    /// Goes on snowing after the first burst. A flake lives for a second at most, so about 6 + 12 =
    /// 18 are in the air at once, well within the 32 taken from Sparkles.
    /// </summary>
    private static readonly ParticleEffect Snow = Sparkles with
    {
        Shape = SpriteShape.Snowflake,
        Colors = [Color.White, Frost],
        Burst = 6,
        Rate = 12,
        Area = new Vector3(2, 1.4f, 2),
        Direction = Vector3.Down,
        Speed = (0.8f, 1.6f),
        Size = (0.3f, 0.5f),
        EndSize = 0.6f,
        Spin = 120,
    };

    /// <summary>
    /// The stars stand 0.55 away from the upright axis, so the effect's Spin carries them round the
    /// head in a circle.
    /// </summary>
    private static readonly Mesh DizzyStars = new(b =>
        b.Paint(Theme.Sun, glow: 0.6f).Around(4, _ => b.Star(new Vector3(0, 0, 0.55f), 0.17f, 0.09f)));

    private static readonly Mesh Target = new(b =>
    {
        b.Paint(Color.White).Disc(Vector3.Zero, Vector3.Up, 0.78f, holeRadius: 0.6f);
        b.Paint(Theme.Sun).Disc(Vector3.Zero, Vector3.Up, 0.26f);
        // The bars are centred at 0.69, half way between the ring's radii of 0.6 and 0.78, and
        // raised by 0.01 so that they do not lie in the plane of the discs.
        b.Around(4, _ => b.Box(new Vector3(0, 0.01f, 0.69f), new Vector3(0.16f, 0.03f, 0.46f), 0.01f));
    });

    private static readonly Mesh Exclamation = new(b =>
    {
        b.Paint(Theme.Coral, gloss: 0.6f, glow: 0.5f).Capsule(new Vector3(0, 0.36f, 0), new Vector3(0, 0.78f, 0), 0.09f, 0.17f);
        // The dot reaches up to 0.2 and the stroke down to 0.27, which leaves a gap of 0.07
        // between them.
        b.Sphere(new Vector3(0, 0.08f, 0), 0.12f);
    });

    private static readonly Mesh IceShards = new(b => b.Paint(Frost, gloss: 1, glow: 0.25f).Around(7, i =>
    {
        // Long and short shards take turns, but with seven of them the last and the first are both
        // long and stand side by side. Each tip leans outwards by half its length, so a long one
        // ends 0.42 + 0.31 = 0.73 from the axis.
        var length = i % 2 == 0 ? 0.62f : 0.42f;
        b.Cone(new Vector3(0, 0, 0.42f), new Vector3(0, length, 0.42f + length / 2), 0.15f);
    }));

    /// <summary>
    /// Has to run before a racer asks for an effect, because PlayerVfx finds no template until then
    /// and gives null.
    /// </summary>
    public static void Register(World world)
    {
        Add(VFX_NAME.RUN, Running);
        Add(VFX_NAME.JUMP, Landing);
        Add(VFX_NAME.HIT_PLAYER, Bump);
        Add(VFX_NAME.HIT_OBSTACLE, Knock);
        Add(VFX_NAME.HIT_CHECKPOINT, Checkpoint);
        Add(VFX_NAME.RESPAWN, () => Effect(new RacerEffect { Seconds = 1 }, (Cloud, Chest), (Sparkles with { Colors = Party }, Chest)));
        Add(VFX_NAME.MASCOT, Moult);
        Add(VFX_NAME.RANGE_WARNING, Warning);
        Add(VFX_NAME.DEBUFF_SLOW, Chill);
        Add(VFX_NAME.JUMP_MAKER, () => Effect(new RacerEffect { Model = Model(Target, 0, Shining), Spin = 120, Throb = (0.08f, 2.5f) }));

        // PathOf gives null for a name without a path, so a name added here needs its path there
        // first.
        void Add(VFX_NAME name, Template template) => world.Templates.Register(PlayerVfx.PathOf(name)!, template);
    }

    private static SceneObject Running() =>
        Effect(new RunDust(), (Dust with { PerMetre = 1.5f, Area = new Vector3(0.5f, 0, 0.2f), Spread = 50 }, Ankle));

    private static SceneObject Bump() =>
        Effect(new RacerEffect { Seconds = 1 }, (Stars with { Burst = 4, Area = Vector3.One }, Crown), (Flash, Chest));

    private static SceneObject Landing() => Effect(
        new RacerEffect { Seconds = 1 },
        (Ripple, Ankle),
        (Dust with { Burst = 12, Area = new Vector3(0.8f, 0, 0.8f), Speed = (3, 5), Size = (0.6f, 0.9f), Spread = 90, Drag = 6 }, Ankle));

    private static SceneObject Knock() =>
        Effect(new RacerEffect { Model = Model(DizzyStars, Crown), Seconds = 1.3f, Spin = 320 }, (Stars, Chest), (Flash, Chest));

    private static SceneObject Checkpoint() => Effect(
        new RacerEffect { Seconds = 1 },
        (Ripple with { Colors = [Theme.Mint], EndSize = 5, Lifetime = (0.55f, 0.55f) }, Ankle),
        (Sparkles with { Colors = [Theme.Mint, Color.White, Theme.Sun] }, Chest),
        (Confetti, Chest));

    private static SceneObject Moult() => Effect(new RacerEffect { Seconds = 1 }, (Feathers, Chest));

    /// <summary>
    /// Sets no Seconds, so it stays until it is stopped. A ring is added every 0.4 seconds and
    /// lives for 0.6, so two overlap at most, and the first burst still fits into Ripple's capacity
    /// of 3.
    /// </summary>
    private static SceneObject Warning() => Effect(
        new RacerEffect { Model = Model(Exclamation, Crown + 0.55f), Throb = (0.16f, 3.5f) },
        (Ripple with { Colors = [Theme.Coral], Rate = 2.5f, Local = true, EndSize = 2.6f, Lifetime = (0.6f, 0.6f) }, Ankle));

    private static SceneObject Chill() => Effect(new RacerEffect { Model = Model(IceShards, 0) }, (Snow, Crown));

    private static SceneObject Effect(RacerEffect effect, params ReadOnlySpan<(ParticleEffect Recipe, float Height)> sprays)
    {
        var root = new SceneObject("Effect") { effect };
        effect.Model?.SetParent(root);
        foreach (var (recipe, height) in sprays)
        {
            // RacerEffect collects the emitters once, as it wakes, so they must be in the tree by
            // then. They do not play by themselves, since Play is what starts them.
            var spray = new SceneObject("Spray", root) { new ParticleEmitter(recipe) { PlayOnEnable = false } };
            spray.Transform.LocalPosition = Vector3.Up * height;
        }
        return root;
    }

    private static SceneObject Model(Mesh mesh, float height, Material? material = null)
    {
        var model = new SceneObject("Model") { new MeshRenderer(mesh, material) };
        // RacerEffect overwrites this position while the effect is pinned, so the height holds
        // only for effects that are not.
        model.Transform.LocalPosition = Vector3.Up * height;
        return model;
    }
}
