namespace Zor.Game.Race.Cameras;

/// <summary>Marks the object that holds a shot's track.</summary>
public sealed class PathContainer : Component;
