using System.Collections.Concurrent;

namespace Zor.Engine.Storage;

/// <summary>The read-only data shipped with the game. Paths use "/" and are the program's own, never a peer's.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(string Key, Type Type), Lazy<object>> cache = new();

    public static ContentFolder BesideProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    public string PathOf(string file) => Path.Combine(root, file);

    public bool Has(string file) => File.Exists(PathOf(file));

    /// <summary>The files of a folder, as paths for the other methods, in name order.</summary>
    public IEnumerable<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? Directory.GetFiles(PathOf(folder), pattern).Select(path => $"{folder}/{Path.GetFileName(path)}").Order(StringComparer.Ordinal)
        : [];

    public byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    public string ReadText(string file) => Read(file, File.ReadAllText);

    /// <summary>Reads a record by the rules of <see cref="ContentJson"/>; a fault names the file and the field.</summary>
    public T ReadJson<T>(string file) => ContentJson.Parse<T>(ReadText(file), file);

    /// <summary>Makes something from content once for every world in the process. It must never change afterwards.</summary>
    public T Cached<T>(string key, Func<T> make) where T : class => (T)cache.GetOrAdd((key, typeof(T)), _ => new Lazy<object>(make)).Value;

    private T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new ContentException(file, "", Has(file) ? error.Message : "the file is missing");
        }
    }
}
