/*
 * Checks the text helpers against fixed results: the cipher against OpenSSL, the packed form
 * against GZipStream and the digest against a known MD5. Fixed keys and texts with accented
 * letters make the results repeatable and show that lengths are counted in UTF-8 bytes.
 */
using System.IO.Compression;

namespace Zor.Game.Tests.Core;

public sealed class UtilsTests
{
    [Fact]
    public void TheCipherAgreesWithOpensslAndGivesNothingForWhatItCannotRead()
    {
        // The accented letter takes two bytes, which makes 17 in all. Padding fills them up to 32,
        // hence the 64 hex digits below.
        const string Plain = """{"name":"Žofie"}""";
        const string FromOpenSsl = "6CEADC042E145723D6113064050DC1C84EBE9F938E494C58D125AA3C83177928";
        using var sim = new Simulation();
        _ = sim.World;
        byte[] key = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];
        Utils.Init(key, key[..16]);

        Assert.Equal(FromOpenSsl, Utils.Encrypt(Plain));
        Assert.Equal("3F4916E3B4D5172428FB0E475BE80CF6", Utils.Encrypt(""));
        Assert.Equal(Plain, Utils.Decrypt(FromOpenSsl.ToLowerInvariant()));
        // An odd number of digits, a text missing its last block and a text that is not hex must
        // all give an empty result and not an exception.
        Assert.All([FromOpenSsl[1..], FromOpenSsl[..32], "not hex!"], broken => Assert.Equal("", Utils.Decrypt(broken)));
    }

    [Fact]
    public void PackedTextBeginsWithItsLengthInBytes()
    {
        var packed = Convert.FromBase64String(Utils.CompressString("žluť"));

        // The length comes first, in four bytes with the lowest in front. The four letters take
        // six bytes, as two of them need two each.
        Assert.Equal([6, 0, 0, 0], packed[..4]);
        using var reader = new StreamReader(new GZipStream(new MemoryStream(packed[4..]), CompressionMode.Decompress));
        Assert.Equal("žluť", reader.ReadToEnd());
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    public void DigestsAreLowerCaseAndAnEmptyTextHasNone(string text, string digest) => Assert.Equal(digest, Utils.Md5Hash(text));
}
