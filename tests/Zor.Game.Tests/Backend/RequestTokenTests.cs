/*
 * Decrypts two tokens made for the same URL and compares their fields with the simulated clock and
 * the current profile. The clock stands still between them, so the random number is what tells
 * them apart.
 */
using System.Globalization;

namespace Zor.Game.Tests.Backend;

public sealed class RequestTokenTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The URN is what follows ".com". The second URL has none and loses just its first three
    /// characters, "htt".
    /// </summary>
    [Theory]
    [InlineData("https://play.example.com/api/zor/authen/login", "/api/zor/authen/login")]
    [InlineData("http://127.0.0.1:4000/api/zor/friend/list", "p://127.0.0.1:4000/api/zor/friend/list")]
    public void ATokenCountsSecondsFromYearOneAndNamesThePathAsBackendsExpect(string url, string urn)
    {
        rig.LoggedInPlayer();
        var requests = OnlineManager.Instance.Requests;

        var tokens = Enumerable.Range(0, 2)
            .Select(_ => WireJson.Read<RequestPayload>(Utils.Decrypt(requests.GenRequestToken(url)))!)
            .ToList();

        var seconds = (World.Current.Clock.GetUtcNow() - DateTimeOffset.MinValue).TotalSeconds;
        foreach (var token in tokens)
        {
            Assert.Equal((urn, ProfileMgr.Instance.GuestID), (token.URN, token.id));
            Assert.Equal(seconds, double.Parse(token.timestamp, CultureInfo.CurrentCulture), tolerance: 1e-3);
            Assert.InRange(int.Parse(token.random_number, CultureInfo.InvariantCulture), 100001, 999998);
        }
        Assert.NotEqual(tokens[0].random_number, tokens[1].random_number);
    }
}
