/*
 * Checks that saved preferences survive saves that are cut short, fail, overlap with readers or
 * run in the background. The tests mostly judge a save by opening the file again, so they see what
 * reached the disk and not what one instance holds in memory. Writing goes through a neighbouring
 * file with ".new" added to its name, and several tests put something at that name, or at the
 * target, to disturb it.
 */
namespace Zor.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavedFile => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASaveCutShortLeavesTheOldValuesAndTheNextSaveWorks()
    {
        Save("name", "Zoë \"one\"");
        // This is what an interrupted save leaves behind. Opening must ignore it, and the next
        // save must get past it.
        File.WriteAllText(SavedFile + ".new", "{\"name\": \"half of the ne");

        Assert.Equal("Zoë \"one\"", Preferences.Open(SavedFile).GetString("name"));
        Save("name", "two");
        Assert.Equal("two", Preferences.Open(SavedFile).GetString("name"));
    }

    [Fact]
    public async Task AReaderNeverSeesHalfAFile()
    {
        // Each version has the same great length, so a complete one passes whichever it is, and a
        // partly written one would be shorter or unreadable.
        Save("blob", new string('a', 200_000));
        var writer = Task.Run(() =>
        {
            for (var i = 0; i < 20; i++) Save("blob", new string((char)('b' + i), 200_000));
        });

        // The body comes before the test, so at least one read is checked even if the writer has
        // already finished.
        do Assert.Equal(200_000, Preferences.Open(SavedFile).GetString("blob").Length);
        while (!writer.IsCompleted);
        // Awaiting the task brings out a failed assertion from the writer's thread, which would
        // otherwise go unseen.
        await writer;
    }

    [Theory]
    [InlineData("{\"stars\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    public void AnUnreadableFileIsSetAsideAndNeverOverwritten(string broken)
    {
        File.WriteAllText(SavedFile, broken);
        var first = Preferences.Open(SavedFile).SetAsidePath;
        File.WriteAllText(SavedFile, "also broken");
        // Save opens the second broken file first, which sets that aside too. It must get a name
        // of its own, or the first one's content would be lost.
        Save("key", "value");

        Assert.Equal(broken, File.ReadAllText(first!));
        // Two files set aside and the newly saved one make three.
        Assert.Equal(3, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain()
    {
        var preferences = Preferences.Open(SavedFile);
        var reasons = new List<string>();
        preferences.SaveFailed += reasons.Add;
        preferences.SetInt("stars", 40);
        // A directory in the place of the ".new" file makes the write fail. The value stays in
        // memory, so the same instance can save it once the directory is gone.
        Directory.CreateDirectory(SavedFile + ".new");

        Assert.False(preferences.Save());
        Assert.Contains(SavedFile, Assert.Single(reasons));

        Directory.Delete(SavedFile + ".new");
        Assert.True(preferences.Save());
        Assert.Equal((40, ""), (Preferences.Open(SavedFile).GetInt("stars"), Preferences.Open(SavedFile).GetString("stars")));
    }

    [Fact]
    public void AWriteThatFailsLeavesNoHalfFileBehind()
    {
        // Here the directory stands at the target itself, so a new file that cannot take its place
        // must be removed again.
        Directory.CreateDirectory(SavedFile);
        Assert.True(AtomicFile.IsFileError(Record.Exception(() => AtomicFile.WriteText(SavedFile, "{}"))!));
        Assert.False(File.Exists(SavedFile + ".new"));
    }

    private void Save(string key, string value)
    {
        var preferences = Preferences.Open(SavedFile);
        preferences.SetString(key, value);
        Assert.True(preferences.Save());
    }

    [Fact]
    public void SavesInTheBackgroundReachTheDiskAndNeverUndoALaterOne()
    {
        var file = folder["background.json"];
        var preferences = Preferences.Open(file);
        preferences.SetInt("coins", 1);
        preferences.SaveInBackground();
        // Waiting for the first file shows that a background save reaches the disk by itself,
        // without the later call to Save.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromMinutes(1)));

        for (var coins = 2; coins <= 30; coins++)
        {
            preferences.SetInt("coins", coins);
            preferences.SaveInBackground();
        }

        // Background saves may still be under way here. None of them may put an older count back
        // after this one has written 30.
        Assert.True(preferences.Save());
        Assert.Equal(30, Preferences.Open(file).GetInt("coins"));
    }
}
