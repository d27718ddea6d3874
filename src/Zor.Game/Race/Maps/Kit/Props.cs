/*
 * Turns a prop's name into geometry: callers can ask Has whether a name exists, then Add opens a
 * frame for the prop and runs its recipe from the table. The recipes draw around their own origin
 * and know nothing of the map. They share the colours and the small helpers here, which write to
 * the same builder and leave their last paint set. A new model needs a method with the recipe
 * signature and an entry in the table.
 */
namespace Zor.Game.Race.Maps;

/// <summary>
/// The models that scenery is made of. Each stands on its origin, is about four metres high and faces the oncoming racers;
/// the map gives it a main and a second colour.
/// </summary>
internal static partial class Props
{
    private static readonly Color Wood = Color.Hex(0xB9794A);
    private static readonly Color Leaf = Color.Hex(0x5CC24A);
    private static readonly Color Lamplight = Color.Hex(0xFFEFA8);
    private static readonly Color Rubber = Color.Hex(0x4A4468);

    /// <summary>
    /// Names are matched exactly, including case. The lambdas adapt models that take fewer colours.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder, Color, Color>> Recipes = new()
    {
        ["tree"] = (b, _, _) => Tree(b, Leaf),
        ["colorTree"] = (b, main, _) => Tree(b, main),
        ["pine"] = Pine,
        ["palm"] = Palm,
        ["cactus"] = Cactus,
        ["flower"] = Flower,
        ["tulip"] = Tulip,
        ["topiary"] = Topiary,
        ["mushroom"] = Mushroom,
        ["pumpkin"] = Pumpkin,
        ["mountain"] = Mountain,
        ["mesa"] = Mesa,
        ["crystal"] = Crystal,
        ["rainbow"] = Rainbow,
        ["house"] = House,
        ["tower"] = Tower,
        ["tent"] = Tent,
        ["bigWheel"] = BigWheel,
        ["windmill"] = Windmill,
        ["lighthouse"] = Lighthouse,
        ["skyscraper"] = Skyscraper,
        ["igloo"] = Igloo,
        ["lamp"] = Lamp,
        ["lantern"] = Lantern,
        ["flag"] = Flag,
        ["parasol"] = Parasol,
        ["cone"] = TrafficCone,
        ["tyres"] = Tyres,
        ["trophy"] = Trophy,
        ["balloon"] = Balloon,
        ["airBalloon"] = AirBalloon,
        ["airship"] = Airship,
        ["kite"] = Kite,
        ["pinwheel"] = Pinwheel,
        ["butterfly"] = Butterfly,
        ["duck"] = Duck,
        ["beachBall"] = BeachBall,
        ["snowman"] = Snowman,
        ["drum"] = Drum,
        ["note"] = Note,
        ["speaker"] = Speaker,
        ["lollipop"] = Lollipop,
        ["candyCane"] = CandyCane,
        ["cupcake"] = Cupcake,
        ["iceCream"] = IceCream,
        ["doughnut"] = Doughnut,
        ["robot"] = Robot,
        ["cog"] = Cog,
        ["neonRing"] = NeonRing,
        ["rocket"] = Rocket,
        ["planet"] = Planet,
        ["saucer"] = Saucer,
        ["star"] = (b, _, _) => b.Paint(Lamplight, glow: 0.8f).Star(new(0, 1.2f, 0), 1, 0.5f),
    };

    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in the table. The recipe must run while
    /// the frame is open, since the frame alone gives it place, turn and size.
    /// </summary>
    public static void Add(MeshBuilder b, string name, Vector3 foot, float yaw, float scale, Color main, Color second)
    {
        using var at = b.At(foot, new Vector3(0, yaw, 0), new Vector3(scale));
        Recipes[name](b, main, second);
    }

    private static Vector3 Y(float height) => new(0, height, 0);

    /// <summary>
    /// The foot is a fifth wider than the top. The colour stays set afterwards, and models such as
    /// Flower rely on that for their leaves.
    /// </summary>
    private static void Pole(MeshBuilder b, Color color, float height, float radius = 0.09f) =>
        b.Paint(color).Lathe(Vector3.Zero, new(radius * 1.2f, 0), new(radius, height));

    /// <summary>Repeats a part about the z axis through a hub: petals, sails, spokes.</summary>
    private static void Wheel(MeshBuilder b, Vector3 hub, int count, Action<int> part)
    {
        // A part is drawn upwards from the hub and then turned. The extra 20 degrees keep it off
        // the upright: four sails stand at 20, 110, 200 and 290.
        for (var i = 0; i < count; i++)
            using (b.At(hub, new Vector3(0, 0, 360f * i / count + 20))) part(i);
    }

    /// <summary>Turns an outline of (radius, height) points in upright stripes of two colours: tents, balloons, parasols.</summary>
    private static void Gores(MeshBuilder b, Color first, Color second, params Vector3[] outline)
    {
        const int Count = 10;
        // A curved outline gets two rows per section unless the detail is low; two points make a
        // straight wall, for which one row is enough. Five points give eight rows, or four at low
        // detail.
        var rows = (outline.Length - 1) * (outline.Length > 2 && b.Detail > 0.2f ? 2 : 1);
        // Each of the ten stripes bends through 36 degrees at most one column wide. The count must
        // stay even, or two stripes of one colour would meet.
        b.Around(Count, i => b.Paint(i % 2 == 0 ? first : second).Surface(1, rows, (u, v) =>
            Quaternion.Euler(0, 360 * u / -Count, 0) * Spline.At(outline, v * (outline.Length - 1))));
    }

    private static void Eyes(MeshBuilder b, Vector3 rightEye, float radius) =>
        b.Paint(Theme.Ink).Mirrored(half => half.Sphere(rightEye, radius));
}
