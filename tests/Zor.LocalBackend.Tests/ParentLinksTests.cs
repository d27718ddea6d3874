/*
 * Tests how a parent's e-mail address is tied to a player's saved profile. Registering puts a mail
 * into the outbox folder, the link in it is opened once to confirm, and only then can the profile
 * be fetched or given up. The tests play the parent by taking the link from the outbox, and use a
 * second player to try to reach what is not hers.
 */
using System.Net;
using Zor.Protocol;

namespace Zor.LocalBackend.Tests;

public sealed class ParentLinksTests : BackendTest
{
    private const string Address = "parent@example.org";

    [Fact]
    public async Task OnlyTheMailedLinkOpensACloudCopyAndOnlyOnceAndInTime()
    {
        var (ann, stranger) = (await Join(), await Join());
        var link = await Register(ann, """{"stars":7}""");
        Assert.Equal(HttpStatusCode.OK, (await ann.Get(link)).StatusCode);
        Assert.Equal(HttpStatusCode.Gone, (await ann.Get(link)).StatusCode);

        var lateLink = await Register(stranger, "{}");
        // The stranger sends Ann's guest id with her own session. The answers concern the
        // stranger's own registration, which is still in progress, so the id in the body gives no
        // access.
        var asAnn = new EmailProfile(Address, ann.GuestId, "{}");
        Assert.Equal(ParentalCodes.InProgress, WireJson.Member((await stranger.Post(Api.EmailStatus, asAnn)).Body, "ok"));
        Assert.Equal(ParentalCodes.AlreadyUnlinked, ErrorOf(await stranger.Post(Api.GetProfile, asAnn)));
        Assert.Equal(ParentalCodes.AlreadyUnlinked, ErrorOf(await stranger.Post(Api.UpdateProfile, asAnn)));
        // This must not touch Ann's copy, which the last line reads back unchanged.
        await stranger.Post(Api.UnregisterEmail, asAnn);
        // The waiting time was 300 seconds, so the link is already dead at exactly 300.
        Clock.Advance(TimeSpan.FromSeconds(300));
        Assert.Equal(HttpStatusCode.Gone, (await stranger.Get(lateLink)).StatusCode);

        Assert.Equal("""{"stars":7}""", WireJson.Member((await ann.Post(Api.GetProfile, asAnn)).Body, "profile"));
    }

    [Fact]
    public async Task AStrangerCannotLeadTheLinkElsewhereAndTheMailSaysWhatItGivesAway()
    {
        var (ann, stranger) = (await Join(), await Join());
        await ann.Get(await Register(ann, "{}"));

        stranger.ClaimedHost = "thief.example.org";
        await stranger.Call<object>(Api.RegisterEmail, new EmailInfo(Address, profile: "{}"));

        // The address already holds Ann's confirmed copy, so the mail has to say that opening the
        // link gives access to it. Ann's own mail was taken by Register, which leaves a single
        // file.
        Assert.Contains("use the saved", File.ReadAllText(Directory.GetFiles(Options.OutboxFolder).Single()));
        // The link starts with the host's own address, whatever host the client claimed.
        Assert.StartsWith(Host.Service.config_url, Mailbox.TakeLink(Options));
    }

    [Fact]
    public async Task TheIdThatIsGivenUpAtAnUnlinkLeavesItsFriendsLists()
    {
        var (ann, bob) = (await Join(), await Join());
        await ann.Befriend(bob);
        // No link has been opened yet, so this unlink gives up nothing and Bob keeps his friend.
        // After a confirmed link the same call makes Ann's id leave his list.
        await ann.Post(Api.UnregisterEmail, new EmailStatus(Address));
        Assert.Single(await bob.Friends());

        await ann.Get(await Register(ann, "{}"));
        await ann.Post(Api.UnregisterEmail, new EmailStatus(Address));

        Assert.Empty(await bob.Friends());
    }

    /// <summary>
    /// Registers the address with 300 seconds to answer and returns the link from the mail without
    /// opening it, so the caller decides when, or whether, the parent confirms.
    /// </summary>
    private async Task<string> Register(WireClient client, string profile)
    {
        await client.Call<object>(Api.RegisterEmail, new EmailInfo(Address, register_waiting_time: 300, profile: profile));
        return Mailbox.TakeLink(Options);
    }
}
