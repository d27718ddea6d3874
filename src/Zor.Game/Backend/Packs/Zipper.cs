using System.IO.Compression;

namespace Zor.Game.Backend.Packs;

/// <summary>Packs and unpacks zip archives. An archive is trusted with nothing outside its folder.</summary>
public static class Zipper
{
    private const long LargestUnpacked = 512 * 1024 * 1024;
    private const int BUFFER_SIZE = 4096;

    /// <returns>None when all is unpacked. Otherwise the reason, and what it wrote is deleted again.</returns>
    public static string? Extract(byte[] archive, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var written = new List<string>();
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive));
            if (zip.Entries.Sum(entry => (double)entry.Length) > LargestUnpacked)
                throw new InvalidDataException("The archive is too large.");
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
            {
                var target = Path.GetFullPath(entry.FullName, root);
                if (!target.StartsWith(root, StringComparison.Ordinal))
                    throw new InvalidDataException($"{entry.FullName} lies outside the folder.");
                OwnerOnly.CreateFolder(Path.GetDirectoryName(target)!);
                using var file = OwnerOnly.Open(target, FileMode.Create);
                written.Add(target);
                using var contents = entry.Open();
                contents.CopyTo(file, BUFFER_SIZE);
            }
            return null;
        }
        catch (Exception error) when (
            error is InvalidDataException or ArgumentException or NotSupportedException || AtomicFile.IsFileError(error))
        {
            written.ForEach(File.Delete);
            return error.Message;
        }
    }

    public static void TryExtract(out bool success, string archivePath, string folder, bool deleteArchive)
    {
        string? fault;
        try
        {
            fault = Extract(File.ReadAllBytes(archivePath), folder);
            if (deleteArchive) File.Delete(archivePath);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            fault = error.Message;
        }
        success = fault is null;
        if (!success) Log.Error($"Extract failed: {fault}");
    }

    /// <summary>Packs files under their bare names. They are deleted, if asked, only once the archive is whole.</summary>
    /// <param name="level">From 0, which only stores them, to 9.</param>
    public static void Compress(IReadOnlyList<string> files, string archivePath, bool deleteInputs, int level)
    {
        try
        {
            using (var zip = new ZipArchive(OwnerOnly.Open(archivePath, FileMode.Create), ZipArchiveMode.Create))
                foreach (var file in files) zip.CreateEntryFromFile(file, Path.GetFileName(file), Effort(level));
            if (!deleteInputs) return;
            foreach (var file in files) File.Delete(file);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Compress failed: {error.Message}");
        }
    }

    public static void Compress(string folder, string pattern, string archivePath, bool deleteInputs, int level) =>
        Compress(folder, [pattern], archivePath, deleteInputs, level);

    public static void Compress(string folder, IEnumerable<string> patterns, string archivePath, bool deleteInputs, int level) =>
        Compress([.. patterns.SelectMany(pattern => Directory.GetFiles(folder, pattern)).Distinct()], archivePath, deleteInputs, level);

    private static CompressionLevel Effort(int level) => level switch
    {
        <= 0 => CompressionLevel.NoCompression,
        <= 3 => CompressionLevel.Fastest,
        <= 6 => CompressionLevel.Optimal,
        _ => CompressionLevel.SmallestSize,
    };
}
