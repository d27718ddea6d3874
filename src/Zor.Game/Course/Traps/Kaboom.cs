namespace Zor.Game.Course.Traps;

/// <summary>Blows the floor tiles around it away for good, on every side of a race. Its host throws the racers.</summary>
public sealed class Kaboom() : BaseBox(TRAP_TYPE.KABOOM)
{
    private const float LongestTileDelay = 0.25f;

    /// <summary>The frames for which a tile sinks before it is gone.</summary>
    public int fallingSpeed = 5;

    public ParticleEffect? crumbs;

    protected override void ActiveTrapBox()
    {
        base.ActiveTrapBox();
        triggerEffect?.SetActive(false);
        var nearby = new List<Collider>();
        World.Physics.OverlapSphere(Transform.Position, Radius, Layers.Walkable, nearby);
        foreach (var tile in nearby.Where(collider => collider.Tag == Tags.Tile)) StartRoutine(Drop(tile.Object));
    }

    private IEnumerator<Wait> Drop(SceneObject tile)
    {
        yield return Wait.Seconds(World.Random.Range(0, LongestTileDelay));
        for (var step = 1; step <= fallingSpeed; step++)
        {
            tile.Transform.Position += Vector3.Down * (step * Time.Delta);
            yield return Wait.Frame;
        }
        if (crumbs is not null) ParticleEmitter.Spawn(crumbs, tile.Transform.Position);
        tile.Destroy();
    }
}
