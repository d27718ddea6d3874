namespace Zor.Game.Race;

/// <summary>The object layers of a race, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Triggers, and whatever needs no layer of its own.</summary>
    public const int Default = 0;

    public const int Ground = 8;
    public const int Slippery = 9;

    /// <summary>Counts as floor when a fall is judged, but bears nobody.</summary>
    public const int FakeGround = 10;

    public const int Obstacle = 11;
    public const int Racer = 12;

    /// <summary>The trigger around a racer that feels cannon balls and turning platforms.</summary>
    public const int RacerSensor = 13;

    public const int Ragdoll = 14;
    public const int CannonBall = 15;

    /// <summary>Balls that roll over the course without touching its floor or its obstacles.</summary>
    public const int FloatingBall = 16;

    /// <summary>Rails and blocks: still, harmless, and known to the bots.</summary>
    public const int Wall = 17;

    /// <summary>The sphere of a racer's blast or shield, which feels racers and balls but sets off no gate.</summary>
    public const int BoostField = 18;

    /// <summary>What a racer can stand on.</summary>
    public static LayerMask Walkable => LayerMask.Of(Ground, Slippery);

    public static void Install(World world)
    {
        world.Graphics.ShadowLayers = Walkable;
        var physics = world.Physics;
        KeepApart(physics, Ragdoll, Ragdoll, Racer, RacerSensor, CannonBall, FloatingBall);
        KeepApart(physics, RacerSensor, RacerSensor, Racer, Default, FakeGround);
        KeepApart(physics, FloatingBall, FloatingBall, Ground, Slippery, Obstacle, Wall);
        KeepApart(physics, BoostField, Default, Ground, Slippery, FakeGround, Obstacle, Wall, RacerSensor, Ragdoll);
    }

    private static void KeepApart(PhysicsSystem physics, int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others) physics.SetLayersMeet(layer, other, meet: false);
    }
}
