/*
 * Ties race maps to scene names through StringValueAttribute, which Define.GetStringValue reads
 * back; COUNT carries no name and gives null.
 */
namespace Zor.Game.Core.Constants;

/// <summary>The race maps, each with the name of its scene.</summary>
public enum MAPSCENE
{
    [StringValue("Map1")] MAP01,
    [StringValue("Map2")] MAP02,
    [StringValue("Map3")] MAP03,
    [StringValue("Map4")] MAP04,
    [StringValue("Map5")] MAP05,
    [StringValue("Map_QZ1")] MAP_QZ1,
    [StringValue("Map_QZ2")] MAP_QZ2,
    [StringValue("Map_QZ3")] MAP_QZ3,
    [StringValue("Map_QZ4")] MAP_QZ4,
    [StringValue("Map_QZ5")] MAP_QZ5,
    [StringValue("Map_YJ1")] MAP_YJ1,
    [StringValue("Map_YJ2")] MAP_YJ2,
    /// <summary>
    /// Shares its scene with MAP03, as MAP_YJ4 does with MAP04, so a scene name alone does not
    /// identify a member.
    /// </summary>
    [StringValue("Map3")] MAP_YJ3,
    [StringValue("Map4")] MAP_YJ4,
    [StringValue("Map_YJ5")] MAP_YJ5,
    [StringValue("Generic_Map_FTUE")] MAP_GENERIC_FTUE,
    COUNT,
}
