namespace Zor.Game.Backend.Packs;

/// <summary>Keeps the season packs up to date and makes the characters that are in them. A load that finds nothing gives none.</summary>
public sealed class DLCManager : Singleton<DLCManager>
{
    private const string MenuModels = "CharUI/";
    private const string RaceModels = "CharIG/";

    private DLCDownloader Downloader => field ??= Object.GetOrAdd<DLCDownloader>();
    private DLCLoader Loader => field ??= new DLCLoader(World);

    /// <param name="onStart">Called only when something has to be downloaded.</param>
    /// <param name="onProgress">Gets the share of the pack at hand, every frame.</param>
    public void UpdateDLC(Action? onStart, Action<float>? onProgress, Action? onDone, Action? onFailed)
    {
        var needed = DLCSeasoner.GetSeasonsInStr();
        needed.Remove(DLC.QZ);
        Downloader.UpdateDLC(needed, DLC.GetVersion(), onStart, onProgress, Loader.Forget + onDone, Loader.Forget + onFailed);
    }

    public Task<Template?> LoadUICharAsync(string id) => Loader.LoadGameObjAsync(MenuModels + id);

    public Task<Template?> LoadIGCharAsync(string id) => Loader.LoadGameObjAsync(RaceModels + id);

    public Task<Template?> LoadHeadAsync(string headKey) => Loader.LoadGameObjAsync(headKey);

    public Task<SceneObject?> InstantiateUICharAsync(string id, SceneObject? parent) => Loader.InstantiateAsync(MenuModels + id, parent);

    public Task<SceneObject?> InstantiateUICharAsync(string id, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Loader.InstantiateAsync(MenuModels + id, position, rotation, parent);

    public Task<SceneObject?> InstantiateInGameCharAsync(string id, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Loader.InstantiateAsync(RaceModels + id, position, rotation, parent);

    /// <summary>Packs carry no scenes, so this finds only the game's own.</summary>
    public SceneLoad? LoadSceneAsync(string key) => World.Scenes.Has(key) ? World.Scenes.Load(key) : null;

    /// <summary>The template of a whole key, for callers that cannot wait a frame.</summary>
    public Template? Find(string key) => Loader.Find(key);
}
