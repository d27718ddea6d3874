using static Zor.Game.Core.Constants.MAPSCENE;

namespace Zor.Game.Race.Loading;

public sealed partial class LoadingManager
{
    /// <summary>The place of the current map in the season's list.</summary>
    public int GetMapIndex() => GetMapIndex(Game.m_CurrentMap);

    public int GetMapIndex(MAPSCENE map) => GetMapIndex(Define.GetMaps(Game.season), map);

    /// <returns>0 for a map that is not in the list.</returns>
    public int GetMapIndex(IReadOnlyList<MAPSCENE> maps, MAPSCENE map) => maps.Index().FirstOrDefault(entry => entry.Item == map).Index;

    public MAPSCENE GetMapID(int position) => EntryOrFirst(Define.GetMaps(Game.season), position);

    /// <summary>The key of a map's name, without its area "InGame/".</summary>
    public string GetMapNameID(int position) => EntryOrFirst(Define.GetMapNames(Game.season), position);

    /// <summary>The key of the current map's difficulty, without its area "InGame/".</summary>
    public string GetLevelText() => GetLevelText(Game.m_CurrentMap);

    public static string GetLevelText(MAPSCENE map) => map switch
    {
        MAP03 or MAP04 or MAP_QZ3 or MAP_QZ4 or MAP_YJ3 or MAP_YJ4 => "MAP_MEDIUM",
        MAP05 or MAP_QZ5 or MAP_YJ5 => "MAP_HARD",
        _ => "MAP_EASY",
    };

    private static T EntryOrFirst<T>(IReadOnlyList<T> list, int position) => list[position >= 0 && position < list.Count ? position : 0];
}
