/*
 * Pins the byte layouts of the multiplayer records and a few rules on plain data, with no room
 * running. The layout tests write a value through the Bytes helper, compare bytes at fixed offsets
 * and read the same bytes back with NetReader. The ban and death tests call the game code
 * directly.
 */
namespace Zor.Game.Tests.Multiplayer;

public sealed class RecordTests
{
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("é", 300, 254)]
    [InlineData("😀", 200, 127)]
    [InlineData("a", 600, 509)]
    public void AFixedTextKeepsTheWholeCharactersThatFit(string letter, int given, int kept)
    {
        // The text has 509 bytes of UTF-8 to itself: 512 less a two-byte length and a closing
        // zero. An emoji of four bytes therefore stops at 127 (508 bytes), since a 128th would
        // have to be split.
        var bytes = Bytes<FixedString>(string.Concat(Enumerable.Repeat(letter, given)));
        Assert.Equal((512, 0), (bytes.Length, bytes[^1]));
        Assert.Equal(string.Concat(Enumerable.Repeat(letter, kept)), new NetReader(bytes).Read<FixedString>().ToString());
    }

    [Fact]
    public void EntriesHaveTheirFixedLayouts()
    {
        var player = new PlayerInfo(7, "Ann", "BOMA", "a|b", PlayerInfo.PLAYERSTATUS.ACTIVE, COLOR.NONE, SEASON.VORT_DASH);
        var bytes = Bytes(player);
        // The name starts at 0, the id at 512 and two more texts at 520 and 1032, their letters
        // two bytes in, after the length.
        Assert.Equal(
            (1556, 3, 'A', 7, 'B', 'a', 1, 2),
            (bytes.Length, bytes[0], (char)bytes[2], bytes[512], (char)bytes[522], (char)bytes[1034], bytes[1544], bytes[1552]));
        Assert.Equal(player, new NetReader(bytes).Read<PlayerInfo>());

        var result = new PlayerResultInfo(PlayerResultInfo.BotId, "Bo", 1, 2, 3, 4, "Bot", "");
        bytes = Bytes(result);
        // Index 7 is the top byte of the little-endian id, so 255 there shows that BotId lies at
        // the upper end of the range.
        Assert.Equal(
            (1560, 255, 2, 1, 2, 3, 4, 3), (bytes.Length, bytes[7], bytes[8], bytes[520], bytes[524], bytes[528], bytes[532], bytes[536]));
        Assert.Equal(result, new NetReader(bytes).Read<PlayerResultInfo>());
    }

    [Fact]
    public void ThePayloadIsScrambledAndAShortOneCannotBeRead()
    {
        var payload = new ClientInfo { _key = "k", _customize = "ab" }.ToPayload();
        Assert.Equal(38, payload.Length);
        Assert.Equal([1, 0, 0, 0, 'k', 0], payload[..6].Select(each => each ^ GameNetManager.xorKey));
        // Bytes after the last field are ignored, while one byte too few throws.
        var read = ClientInfo.FromPayload([.. payload, 1, 2, 3]);
        Assert.Equal(("k", "ab", SEASON.KWY), (read._key, read._customize, read._season));
        Assert.Throws<NetFormatException>(() => ClientInfo.FromPayload(payload.AsSpan(..^1)));
        Assert.Throws<NetFormatException>(() => ClientInfo.FromPayload(payload.AsSpan(1)));
    }

    [Theory]
    [InlineData("ban_match_making", "Active", true)]
    [InlineData("ban_all", "Active", true)]
    [InlineData("ban_all", "active", false)]
    [InlineData("ban_consent_tracking", "Active", false)]
    public void OnlyAnActiveBanOnRacingKeepsAPlayerOut(string feature, string status, bool banned) =>
        Assert.Equal(banned, Client.HasBanned([new BanUserInfo(feature, status)]));

    [Fact]
    public void DeathsAreRankedBySectionAndThoseBeyondTheLastCountThere()
    {
        var sections = new RaceSections();
        sections.Nearest(0).count++;
        sections.Begin(MAPSCENE.MAP_YJ3);
        sections.Nearest(9).count++;
        // The death counted before Begin is gone, and distance 9 fell to the section with cause
        // 421464; sections with equal counts keep their order.
        Assert.Equal([421464, 421461, 421462], Enumerable.Range(0, 3).Select(rank => (int)sections.Deadliest(rank).cause));
        Assert.Equal((1, 415613), (sections.TotalDeaths, (int)sections.At(4).cause));
    }

    private static byte[] Bytes<T>(T value)
    {
        var writer = new NetWriter();
        writer.Write(value);
        return writer.Written.ToArray();
    }
}
