/*
 * Supplies the look of every coin type: its mesh, its motion and its burst of sparks. Look picks a
 * shared mesh by type and season and wraps it in a new object, which Twirl then animates; Burst
 * picks the matching sparks. Meshes and effects are static, so a change to one shows on every coin
 * that uses it. Static fields are initialised from top to bottom, so a field that another one
 * reads must stay above it.
 */
namespace Zor.Game.Race.Coins;

/// <summary>The models of the coins, and the sparks that they leave.</summary>
public static class CoinArt
{
    private const float Scale = 1.15f;
    private const float LargeScale = 1.8f;

    private static readonly Color Gold = Theme.Sun;
    private static readonly Color TokenPurple = Color.Hex(0xB46BFF);
    private static readonly Color Holly = Color.Hex(0xF03E4D);

    private static readonly Mesh Star = new(b => b.Paint(Gold, gloss: 0.7f, glow: 0.3f).Star(Vector3.Zero, 0.72f, 0.42f));

    private static readonly Mesh Token = new(b => b
        .Paint(TokenPurple, gloss: 0.7f, glow: 0.25f).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.62f, 0.07f)
        .Around(2, _ => AddLetter(b)));

    private static readonly Mesh WinterStar = new(b => AddHat(b.Add(Star), new(0.05f, 0.45f, 0)));
    private static readonly Mesh WinterToken = new(b => AddHat(b.Add(Token), new(0.14f, 0.5f, 0)));

    private static readonly ParticleEffect StarBurst = new()
    {
        Shape = SpriteShape.Sparkle,
        Colors = [Gold, Color.White],
        Burst = 12,
        Capacity = 12,
        Lifetime = (0.35f, 0.6f),
        Speed = (4, 7),
        Size = (0.5f, 0.9f),
        EndSize = 0.2f,
        Drag = 4,
    };

    /// <summary>
    /// Takes all but the colours from StarBurst, so retuning the star's sparks retunes these as
    /// well.
    /// </summary>
    private static readonly ParticleEffect TokenBurst = StarBurst with { Colors = [TokenPurple, Color.White] };

    public static ParticleEffect Burst(CoinType type) => type == CoinType.Token ? TokenBurst : StarBurst;

    public static SceneObject Look(CoinType type, bool seasonal)
    {
        var mesh = type == CoinType.Token ? seasonal ? WinterToken : Token : seasonal ? WinterStar : Star;
        var look = new SceneObject(seasonal ? $"Winter{type}" : $"{type}") { new MeshRenderer(mesh) { MaxDistance = 80 }, new Twirl() };
        // Both star types share one mesh and differ only in scale: 1.8 / 1.15 makes the large one
        // about 1.57 times as big.
        look.Transform.LocalScale = new Vector3(type == CoinType.StarLarge ? LargeScale : Scale);
        return look;
    }

    private static void AddLetter(MeshBuilder b)
    {
        ReadOnlySpan<Vector3> corners =
        [
            new(-0.2f, 0.24f, -0.1f),
            new(0.2f, 0.24f, -0.1f),
            new(-0.2f, -0.24f, -0.1f),
            new(0.2f, -0.24f, -0.1f),
        ];
        // Four corners give three strokes: along the top, down the diagonal and along the bottom.
        // They lie at z = -0.1, level with one end of the token's cylinder.
        for (var i = 1; i < corners.Length; i++) b.Paint(Color.White, glow: 0.4f).Capsule(corners[i - 1], corners[i], 0.07f);
    }

    private static void AddHat(MeshBuilder b, Vector3 at)
    {
        using (b.At(at, new Vector3(0, 0, -15)))
        {
            b.Paint(Holly).Cone(Vector3.Zero, new(0, 0.5f, 0), 0.26f, 0.03f);
            b.Paint(Color.White).Torus(Vector3.Zero, 0.25f, 0.08f).Sphere(new(0, 0.53f, 0), 0.1f);
        }
    }

    /// <summary>Sways and bobs, leaning back so that the camera always sees its face; coins in a row do so in a wave.</summary>
    private sealed class Twirl : Component
    {
        private const float Lean = 18;
        private const float Sway = 42;
        private const float Bob = 0.12f;

        private float phase;

        /// <summary>
        /// A coin 5 further along Z runs 0.6 s behind its neighbour, which makes the wave. Where no
        /// screen is drawn, the component is switched off.
        /// </summary>
        protected override void OnStart() => (phase, Enabled) = (-Transform.Position.Z * 0.12f, World.Screen.IsDrawn);

        protected override void OnFrame()
        {
            var time = Time.Now + phase;
            Transform.LocalRotation = Quaternion.Euler(Lean, MathF.Sin(time * 2.4f) * Sway, 0);
            // Overwrites the local position in every frame, so a coin has to be placed through
            // this object's parent.
            Transform.LocalPosition = new Vector3(0, MathF.Sin(time * 3) * Bob, 0);
        }
    }
}
