namespace Zor.Game.Course.Cannons;

/// <summary>Sends balls gliding at the height of a floor, over its gaps and through its obstacles, to a destination.</summary>
public sealed class ObstacleFloatingBall : BallLauncher
{
    public int floatingBallLayer = Layers.FloatingBall;
    public bool allowRolling = true;

    /// <summary>A point on the floor's top.</summary>
    public required Transform floorTrans;

    public Transform? destination;

    protected override void Prepare(ObstacleCannonBall ball)
    {
        ball.Object.Layer = floatingBallLayer;
        ball.destination = destination;
        ball.AllowRolling = allowRolling;
        ball.FloorY = floorTrans.Position.Y + ball.Radius;
    }
}
