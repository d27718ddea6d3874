/*
 * Looks up templates by key and places copies of them in the world. The async methods all go
 * through LoadGameObjAsync, which waits a frame and calls Find; Find reads the pack files only
 * when the game's own templates lack the key, and keeps the result until Forget is called.
 */
namespace Zor.Game.Backend.Packs;

/// <summary>Finds a template by key: among the game's own first, then in the unpacked packs.</summary>
internal sealed class DLCLoader(World world)
{
    private const string ShippedPacks = "packs";
    private const string ToyFiles = "*.json";

    /// <summary>
    /// Null means not read yet; an empty dictionary means read, with nothing found.
    /// </summary>
    private Dictionary<string, Template>? fromPacks;

    /// <summary>Has the packs read again at the next load.</summary>
    public void Forget() => fromPacks = null;

    /// <summary>
    /// The first miss reads every pack file within this call, so it can take far longer than later
    /// ones. Gives null for an unknown key.
    /// </summary>
    public Template? Find(string key) => world.Templates.Find(key) ?? (fromPacks ??= ReadPacks()).GetValueOrDefault(key);

    public async Task<Template?> LoadGameObjAsync(string key)
    {
        await world.NextFrame();
        return Find(key);
    }

    /// <summary>
    /// The parent is checked after the wait, as it may be destroyed during that frame. A null
    /// parent is allowed.
    /// </summary>
    public async Task<SceneObject?> InstantiateAsync(string key, SceneObject? parent) =>
        await LoadGameObjAsync(key) is { } template && parent is not { IsDestroyed: true } ? world.Instantiate(template, parent) : null;

    public async Task<SceneObject?> InstantiateAsync(string key, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        await LoadGameObjAsync(key) is { } template && parent is not { IsDestroyed: true }
            ? world.Instantiate(template, position, rotation, parent)
            : null;

    private static string[] FilesIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, ToyFiles, SearchOption.AllDirectories) : [];

    private Dictionary<string, Template> ReadPacks()
    {
        // A game server downloads nothing, and must know every racer.
        var shipped = world.Content.PathOf(world.Launch.IsServer ? ShippedPacks : $"{ShippedPacks}/{DLC.QZ}");
        var templates = new Dictionary<string, Template>();
        // Shipped files come first and TryAdd keeps the first template of a key, so a downloaded
        // pack cannot replace a shipped one.
        foreach (var file in FilesIn(shipped).Concat(FilesIn(DLC.LoadPath)))
        {
            try
            {
                foreach (var (key, template) in ToyPack.Read(File.ReadAllText(file), Path.GetFileName(file)))
                    templates.TryAdd(key, template);
            }
            catch (Exception error) when (error is ContentException || AtomicFile.IsFileError(error))
            {
                // A bad file is logged and passed over, so the other packs still load.
                Log.Error($"[DLC] {error.Message}");
            }
        }
        return templates;
    }
}
