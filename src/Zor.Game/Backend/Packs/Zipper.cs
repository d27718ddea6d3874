using System.IO.Compression;

namespace Zor.Game.Backend.Packs;

/// <summary>Packs and unpacks zip archives. An archive is trusted with nothing outside its folder.</summary>
public static class Zipper
{
    private const long LargestUnpacked = 512 * 1024 * 1024;
    private const int BUFFER_SIZE = 4096;

    private const string StagingSuffix = ".unpacking";

    /// <summary>
    /// Unpacks into a fresh folder beside <paramref name="folder"/> and moves the files into place only once the whole archive
    /// is good: the folder is shared with other packs, so a bad archive must leave every file there as it was.
    /// </summary>
    /// <returns>None when all is unpacked. Otherwise the reason.</returns>
    public static string? Extract(byte[] archive, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var staging = root + StagingSuffix;
        try
        {
            if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
            Unpack(archive, OwnerOnly.CreateFolder(staging) + Path.DirectorySeparatorChar);
            MoveInto(staging, root);
            return null;
        }
        catch (Exception error) when (
            error is InvalidDataException or ArgumentException or NotSupportedException || AtomicFile.IsFileError(error))
        {
            return error.Message;
        }
        finally
        {
            Discard(staging);
        }
    }

    private static void Unpack(byte[] archive, string root)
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
            using var contents = entry.Open();
            contents.CopyTo(file, BUFFER_SIZE);
        }
    }

    // Both folders are on one disk, so each move is a rename that cannot leave half a file.
    private static void MoveInto(string staging, string root)
    {
        foreach (var file in Directory.EnumerateFiles(staging, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(staging, file));
            OwnerOnly.CreateFolder(Path.GetDirectoryName(target)!);
            File.Move(file, target, overwrite: true);
        }
    }

    private static void Discard(string staging)
    {
        try
        {
            if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // What is left is cleared before the next unpacking.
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
