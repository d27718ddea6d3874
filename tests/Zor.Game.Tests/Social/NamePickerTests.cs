/*
 * Checks how the name screen behaves when its request gets no answer, when the game is still
 * starting up, and when the die is pressed. The meddler is put between game and backend in the
 * constructor, before any player exists, and lets a test swallow calls to a chosen path.
 */
namespace Zor.Game.Tests.Social;

public sealed class NamePickerTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly Meddler network;

    private static OnlineManager Online => OnlineManager.Instance;

    public NamePickerTests() => network = rig.Meddle();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_name_request_that_is_never_answered_or_made_during_start_up_fails_and_leaves_a_way_on()
    {
        var world = rig.ReturningPlayer();
        var named = ProfileMgr.Instance.UserName;
        ViewSetting.sEditName = true;
        var player = rig.Visit(world, GameEvents.ChooseName);

        network.Ignore(Api.SetName);
        player.PressAll("Random", "OK");
        // OK stays shut while a request is under way, so the name cannot be sent twice.
        Assert.False(player.CanPress("OK"));
        // The error comes from the request's own timeout, so the wait is one longer than that.
        player.WaitForText(LocalizationMgr.GetText("Backend/CONNECTION_ERROR2"), limit: RequestManager.DEFAULT_TIMEOUT + 1);
        player.Press("OK");
        player.Settle();
        Assert.True(player.CanPress("OK") && player.CanPress("Back"));

        // Without its configuration the start-up stays in RETRY. A name request made then fails at
        // once, hence the limit of 1 below.
        network.Ignore(Api.Config);
        Online.RetryInitialilze();
        player.Press("OK");
        Assert.Equal(OnlineManager.ONLINE_STATUS.RETRY, Online.GetStatus());
        player.WaitForText(LocalizationMgr.GetText("Backend/CONNECTION_ERROR2"), limit: 1);
        player.Press("OK");

        network.StandAside();
        // The name is tried again only after the start-up has given up; by then the calls get
        // through.
        rig.Until(Online.IsInitFail);
        player.PressAll("OK", "NameConfirm/Yes");
        player.WaitFor<ViewSetting>();
        Assert.NotEqual(named, ProfileMgr.Instance.UserName);
    }

    [Fact]
    public void The_die_draws_a_name_in_silence()
    {
        var world = rig.ReturningPlayer();
        ViewSetting.sEditName = true;
        var player = rig.Visit(world, GameEvents.ChooseName);
        player.Settle();
        var heard = new List<string>();
        // Listening starts after the screen has settled, so sounds from opening it do not count.
        world.Audio.Played += clip => heard.Add(clip.Name);
        player.Press("Random");
        player.Settle();
        Assert.Empty(heard);
    }
}
