using System.IO.Compression;

namespace Zor.Game.Backend.Packs;

/// <summary>Unpacks a downloaded archive, which is trusted with nothing outside its folder.</summary>
public static class Zipper
{
    private const long LargestUnpacked = 512 * 1024 * 1024;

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
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                using var file = File.Create(target);
                written.Add(target);
                using var contents = entry.Open();
                contents.CopyTo(file);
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
}
