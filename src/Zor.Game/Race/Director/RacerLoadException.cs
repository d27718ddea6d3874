namespace Zor.Game.Race.Director;

/// <summary>A race cannot begin because one of its figures is missing, as when a season's pack is damaged.</summary>
public sealed class RacerLoadException(string id) : Exception($"The racer \"{id}\" could not be loaded.");
