namespace Zor.Game.Course.Placing;

/// <summary>
/// A trampoline in a gap. Its origin is the edge where the floor ends; racers run off it, drop onto the trampoline and are
/// thrown to the floor beyond, which should go on for ten metres. Its strength follows from the gap and the rise.
/// </summary>
public sealed record PadObject : MapObject
{
    private const float Drop = 1.4f;
    private const float Length = 5;

    // What the racers' own rules make of a pad's force.
    private const float Gravity = 19.81f;
    private const float RacerMass = 60;
    private const float PlayerShare = 1.05f;
    private const float RunSpeed = 7;

    /// <summary>How much further than needed a steering player could fly.</summary>
    private const float Generosity = 1.35f;

    private const float BotTakeOff = 3.3f;
    private const float BotLandingMargin = 3.5f;

    /// <summary>From the origin to where the floor begins again: 6 or more, and 8 or more for a rise.</summary>
    public float Gap { get; init; } = 8;

    /// <summary>How much higher that floor lies.</summary>
    public float Rise { get; init; }

    /// <summary>As wide as the floor unless given.</summary>
    public float? Width { get; init; }

    private float Climb => Rise + Drop;

    public override void Build(MapSite site)
    {
        var size = new Vector2(Width ?? site.Width, Length);
        var force = LeastWhere(600, 3000, each => PlayerGetsAcross(each) && BotReach(each, BotPitch(each)) >= Gap + BotLandingMargin / 2);
        var pad = site.Object.AddAt("Pad", new Vector3(0, -Drop, Length / 2));
        pad.AddZone(Vector3.Down * 0.5f, new Vector3(size.X, 1, size.Y));
        pad.Add(new MeshRenderer(FloorArt.Trampoline(size), Toybox.Plastic));
        pad.Add(new ObstacleJump
        {
            jumpForceValue = force,
            jumpingDirection = Quaternion.Euler(-BotPitch(force), 0, 0) * Vector3.Forward,
            bounceEffect =
                pad.AddIdleEffect(CourseEffects.Stars with { Colors = [Theme.Mint, Color.White], Area = new(size.X, 0, size.Y) }),
        });
        site.Object.AddSafetyNet(-1, Gap + 1, size.X + 8, MathF.Min(Rise, 0));
        // A running bot is not launched, so it is pushed over the edge and meets the pad falling.
        var feed = site.Object.AddAt("Feed", new Vector3(0, 0.5f, -1.2f));
        feed.AddZone(Vector3.Zero, new Vector3(size.X, 1, 2.8f));
        feed.Add<supportive>();
    }

    private static float LeastWhere(float low, float high, Func<float, bool> holds)
    {
        while (high - low > 0.5f)
        {
            var middle = (low + high) / 2;
            (low, high) = holds(middle) ? (low, middle) : (middle, high);
        }
        return high;
    }

    private float Airtime(float upSpeed) => (upSpeed + MathF.Sqrt(MathF.Max(0, upSpeed * upSpeed - 2 * Gravity * Climb))) / Gravity;

    private bool PlayerGetsAcross(float force)
    {
        const float Headroom = 2.5f;
        var upSpeed = force * PlayerShare / RacerMass;
        // A player cannot steer while going more than twice as fast as it runs.
        var steering = Airtime(upSpeed) - MathF.Max(0, upSpeed - 2 * RunSpeed) / Gravity;
        return upSpeed * upSpeed / (2 * Gravity) >= Climb + Headroom && steering * RunSpeed >= (Gap - 1) * Generosity;
    }

    /// <summary>The flattest throw that clears the far edge and does not carry a bot too far beyond it.</summary>
    private float BotPitch(float force) =>
        LeastWhere(0, 89, pitch => BotClearsEdge(force, pitch) && BotReach(force, pitch) <= Gap + BotLandingMargin);

    private bool BotClearsEdge(float force, float pitch)
    {
        const float Clearance = 1.5f;
        var (forward, up) = BotSpeed(force, pitch);
        var seconds = MathF.Min((Gap - Clearance - BotTakeOff) / forward, up / Gravity);
        return up * seconds - Gravity * seconds * seconds / 2 >= Climb;
    }

    private float BotReach(float force, float pitch) => BotTakeOff + BotSpeed(force, pitch).Forward * Airtime(BotSpeed(force, pitch).Up);

    private static (float Forward, float Up) BotSpeed(float force, float pitch) =>
        (force / RacerMass * float.CosPi(pitch / 180) / 2, force / RacerMass * (1 + float.SinPi(pitch / 180) / 2));
}
