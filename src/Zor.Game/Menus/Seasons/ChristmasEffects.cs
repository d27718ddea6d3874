/*
 * Registers five templates under paths such as Seasonal/Christmas/SnowDrop_Home, where
 * ItemSeasonalData.LoadItem looks them up. Install must therefore run on a world before its
 * effects are asked for. The names serve twice: SeasonalEventManager uses them as item ids, and
 * the row found by that id must bear the registered name as its ItemName for the lookup to
 * succeed.
 */
namespace Zor.Game.Menus.Seasons;

/// <summary>The snow, frost and decoration of the Christmas event, as the templates that its database names.</summary>
public static class ChristmasEffects
{
    public const string Twist = "Particle_Twist";
    public const string MenuSnow = "SnowDrop_Home";
    public const string RaceSnow = "SnowDrop_AP";
    public const string Frost = "Screen_Freeze";
    public const string Decoration = "Decoration";

    private const string DecorationMould = "ChristmasStage";

    /// <summary>Over the screens, under the dialogs.</summary>
    private const int OverlayOrder = 1;

    /// <summary>
    /// At a rate of 36 and a longest life of 4, about 144 flakes are alive at once, which stays
    /// under the capacity of 160; change these numbers together.
    /// </summary>
    private static readonly ParticleEffect Flakes = new()
    {
        Shape = SpriteShape.Snowflake,
        Rate = 36,
        Capacity = 160,
        Area = new Vector3(24, 4, 28),
        Direction = Vector3.Down,
        Spread = 20,
        Speed = (1.8f, 3),
        Lifetime = (3, 4),
        Size = (0.22f, 0.45f),
        Spin = 90,
    };

    /// <summary>
    /// Inherits shape, spread, speed and capacity, so a change to those in Flakes reaches this
    /// burst too.
    /// </summary>
    private static readonly ParticleEffect Flurry = Flakes with
    {
        Colors = [Color.White, Theme.Sky.Lighter(0.6f)],
        Rate = 50,
        Duration = 2.5f,
        Area = new Vector3(1.8f, 0.2f, 1.8f),
        Direction = Vector3.Up,
        Lifetime = (1, 1.4f),
        Size = (0.14f, 0.3f),
        Spin = 300,
    };

    public static void Install(World world)
    {
        // PlayOnEnable is off, so whoever instantiates this template has to start the emitter.
        Register(Twist, () => new SceneObject(Twist) { new ParticleEmitter(Flurry) { PlayOnEnable = false } });
        Register(MenuSnow, () => new Canvas { Name = MenuSnow, SortingOrder = OverlayOrder, Children = [new Snowfall()] }.Object);
        Register(Frost, () => new Canvas { Name = Frost, SortingOrder = OverlayOrder, Children = [new Icicles()] }.Object);
        // The follower has an offset but no target yet; EnableSnowEffectAP sets the racer as its
        // target after instantiating.
        Register(
            RaceSnow, () => new SceneObject(RaceSnow) { new FollowObject { offset = new Vector3(0, 8, 9) }, new ParticleEmitter(Flakes) });
        Register(
            Decoration,
            () => new SceneObject(Decoration) { new MeshRenderer(MouldLibrary.Of(world.Content).MeshOf(DecorationMould), Figure.Vinyl) });

        void Register(string name, Template template) =>
            world.Templates.Register($"{ItemSeasonalData.RESOURCE_PATH}{SeasonalEventManager.Christmas}/{name}", template);
    }
}
