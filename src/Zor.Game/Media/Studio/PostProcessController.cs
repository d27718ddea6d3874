namespace Zor.Game.Media.Studio;

/// <summary>Grades the studio's picture with the colour filter that the player chooses.</summary>
public sealed class PostProcessController(CreationMgr studio) : Component
{
    private const string FilterFile = "studio/filters.json";

    private static readonly ColorFilter Plain = new();

    /// <summary>None for an id that has no filter.</summary>
    public static ColorFilter? GetVolumeProfile(ContentFolder content, string id) =>
        content.Cached(FilterFile, () => content.ReadJson<Dictionary<string, ColorFilter>>(FilterFile)).GetValueOrDefault(id);

    protected override void OnWake() => studio.OnSetFilter += SelectFilter;

    private void SelectFilter(string id)
    {
        Log.Info($"SelectFilter id: {id}");
        // A filter that changes nothing would still cost a pass over the whole picture.
        if (GetVolumeProfile(World.Content, id) is { } filter) studio.mCameraAR.Filter = filter == Plain ? null : filter;
    }
}
