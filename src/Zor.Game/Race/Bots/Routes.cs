namespace Zor.Game.Race.Bots;

/// <summary>One of the places in a group that a bot may run to.</summary>
public sealed class BotWayPoint : Component
{
    public int weightPoint = 1;

    /// <summary>The bot must come right up to this point, as on a narrow bridge, instead of passing near it.</summary>
    public bool precision;
}

/// <summary>One stage of a route: a choice of points, or without any, an area marked by the object's collider.</summary>
public sealed class GroupPoint : Component
{
    public List<BotWayPoint> points = [];
    public bool precision;

    public Bounds Area => Get<Collider>()?.Bounds ?? Bounds.Around(Transform.Position, new Vector3(1, 0, 1));
}

/// <summary>One route, in course order. Its last group has a point for each bot to finish on.</summary>
public sealed class GroupPointList
{
    public List<GroupPoint> groupPoint = [];
}

/// <summary>The jump pads of one route, in the order that a bot bounces over them.</summary>
public sealed class TransformList
{
    public List<Transform> trans = [];
}
