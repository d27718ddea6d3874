/*
 * Tests the managers that stay alive across scene loads, and the timer, back key, toast, boot,
 * volume and avatar helpers around them. The constructor takes the world of a fresh Simulation,
 * and the Instance members used afterwards look themselves up in whichever world is current. xUnit
 * makes a new object of this class for each case, so no manager or clock carries over. Where
 * timing matters, a test moves time on itself with Step, Run or RunUntil.
 */
namespace Zor.Game.Tests.Core;

public sealed class ManagerTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly World world;

    public ManagerTests() => world = sim.World;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void AManagerOutlivesScenesAndALaterCopyDestroysItself()
    {
        // The factory runs at each load of "Menu", so the second load builds a second pair of
        // managers, which must give way to the first.
        world.Scenes.Register("Menu", () => _ = new SceneObject("Managers") { new GameEventMgr(), new MenuMgr() });
        world.Scenes.LoadNow("Menu");
        var first = GameEventMgr.Instance;

        world.Scenes.LoadNow("Menu");
        // The later copy gets a frame in which to go before the managers are counted.
        sim.Step();

        Assert.Equal("Managers", first.Object.Name);
        Assert.Same(first, Assert.Single(world.FindAll<GameEventMgr>()));
        Assert.Single(world.FindAll<MenuMgr>());
    }

    [Fact]
    public void AManagerIsFoundAsleepOrElseMadeOnceForEachWorld()
    {
        var asleep = new SceneObject("Asleep") { ActiveSelf = false }.Add<SceneController>();
        Assert.Same(asleep, SceneController.Instance);
        // Waking the object late must not make the controller take itself for a second copy: it is
        // the instance already found, so it stays and survives scene loads.
        asleep.Object.SetActive(true);
        sim.Step();
        Assert.True(asleep.Object.SurvivesSceneLoad && !asleep.IsDestroyed);

        var made = GameManager.Instance;
        Assert.Equal(("GameManager", made), (made.Object.Name, GameManager.Instance));
        // While the other world is entered, the lookup answers for that world, so it must not
        // return the manager made above.
        using (sim.NewWorld().Enter()) Assert.NotSame(made, GameManager.Instance);
    }

    [Fact]
    public void ARecordedEventBecomesCurrentWithoutBeingHeard()
    {
        var heard = new List<string>();
        world.UI.Sent += heard.Add;

        GameEventMgr.Instance.SendEvent(GameEvents.Loading);
        // SetEvent changes only gameEvent; SendEvent also reaches world.UI.Sent. That is why heard
        // holds the Loading event alone.
        GameEventMgr.Instance.SetEvent(GameEvents.Home);
        sim.Step();

        Assert.Equal(["gotoLoading"], heard);
        Assert.Equal("gotoHome", GameEventMgr.Instance.gameEvent);
    }

    [Fact]
    public void ATimerReportsOnceForEachStart()
    {
        var timer = new Timer();
        // A timer that was never started counts as done, yet its Tick does not report a finish.
        Assert.True(timer.IsDone() && !timer.Tick(1));

        timer.SetDuration(1);
        timer.Pause = true;
        // Five seconds would finish this one-second timer, so the false result shows that paused
        // time is not counted.
        Assert.False(timer.Tick(5));
        timer.Pause = false;
        // The ticks add up to 0.4, 0.8 and 1.2 s. The third passes the duration and reports it;
        // the fourth stays silent, as the finish was already told.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => timer.Tick(0.4f)).ToArray());
        Assert.Equal(0, timer.GetTime());

        // Forcing a finished timer to be done is no new finish. Only after Reset does the same
        // call count as one.
        timer.SetTimerDone();
        Assert.False(timer.JustFinished());
        timer.Reset();
        timer.SetTimerDone();
        Assert.True(timer.JustFinished());
    }

    [Fact]
    public void TheBackKeyRestsForHalfASecondAfterADialog()
    {
        GameApp.Install(world);
        var (utils, player, presses) = (GameUtils.Instance, new ScriptedPlayer(sim), 0);
        // The key is asked for at each step, so presses counts the frames in which the game would
        // have acted on it.
        sim.Stepped += () => presses += utils.IsBackKey() ? 1 : 0;
        PopupOK.Show("", "", null);
        sim.Run(1);

        // A press takes two frames, so these come about 0.45 s and 0.55 s after the dialog has gone.
        player.Back();
        sim.Run(0.4f);
        player.Back();
        // Neither the press that closed the dialog nor the one about 0.45 s later may reach the
        // game.
        Assert.Equal(0, presses);
        sim.Run(0.05f);
        player.Back();
        Assert.Equal(1, presses);
    }

    [Fact]
    public void TheCannotBackToastShowsOnceInTwoSeconds()
    {
        AndroidToast.ShowCannotBack();
        // Another text overwrites LastToast, so a refused second "cannot back" toast can be told
        // from a shown one.
        AndroidToast.ShowToast("other");
        sim.Run(1.9f);
        AndroidToast.ShowCannotBack();
        Assert.Equal("other", world.UI.LastToast);

        // This brings the time since the first toast to 2.1 s, just past the two seconds of rest.
        sim.Run(0.2f);
        AndroidToast.ShowCannotBack();
        Assert.Equal("You can not back at this stage", world.UI.LastToast);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameBootsIntoTheMenuSceneAndLogsOnlyWhenAsked(bool log)
    {
        world.Provide(new LaunchOptions { Log = log });
        GameApp.Install(world);
        // The menu scene is registered with nothing in it, so the test covers the way from boot to
        // menu and not the menus themselves.
        world.Scenes.Register(GameApp.MenuScene, () => { });
        world.Scenes.LoadNow(GameApp.BootScene);

        Assert.InRange(sim.RunUntil(() => world.Scenes.Active == "Main"), 1, 1.2f);
        Assert.Equal(log, sim.LogLines.Contains("OnSceneChanged current Init => next Main"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.0009f, 0)]
    [InlineData(0.001f, 0.001f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    public void EachMixerGroupIsHeardAtTheGainItIsGivenAndTheFaintestIsSilence(float given, float heard)
    {
        var game = GameManager.Instance;
        game.SetMusicVolume(given);
        game.SetSFXVolume(given);
        game.SetSFXMapVolume(given);

        // The values are compared without tolerance: 0.001 must come back as it was given, while
        // 0.0009 falls below the limit and becomes 0.
        Assert.All([AudioGroup.Music, AudioGroup.Interface, AudioGroup.Scene], group => Assert.Equal(heard, world.Audio.GetVolume(group)));
    }

    /// <summary>
    /// In order, the cases show that a given head wins over a plain id, that a head id is cut at
    /// its first bar, that a known look ignores the head, and that an unknown look falls back to
    /// BOMA.
    /// </summary>
    [Theory]
    [InlineData("BOMA", "Head_RadPunk_1", "Head_RadPunk_1")]
    [InlineData("Head_HipHop_1|a|b|c|d|e|f|", null, "Head_HipHop_1")]
    [InlineData("KWY_SUR", "Head_RadPunk_1", "KWY_SUR")]
    [InlineData("KWY_Unknown", null, "BOMA")]
    public void AnAvatarPictureComesFromAnIdAHeadOrALook(string charId, string? headId, string shown)
    {
        SoloRace.Prepare(world);
        Assert.Same(Portraits.Of(shown), GameManager.Instance.GetAvatar(charId, headId));
    }

    [Fact]
    public void APeersPublicRecordGivesItsHeadAndNonsenseGivesTheFirstPicture()
    {
        SoloRace.Prepare(world);
        var game = GameManager.Instance;

        // The record spells the head in lower case, so the lookup must ignore case.
        Assert.Same(Portraits.Of("Head_RadPunk_1"), game.GetHeadAvatarWithId("""{"char_id":"BOMA","head_id":"head_radpunk_1"}"""));
        Assert.Same(Portraits.Of(Portraits.Ids.First()), game.GetHeadAvatarWithId("char_id: {{"));
        // Without a head id any of the generic heads will do, so only membership of the list is
        // checked.
        Assert.Contains(game.GetAvatar("Quirb_DRU"), Define.LIST_HEAD_GENERIC.Select(head => Portraits.Of(head)));
    }
}
