/*
 * Checks the Unix permission bits left on what the engine writes: its own files and folders are
 * for the owner alone, while a picture meant for the user gets their usual mode. Each test writes
 * into a temporary folder through AtomicFile and OwnerOnly, then reads the modes back from the
 * disk. Setting such modes is not supported on Windows.
 */
namespace Zor.Engine.Tests.Storage;

public sealed class OwnerOnlyTests : IDisposable
{
    private const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OpenFolder = Folder | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatThePlayerWritesIsTheirsAloneInAFolderOfTheirChoiceThatKeepsItsMode()
    {
        // This folder exists before the engine writes and is open to others, so it must keep its
        // mode while the folders made below it are closed. The process's umask also limits the
        // mode asked for here.
        var given = Directory.CreateDirectory(folder["given"], OpenFolder).FullName;
        var old = Path.Combine(given, "analytics.log");
        File.WriteAllText(old, "written by an earlier version\n");
        // Group and others may read this log, so appending must narrow the mode of an existing
        // file as well as add the text.
        File.SetUnixFileMode(old, Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        AtomicFile.WriteText(Path.Combine(given, "DLC", "packs", "pack.json"), "{}");
        AtomicFile.WriteText(Path.Combine(given, "preferences.json"), "{}");
        OwnerOnly.Append(old, "and by this one\n");
        OwnerOnly.Append(Path.Combine(given, "faults.log"), "a fault\n");
        OwnerOnly.Open(Path.Combine(given, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None).Dispose();
        OwnerOnly.CreateFolder(Path.Combine(given, "CTZOR"));

        Assert.Empty(FileModes.OpenToOthers(given));
        // Modes and names pair by position, so a new entry must be put at the same place in both
        // lists.
        Assert.Equal(
            [OpenFolder, Folder, Folder, Folder, Private, Private, Private, Private, Private],
            ((string[])["", "DLC", "DLC/packs", "CTZOR", "DLC/packs/pack.json", "preferences.json", "analytics.log", "faults.log",
                "game.lock"]).Select(name => File.GetUnixFileMode(Path.Combine(given, name))));
    }

    [Fact]
    public void APictureForTheUserHasTheirUsualModeAndAnOpenFolderOfTheGameIsClosed()
    {
        var picture = folder["Pictures/ZorRun/photo.png"];
        AtomicFile.WriteForUser(picture, [1, 2, 3]);
        var old = Directory.CreateDirectory(folder["zor"], OpenFolder).FullName;
        OwnerOnly.Tighten(old);
        // Tightening a folder that does not exist must neither throw nor create it.
        OwnerOnly.Tighten(folder["never made"]);

        Assert.Equal((FileModes.Usual(), Folder), (File.GetUnixFileMode(picture), File.GetUnixFileMode(old)));
        Assert.False(Directory.Exists(folder["never made"]));
    }
}
