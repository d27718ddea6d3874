/*
 * Checks how toy packs are fetched, replaced and unpacked as seasons change, and that a bad pack
 * leaves the player's files as they were. Update starts the download manager and turns its
 * callbacks into a short text such as "started done", which the tests compare. A meddler in the
 * network supplies the broken links and archives.
 */
using System.IO.Compression;

namespace Zor.Game.Tests.Backend;

public sealed class PackTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly Meddler network;

    public PackTests() => network = rig.Meddle();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ToysComeAndGoWithTheirSeasonsPacks()
    {
        rig.LoggedInPlayer();
        Assert.Equal((true, true, false), (Has("KWY_BAB"), Has("QZ_Finn"), Has("Quirb_DRU")));
        // Nothing has to be fetched, so the update ends without ever reporting a start.
        Assert.Equal("done", Update());

        (ProfileMgr.Instance.Season, ProfileMgr.Instance.OldSeason) = ((int)SEASON.QUIRB, (int)SEASON.ZEN_TALES);

        Assert.Equal("started done", Update());
        Assert.Equal((false, true), (Has("KWY_BAB"), Has("Quirb_DRU")));
        Assert.Contains("""["all","quirb"]""", File.ReadAllText(DLC.DownloadInfoPath));

        static bool Has(string id) => DLCManager.Instance.Find("CharIG/" + id) is not null;
    }

    [Theory]
    [InlineData("a link that is no record")]
    [InlineData("an archive that is no zip")]
    [InlineData("an entry that climbs out")]
    public void ABadPackFailsTheUpdateHarmsNothingAndIsFetchedNextTime(string trouble)
    {
        var world = rig.LoggedInPlayer();
        // Names cover the whole data folder, so leftovers and escaped files show up. Packs hold
        // the contents, so an overwritten file does too.
        var (before, packs) = (Names(world), Packs());
        ProfileMgr.Instance.OldSeason = (int)SEASON.QUIRB;
        if (trouble.Contains("link")) network.Answer(Api.PackLink, 200, Utils.Encrypt("{}"));
        // Before the entry that fails, it holds one that would replace a file of another pack.
        else if (trouble.Contains("climbs")) network.Answer(".zip", 200, Zip("quirb_first.json", "kwy_KWY_BAB.json", "../escaped"));
        else network.Answer(".zip", 200, [1, 2, 3]);

        Assert.Equal("started failed", Update());
        Assert.Equal(before, Names(world));
        Assert.Equal(packs, Packs());

        network.StandAside();
        Assert.Equal("started done", Update());
        // The good pack must leave the other pack's file alone as well.
        Assert.Equal(packs["kwy_KWY_BAB.json"], Packs()["kwy_KWY_BAB.json"]);
        Assert.Contains("""["kwy","all","quirb"]""", File.ReadAllText(DLC.DownloadInfoPath));

        static IEnumerable<string> Names(World world) =>
            Directory.GetFiles(world.DataFolder, "*", SearchOption.AllDirectories).Order();
        static Dictionary<string, string> Packs() =>
            Directory.GetFiles(DLC.LoadPath).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
    }

    [Fact]
    public void AToyFileThatCannotBeReadGivesNoneAtOnceAndTheOthersStillLoad()
    {
        rig.LoggedInPlayer();
        File.WriteAllText(Path.Combine(DLC.LoadPath, "kwy_KWY_BAB.json"), "{ not a toy");
        // The update does not notice the damage, as the file is still in its place. It shows only
        // on loading.
        Assert.Equal("done", Update());

        // The broken toy is asked for twice, because a failed load must not leave a later one for
        // the same toy waiting forever.
        var loads = new[] { "KWY_BAB", "KWY_BIK", "KWY_BAB" }.Select(DLCManager.Instance.LoadIGCharAsync).ToList();
        rig.Until(() => loads.TrueForAll(load => load.IsCompleted));

        Assert.Equal([false, true, false], loads.Select(load => load.Result is not null));
    }

    [Fact]
    public void FilesThatArePackedComeBackAsTheyWere()
    {
        using var folder = new TempFolder();
        foreach (var name in new[] { "a.json", "b.txt" }) File.WriteAllText(folder[name], name);

        Zipper.Compress(folder.Path, "*.json", folder["toys.zip"], deleteInputs: true, level: 9);
        Zipper.TryExtract(out var success, folder["toys.zip"], folder["out"], deleteArchive: true);

        Assert.Equal((true, "a.json"), (success, File.ReadAllText(Assert.Single(Directory.GetFiles(folder["out"])))));
        // Only files matching the pattern are packed and deleted, so the text file stays. The
        // unpacked one lies in a subfolder, which this listing leaves out.
        Assert.Equal([folder["b.txt"]], Directory.GetFiles(folder.Path));
    }

    private static byte[] Zip(params string[] names)
    {
        using var bytes = new MemoryStream();
        // The archive's directory is written when it is disposed, so this block has to end before
        // the bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            Array.ForEach(names, name => zip.CreateEntry(name));
        return bytes.ToArray();
    }

    private string Update()
    {
        var heard = new List<string>();
        DLCManager.Instance.UpdateDLC(() => heard.Add("started"), null, () => heard.Add("done"), () => heard.Add("failed"));
        // Waits until the last word is something other than "started". An empty list does not
        // match, so it also waits for the first callback.
        rig.Until(() => heard is [.., not "started"]);
        return string.Join(' ', heard);
    }
}
