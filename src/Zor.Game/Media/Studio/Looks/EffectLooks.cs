/*
 * Builds the moving effects that surround the avatar, from particle emitters and from painted
 * billboards. Build makes a root object under the stage and picks the parts by id; Emit hangs
 * emitters on it, and Show hangs a picture with a component that moves it. The recipes and
 * textures are static and shared by all the effects built. Recipes derive from one another with
 * "with", which copies values when the class is initialised, so a base such as Drifting must stay
 * above those that use it.
 */
namespace Zor.Game.Media.Studio.Looks;

/// <summary>The studio's effects. Nearly all of each lies behind the avatar, so that nothing hides its face in a photo.</summary>
public static class EffectLooks
{
    /// <summary>
    /// Depth grows away from the viewer: a positive z lies behind the avatar and a negative one
    /// before it.
    /// </summary>
    private const float Behind = 0.9f;
    private const float InFront = -0.9f;

    private static readonly Vector3 Everywhere = new(2.2f, 3.7f, 0.2f);
    private static readonly Texture Fish = EffectArt.Sprite(EffectArt.Fish);
    private static readonly Texture FarWater = Easel.Texture(720, 420, e => EffectArt.Water(e, Theme.Ocean, Theme.Ocean.Deep(0.3f)));

    /// <summary>
    /// Half transparent, unlike the far water, because it lies in front of the avatar, which must
    /// show through.
    /// </summary>
    private static readonly Texture NearWater =
        Easel.Texture(720, 420, e => EffectArt.Water(e, Color.Hex(0x5CE4F4).WithAlpha(0.55f), Theme.Ocean.WithAlpha(0.4f)));

    private static readonly Texture Streaks = Easel.Texture(1024, 1024, e =>
    {
        // The streaks end 256 or more from their origin, so at twice the size they reach the edges
        // of the 1024 square.
        using (e.At(512, 512, 2)) EffectArt.Streaks(e);
    });

    private static readonly Texture Rainbow = Easel.Texture(720, 400, e =>
    {
        // The arch rises about 310 above its origin, which leaves 20 free at the top and 70 below
        // for the clouds.
        using (e.At(360, 330)) EffectArt.RainbowOnClouds(e);
    });

    // Things that appear anywhere in the picture, so that an effect is whole from its first moment.
    private static readonly ParticleEffect Drifting = new()
    {
        Area = Everywhere,
        Burst = 18,
        Rate = 8,
        Lifetime = (1.8f, 3),
        Speed = (0.2f, 0.45f),
        Size = (0.16f, 0.32f),
        Spread = 20,
        Fade = 0.15f,
    };

    /// <summary>
    /// Keeps the area, burst, spread and fade of Drifting. Embers derives from this in turn, so a
    /// change here reaches the fire as well.
    /// </summary>
    private static readonly ParticleEffect Twinkles = Drifting with
    {
        Shape = SpriteShape.Sparkle,
        Colors = [Color.White, Theme.Cream, Theme.Sun.Lighter(0.5f)],
        Rate = 30,
        Lifetime = (0.6f, 1.3f),
        Speed = (0, 0.1f),
        Size = (0.14f, 0.42f),
        EndSize = 0.2f,
    };

    private static readonly ParticleEffect Stars = Drifting with
    {
        Texture = EffectArt.Sprite(EffectArt.Star),
        Size = (0.1f, 0.26f),
        Spin = 60,
    };

    /// <summary>
    /// The note is painted white so that these colours can tint it.
    /// </summary>
    private static readonly ParticleEffect Notes = Drifting with
    {
        Texture = EffectArt.Sprite(EffectArt.Note),
        Colors = [.. Easel.Rainbow.Select(color => color.Lighter(0.15f))],
        Rate = 11,
        Size = (0.2f, 0.36f),
    };

    private static readonly ParticleEffect Bubbles = Drifting with { Shape = SpriteShape.Bubble, Size = (0.1f, 0.34f), Rate = 12 };

    /// <summary>
    /// Starts from nothing rather than from Drifting, as a tall narrow column: AddFire places one
    /// on either side and reshapes a copy for the ground.
    /// </summary>
    private static readonly ParticleEffect Flames = new()
    {
        Texture = EffectArt.Sprite(EffectArt.Flame),
        Area = new Vector3(0.3f, 2.2f, 0.1f),
        Burst = 10,
        Rate = 20,
        Lifetime = (0.7f, 1.1f),
        Speed = (0.6f, 1.2f),
        Size = (0.5f, 0.85f),
        EndSize = 0.25f,
        Spread = 14,
        Fade = 0.12f,
    };

    private static readonly ParticleEffect Embers =
        Twinkles with { Colors = [Theme.Sun, Theme.Tangerine], Speed = (0.6f, 1.2f), Size = (0.08f, 0.2f) };

    /// <summary>
    /// Blots should seem to stick where they land, so they barely move: at the top speed of 0.05
    /// and the longest life of 3, a blot slides only 0.15.
    /// </summary>
    private static readonly ParticleEffect Splats = Drifting with
    {
        Texture = EffectArt.Sprite(EffectArt.Splat),
        Colors = [.. Easel.Rainbow, Theme.Candy],
        Direction = Vector3.Down,
        Speed = (0.01f, 0.05f),
        Size = (0.35f, 0.75f),
        Spin = 1,
    };

    private static readonly ParticleEffect Hearts = Drifting with
    {
        Shape = SpriteShape.Heart,
        Colors = Easel.Rainbow,
        Size = (0.1f, 0.2f),
    };

