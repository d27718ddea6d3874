namespace Zor.Game.Backend.Consent;

/// <summary>The encrypted files in which consent records wait for a network. Its methods throw when the disk refuses.</summary>
internal sealed class ConsentQueue(string dataFolder, Preferences preferences)
{
    private const string ConsentLatestSaveFileKey = "_consent_latest_file_save";
    private const string SaveFolder = "CTZOR";
    private const string SaveFileExtension = ".bin";
    private const int LimitFileSize = 256 * 1024;
    private const int MaxFileSize = 512 * 1024;

    public string Folder { get; } = Path.Combine(dataFolder, SaveFolder);

    public IEnumerable<string> ListFiles() => new DirectoryInfo(OwnerOnly.CreateFolder(Folder))
        .GetFiles("*" + SaveFileExtension)
        .Where(file => file.Length < MaxFileSize)
        .Select(file => file.Name);

    /// <summary>The file that takes new records; a fresh one once the last is full, or was written with another backend's keys.</summary>
    public string GetLatestSaveFile()
    {
        if (Guid.TryParse(preferences.GetString(ConsentLatestSaveFileKey), out var id) && $"{id}{SaveFileExtension}" is var name
            && ReadRaw(name).Length <= LimitFileSize && Read(name) is not null)
            return Chosen(name);
        id = Guid.NewGuid();
        preferences.SetString(ConsentLatestSaveFileKey, id.ToString());
        return Chosen(id + SaveFileExtension);

        static string Chosen(string name)
        {
            Log.Info($"[ZOR][ConsentTracking] GetLatestSaveFile saveFileName {name}");
            return name;
        }
    }

    public string ReadRaw(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";

    /// <returns>None for a file that cannot be decrypted.</returns>
    public List<ConsentData>? Read(string name) =>
        ReadRaw(name) is { Length: > 0 } text ? ConsentPackageData.Read(Utils.Decrypt(text)) : [];

    public void Write(string name, List<ConsentData> records) =>
        AtomicFile.WriteText(PathOf(name), records.Count == 0 ? "" : Utils.Encrypt(ConsentPackageData.Write(records)));

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(Folder, name);
}
