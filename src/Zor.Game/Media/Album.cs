namespace Zor.Game.Media;

/// <summary>The game's folder under the user's pictures, where photos, videos and the sample code are saved.</summary>
public static class Album
{
    public const string Name = "ZorRun";

    public static string FolderOf(World world) => Path.Combine(world.Host.PicturesFolder, Name);

    /// <returns>False when the copy failed; the album then holds nothing half written.</returns>
    public static Task<bool> Save(World world, byte[] contents, string name) => Save(world, () => contents, name);

    /// <inheritdoc cref="Save(World, byte[], string)"/>
    public static Task<bool> Copy(World world, string file, string name) => Save(world, () => File.ReadAllBytes(file), name);

    private static Task<bool> Save(World world, Func<byte[]> contents, string name)
    {
        var (target, logger) = (Path.Combine(FolderOf(world), Path.GetFileName(name)), world.Logger);
        return world.InBackground(() =>
        {
            try
            {
                AtomicFile.WriteForUser(target, contents());
                return true;
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                logger.Write(LogLevel.Warning, $"Could not save to the album: {error.Message}");
                return false;
            }
        });
    }
}
