namespace Zor.Game.Race.Level;

/// <summary>Marks the space under a course. It does nothing: racers judge their own falls.</summary>
public sealed class KillZone : Component;
