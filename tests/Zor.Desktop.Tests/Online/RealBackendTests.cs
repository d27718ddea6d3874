/*
 * Checks that the backend's data outlives its process. PlayAndKill runs one backend on a folder
 * while two clients become friends, register an address and chat. A second backend is then started
 * on the same folder, and the same clients must find the friendship, the messages and the profile
 * there.
 */
namespace Zor.Desktop.Tests.Online;

/// <summary>The backend as a process of the real program.</summary>
public sealed class RealBackendTests
{
    private const int MessageCount = 50;
    private const string Address = "parent@example.org";
    private const string Profile = """{"stars":7}""";

    [Fact]
    public async Task WhatWasAcknowledgedSurvivesAKill()
    {
        using var folder = new TempFolder();
        var (ann, bob) = await PlayAndKill(folder.Path);
        using (ann)
        using (bob)
        using (new BackendProcess(folder.Path))
        {
            var history = await bob.Call<ChatHistoryOfFriends>(Api.ChatHistory, new ChatHistoryPayload());

            Assert.Equal(MessageCount, Assert.Single(history.friends).messages.Count);
            Assert.Equal(bob.Name, Assert.Single(await ann.Friends()).user_name);
            Assert.Equal(Profile, WireJson.Member((await ann.Post(Api.GetProfile, new EmailStatus(Address))).Body, "profile"));
        }
    }

    private static async Task<(WireClient, WireClient)> PlayAndKill(string dataHome)
    {
        // Disposed on return, after the chat, so the first backend is gone before the second
        // starts. The clients stay open for the caller to dispose.
        using var backend = new BackendProcess(dataHome);
        var (ann, bob) = (await WireClient.Join(backend.Service), await WireClient.Join(backend.Service));
        var bobId = await ann.Befriend(bob);
        await ann.Call<object>(Api.RegisterEmail, new EmailInfo(Address, profile: Profile));
        Mailbox.OpenLink(backend.Options);
        using var chat = await ann.OpenChat();
        await chat.Greet();
        // Each message must be answered before the next is sent, so all 50 are acknowledged when
        // the backend ends.
        for (var i = 0; i < MessageCount; i++) Assert.Equal("", await chat.Say("Chat/SAY_HELLO", bobId));
        return (ann, bob);
    }
}
