namespace Zor.Game.Race.Maps;

/// <summary>The spot on which one copy of a map object is built.</summary>
/// <param name="Object">Empty, level, with its origin on the floor and its forward axis along the course plus the object's yaw.</param>
/// <param name="Index">Which copy of a repeated object this is.</param>
/// <param name="Side">1, or -1 for a mirrored or alternated copy: multiply sideways travel and turning by it.</param>
/// <param name="Width">That of the floor here.</param>
public sealed record MapSite(SceneObject Object, MapPalette Palette, int Index = 0, int Side = 1, float Width = 10);
