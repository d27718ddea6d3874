namespace Zor.Game.Race.Bots;

// PENDING
public sealed class TransformList { public List<Transform> trans = []; }