    private static readonly ParticleEffect Snow =
        Drifting with
        {
            Texture = EffectArt.Sprite(EffectArt.Snowflake),
            Direction = Vector3.Down,
            Rate = 15,
            Size = (0.1f, 0.32f),
            Spin = 50,
        };

    /// <summary>
    /// Takes its fall and its spin from Snow, so changing those there changes the carrots too.
    /// </summary>
    private static readonly ParticleEffect Carrots = Snow with
    {
        Texture = EffectArt.Sprite(EffectArt.Carrot),
        Rate = 10,
        Size = (0.26f, 0.42f),
    };

    /// <summary>The trail of the toy car.</summary>
    public static ParticleEffect Exhaust { get; } = new()
    {
        Shape = SpriteShape.Star,
        Colors = Easel.Rainbow,
        PerMetre = 16,
        Speed = (0, 0.4f),
        Size = (0.06f, 0.13f),
        EndSize = 0.3f,
        Spin = 120,
    };

    /// <summary>Empty for an id that has no effect.</summary>
    public static SceneObject Build(string id, SceneObject stage)
    {
        // Made before the id is looked at, so an unknown id still gives an object, without
        // children, and the caller need not check for null.
        var root = new SceneObject(id, stage);
        switch (id)
        {
            case "FX_Sparkle": Emit(root, Twinkles, Stars); break;
            case "FX_Music": Emit(root, Notes); break;
            case "FX_Wave": AddSea(root); break;
            case "FX_Fire": AddFire(root); break;
            case "FX_Speedlines": Show(root, Streaks, new(0, 0.25f, Behind), 4.7f, new Flicker()); break;
            case "FX_Paint": Emit(root, Splats); break;
            case "FX_Rainbow": AddRainbow(root); break;
            case "FX_Snowflake": Emit(root, Snow); break;
            case "FX_Carrot": Emit(root, Carrots); break;
        }
        return root;
    }

    private static void Emit(SceneObject root, params ParticleEffect[] effects)
    {
        // One object for each effect, placed behind the avatar. A recipe meant for the front
        // cannot go through here; AddFire adds its hearth directly.
        foreach (var effect in effects) root.AddAt("Particles", new Vector3(0, 0, Behind)).Add(new ParticleEmitter(effect));
    }

    /// <summary>
    /// Two objects, one inside the other: the outer keeps the place, and the inner holds the
    /// billboard and its motion together. Flicker relies on that, since it looks for the billboard
    /// on its own object.
    /// </summary>
    private static void Show(SceneObject root, Texture picture, Vector3 place, float height, Component motion) =>
        root.AddAt("Place", place).Add(new SceneObject("Picture") { new Billboard(picture, height), motion });

    /// <summary>
    /// The layers are set by depth: bubbles and far water at 0.9, near water at -0.9 and the fish
    /// at -1, a little nearer than the water. Each Bob has its own numbers, so the layers do not
    /// move as one.
    /// </summary>
    private static void AddSea(SceneObject root)
    {
        Emit(root, Bubbles);
        Show(root, FarWater, new(0, -1.08f, Behind), 1.7f, new Bob(-0.2f, 0.04f, 3.4f));
        Show(root, Fish, new(-0.55f, -1, InFront - 0.1f), 0.36f, new Bob(0.1f, 0.06f, 2.3f));
        Show(root, Fish, new(0.52f, -1.25f, InFront - 0.1f), 0.26f, new Bob(0.14f, -0.04f, 2.9f));
        Show(root, NearWater, new(0, -1.08f, InFront), 1.25f, new Bob(0.16f, 0.03f, 2.6f));
    }

    private static void AddFire(SceneObject root)
    {
        // Round the edges of the picture, so that it is not the avatar that seems to burn.
        foreach (var side in (float[])[-1, 1]) root.AddAt("Flames", new Vector3(side, -0.6f, Behind)).Add(new ParticleEmitter(Flames));
        // A copy, so the columns at the sides keep their shape. It is 1.9 wide and 0.1 high, with
        // slower and smaller flames, because it burns in front of the avatar and must stay low.
        var hearth = Flames with { Area = new Vector3(1.9f, 0.1f, 0.1f), Speed = (0.2f, 0.45f), Size = (0.45f, 0.7f) };
        root.AddAt("Flames", new Vector3(0, -1.56f, InFront)).Add(new ParticleEmitter(hearth));
        Emit(root, Embers);
    }

    private static void AddRainbow(SceneObject root)
    {
        Show(root, Rainbow, new(0, 1.02f, Behind), 1.2f, new Bob(0, 0.03f, 3));
        Emit(root, Hearts);
    }

    /// <summary>Turns a billboard by jerks, as a comic's speed lines change from one drawing to the next.</summary>
    private sealed class Flicker : Component
    {
        private const float JerksPerSecond = 12;
        private const float JerkDegrees = 47;

        /// <summary>
        /// Floor holds the angle still for a twelfth of a second. At time 1 the step is 12, and 12
        /// * 47 = 564 leaves 204 degrees. As 47 and 360 share no factor, an angle returns only
        /// after 360 steps, or 30 seconds. It needs a Billboard on the same object.
        /// </summary>
        protected override void OnFrame() => Get<Billboard>()!.Roll = MathF.Floor(Time.Now * JerksPerSecond) * JerkDegrees % 360;
    }
}
