namespace Zor.Game.Race.Bots;

/// <summary>The places, in course order, that a bot aims its jumps at.</summary>
public sealed class TransformList
{
    public List<Transform> trans = [];
}
