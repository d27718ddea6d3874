namespace Zor.Game.Race.Results;

/// <summary>How finishing a solo race, in any place, opens further maps. Maps are places in the season's list; 0 is the tutorial.</summary>
public static class MapLadder
{
    /// <summary>The one step that opens two maps at once ends here.</summary>
    private const int PairEnd = 4;

    public static bool CheckUnlockMap(int indexMap, int mapUnlock) => (mapUnlock, indexMap) is (1, 0 or 1) or (2, 2) or (4, 3 or 4);

    public static int UnlockMaps(int mapUnlock) => mapUnlock switch
    {
        0 or 1 => 2,
        2 => PairEnd,
        3 or 4 => 5,
        _ => mapUnlock + 1,
    };

    /// <summary>The sentence that names what a step has opened, ready to show.</summary>
    public static string Announcement(int unlocked)
    {
        if (unlocked != PairEnd) return LocalizationMgr.CheckRevertHebrewText(Plain("UNLOCKED_MAP").Replace("[map_name]", Name(unlocked)));
        var (first, second) = (Name(unlocked - 1), Name(unlocked));
        Log.Info($"mapname1 : {first}");
        Log.Info($"mapname2 : {second}");
        return LocalizationMgr.CheckRevertHebrewText(Plain("UNLOCKED_MAP_2").Replace("[map_name]", first).Replace("[map_name2]", second));

        static string Plain(string key) => LocalizationMgr.GetText("InGame/" + key, "", isReverseText: false);

        static string Name(int map) => $"<color=#5318D6>{Plain(LoadingManager.Instance.GetMapNameID(map))}</color>";
    }
}
