/*
 * Plays whole solo races on a short track in simulated time and checks what the player sees, hears
 * and has saved. The constructor prepares the world and the track and starts recording the names
 * of played clips, so each test begins from a fresh simulation. A test then starts a race, waits
 * for a phase such as the countdown, the go or the results, and acts through the scripted player,
 * the runner or raw keys. Waiting is done by stepping the simulation until a condition holds, and
 * the time this takes is often what is checked.
 */
namespace Zor.Game.Tests.Race;

public sealed class SoloRaceTests : IDisposable
{
    /// <summary>
    /// Counted in seconds from the return of WaitForResults. The reward test leaves at 0.75 s, when
    /// the stars must not show yet, and at 0.8 s, when they must.
    /// </summary>
    private const float StarsFlyAfterTheVista = 0.8f;

    private readonly Simulation sim = new();
    private readonly World world;
    private readonly ScriptedPlayer player;
    private readonly List<string> heard = [];

    public SoloRaceTests()
    {
        world = sim.World;
        player = new ScriptedPlayer(sim);
        SoloRace.Prepare(world);
        ShortTrack.Install(world);
        // The menu scene is registered with an empty builder: WaitForMenus only needs it to become
        // the active scene.
        world.Scenes.Register(GameApp.MenuScene, () => { });
        // The list grows for the whole test, so a test that asks about one stretch must clear it
        // first.
        world.Audio.Played += clip => heard.Add(clip.Name);
    }

    private static ProfileMgr Profile => ProfileMgr.Instance;
    /// <summary>
    /// Parsed afresh from the stored preferences on each use, so it shows what was really written
    /// and not what the live profile holds.
    /// </summary>
    private Profiles Saved => Profiles.FromJson(world.Preferences.GetString(ProfileMgr.KEY_PROFILES))!;

    public void Dispose() => sim.Dispose();

    [Theory]
    [InlineData(SEASON.KWY, "Bot11", "Push to run!")]
    [InlineData(SEASON.VORT_DASH, "Bot_Car11", "Push to drive!")]
    public void NobodyMovesUntilThreeSecondsAfterTheIntro(SEASON season, string lastBot, string hint)
    {
        var race = SoloRace.Start(sim, MAPSCENE.MAP_GENERIC_FTUE, season: season);
        race.WaitForCountdown();
        Assert.True(player.Sees(hint), string.Join(", ", player.Texts));
        Assert.All(GameLanguage.All, language =>
        {
            LocalizationMgr.Instance.SetLanguage(language.Name);
            Assert.Empty(player.BadLabels);
        });
        // The key goes down during the countdown and stays down, so a racer who could move early
        // would have left the start by the position check below.
        world.Input.FeedKey(Key.Up, true);

        Assert.InRange(sim.RunUntil(race.Director.WasMovementStarted), 2.9f, 3.1f);

        Assert.Equal((11, lastBot), (race.Director.botList.Count, race.Director.botList[^1].Object.Name));
        Assert.All(race.Director.genericCharacterList, racer => Assert.InRange(racer.Transform.Position.Z, -8, 0.1f));
        Assert.Same(race.Player.Transform, world.Find<CameraBrain>()!.Live!.Follow);
        // RunUntil returns only the seconds of its own wait, so this counts from the start of
        // movement.
        Assert.InRange(sim.RunUntil(() => Heard(SFX.MUSIC_INGAME)), 0.5f, 0.65f);
    }

    [Fact]
    public void RightOnTheKeysIsRightOnTheScreenAndTheCameraKeepsAnEvenPace()
    {
        var race = Go(bots: false);
        var camera = world.Graphics.MainCamera!;
        world.Input.FeedKey(Key.Up, true);
        sim.Run(3);
        // The camera has had three seconds to reach its pace. Twenty single steps are then
        // compared, and a jerk in any one of them widens the spread.
        var strides = Enumerable.Range(0, 20).Select(_ => Stride()).ToArray();
        Assert.InRange(strides.Max() - strides.Min(), 0, 0.005f);

        world.Input.FeedKey(Key.Right, true);
        sim.Run(0.3f);
        Assert.True(camera.WorldToScreen(race.Player.Transform.Position).X > world.Screen.Size.X / 2 + 5);

        float Stride()
        {
            var before = camera.Lens.Position.Z;
            sim.Step();
            return camera.Lens.Position.Z - before;
        }
    }

    [Fact]
    public void ARacerWhoRunsOffTheEdgeComesBackAtTheCheckpointAndCanFinish()
    {
        var race = Go(bots: false);
        race.Runner.Start();
        sim.RunUntil(() => race.Player.Transform.Position.Z > 30);
        race.Runner.Heading = Vector3.Right;
        sim.RunUntil(() => race.Player.Transform.Position.Y < -3);
        // The sideways heading is dropped while the racer is still below the track, so that it
        // does not carry them off again once they are back.
        race.Runner.Heading = null;
        sim.RunUntil(() => race.Player.Transform.Position.Y > -1);

        Assert.InRange(race.Player.Transform.Position.Z, ShortTrack.CheckPointZ - 3, ShortTrack.CheckPointZ + 3);
        race.RunToFinish(20);
    }

    [Fact]
    public void CoinsAreSavedWhenTheyArriveEvenAfterQuitting()
    {
        // Installs the track again, now with coins, which must happen before the race starts. The
        // stars add up to 2 + 20 = 22.
        ShortTrack.Install(world, new Coin(CoinType.Star, 2), new Coin(CoinType.StarLarge, 20), new Coin(CoinType.Token, 1));
        var race = Go(bots: false);
        race.Runner.Start();
        sim.RunUntil(() => world.Find<CoinCollect>() is null);
        // The last coin has left the track, but its token is not in the profile yet. Quitting at
        // this point must still get it saved.
        Assert.Equal(0, Profile.Tokens);

        race.Director.viewIngame!.QuitGame();
        sim.Run(1.1f);

        Assert.Equal(("22", "1"), (Saved.xstars, Saved.xtokens));
    }

    [Fact]
    public void TheRankingShowsTheFirstThreeAndThePlayerWhoTrails()
    {
        var race = Go();
        var column = world.Find<RankColumn>()!;
        // Every badge starts as hidden at height 0, so those visible on the first step also count
        // as coming into view.
        var poses = column.Badges.ToDictionary(badge => badge, _ => (Y: 0f, Scale: 0f));
        var (sweeps, comings) = (0, 0);
        sim.RunUntil(() =>
        {
            foreach (var badge in column.Badges)
            {
                var (was, now) = (poses[badge], (Y: badge.Offset.Y, Scale: badge.Visible ? badge.Transform.LocalScale.X : 0));
                // A badge on its way into the column or out of it must not sweep across the others.
                if (was.Scale is > 0 and < 0.85f && now.Scale < 0.85f && now.Y != was.Y) sweeps++;
                if (was.Scale == 0 && now.Scale > 0) comings++;
                poses[badge] = now;
            }
            // The runner is never started before this, so the player is still behind when all 11
            // bots have finished, and takes place 12.
            return race.Director.botFinishedCount == 11;
        });
        Assert.Equal(0, sweeps);
        Assert.True(comings >= 4, $"{comings} badges came into view");
        sim.Run(2);

        var shown = column.Badges.Where(badge => badge.Visible).OrderBy(badge => badge.Offset.Y).ToArray();
        Assert.Equal([(1, false), (2, false), (3, false), (12, true)], shown.Select(badge => (badge.Rank, badge.mIsMine)));
        Assert.Equal(race.Director.mListFinishedName[..3], shown[..3].Select(badge => badge.Entry.mId));
        Assert.True(player.Sees("12th"));

        race.RunToFinish();
        // FinishPosition counts from 0, so 11 is the twelfth place shown on the badge.
        Assert.Equal(11, race.WaitForResults().FinishPosition);
        Assert.True(Heard(SFX.MUSIC_RESULT_LOSE) && !Heard(SFX.MUSIC_RESULT_WIN));
    }

    [Fact]
    public void BadgesThatTradePlacesPassSideBySide()
    {
        var race = Go();
        var column = world.Find<RankColumn>()!;
        race.Runner.Start();
        var (passes, covers) = (0, 0);
        sim.RunUntil(() =>
        {
            var whole = column.Badges.Where(badge => badge.Visible && badge.Transform.LocalScale.X >= 0.85f).ToList();
            // Skip(i + 1) pairs each badge only with later ones, so four badges give six pairs and
            // none is counted twice.
            var pairs = whole.SelectMany((one, i) => whole.Skip(i + 1).Select(other => (one, other))).ToList();
            // Counts steps, not overtakings: one slow pass adds to it many times. It shows that
            // badges did meet, without which a count of 0 covers would prove nothing.
            passes += pairs.Count(pair => MathF.Abs(pair.one.Offset.Y - pair.other.Offset.Y) < RankRealTime.Size / 2);
            covers += pairs.Count(pair => Overlap(pair.one, pair.other) > 0.5f);
            return race.Director.soloFinishPos >= 0;
        });
        Assert.True(passes > 0, "The player overtook nobody in view.");
        Assert.Equal(0, covers);
    }

    /// <summary>How much of the smaller badge the other covers, as a share of its square.</summary>
    private static float Overlap(RankRealTime one, RankRealTime other)
    {
        // Two squares of side 100, level with each other across and 60 apart down, share 100 * 40
        // of 10000, which gives 0.4. Squares that only touch give 0.
        var (a, b) = (Square(one), Square(other));
        var across = MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X);
        var down = MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y);
        return across <= 0 || down <= 0 ? 0 : across * down / MathF.Min(a.Width * a.Height, b.Width * b.Height);

        static Rect Square(RankRealTime badge)
        {
            // A badge scales about its middle, and its offset marks the middle of the top edge at
            // full size. With a size of 100 and a scale of 0.8 the side is 80, so the square
            // starts 40 to the left of the offset and 10 below it.
            var side = RankRealTime.Size * badge.Transform.LocalScale.X;
            return new Rect(badge.Offset + new Vector2(-side, RankRealTime.Size - side) / 2, new Vector2(side));
        }
    }

    /// <summary>The stars fly in 8 s after the results open: 0.8 s after the vista ends and the buttons come.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(StarsFlyAfterTheVista - 0.05f, false)]
    [InlineData(StarsFlyAfterTheVista, true)]
    [InlineData(5, true)]
    public void TheRewardIsPaidOnceHoweverSoonThePlayerLeaves(float waiting, bool starsShown)
    {
        // With all maps open already, no new track is left to be announced over the buttons.
        Profile.MapUnlocked = Define.MAP_COUNT;
        var race = Go(bots: false);
        race.RunToFinish();
        race.WaitForResults();
        sim.Run(waiting);
        Assert.Equal(starsShown, player.Sees($"+{Database.mListRewardSolo[0].mStar}"));

        player.Press("Replay");
        WaitForMenus();
        // Time enough for stars that were still due to fly in, so a second payment would show in
        // the saved total.
        sim.Run(10);

        Assert.Equal($"{Database.mListRewardSolo[0].mStar}", Saved.xstars);
        Assert.Equal(GameEvents.ChooseMode, GameEventMgr.Instance.gameEvent);
    }

    [Fact]
    public void ClosingTheWindowOnTheResultsKeepsTheReward()
    {
        var race = Go(bots: false);
        race.RunToFinish();
        player.WaitFor<ViewResult>();
        var due = Database.mListRewardSolo[0].mStar;

        // The world ends without any button pressed, so the reward has to be saved without the
        // player leaving the results.
        sim.End(world);

        Assert.Equal($"{due}", Saved.xstars);
    }

    [Fact]
    public void ThreeRacesInARunWithOneQuitDuringTheCountdown()
    {
        var first = Go();
        first.RunToFinish();
        player.WaitFor<ViewResult>();
        // The new track is announced 9 s after the results open, once the stars have landed.
        Assert.InRange(sim.RunUntil(() => player.Sees("A new track is open")), 8.9f, 9.1f);
        player.Press("OK");
        player.Press("Home");
        WaitForMenus();
        Assert.Equal("2", Saved.mMapUnlocked);

        var second = SoloRace.Start(sim, MAPSCENE.MAP_YJ2);
        second.WaitForCountdown();
        // The first race has already played the in-game music, which would make the check below
        // fail.
        heard.Clear();
        player.Back();
        player.Press("Yes");
        WaitForMenus();
        // Longer than what is left of the countdown, so one that kept running after the quit would
        // start the movement and the music.
        sim.Run(5);
        Assert.False(second.Director.wasMovementStarted || Heard(SFX.MUSIC_INGAME));
        Assert.Empty(second.Director.genericCharacterList);
        Assert.Equal(1, world.Audio.GetVolume(AudioGroup.Scene));

        var third = Go(MAPSCENE.MAP_YJ2);
        third.RunToFinish();
        Assert.Equal(third.Director.soloFinishPos, third.WaitForResults().FinishPosition);
        // The race that was quit does not count as played: two finished races give 2. The finished
        // race on the second track raises the open maps from 2 to 4.
        Assert.Equal((4, 2), (Profile.MapUnlocked, Profile.CounterPlayGame));
    }

    [Fact]
    public void AWinnerWhoWatchesTheOthersReachesTheResultsAndTheNextIntroIsHeardAgain()
    {
        var race = SoloRace.Start(sim, MAPSCENE.MAP_YJ1);
        race.Director.UseLocal_FocusCameraToOtherCharacter = true;
        race.WaitForGo();
        // Two words and a four-character tag, whose first letter is a capital other than A and
        // whose other three are not small vowels.
        Assert.All(race.Director.botList, bot => Assert.Matches(@"^\w+ \w+ [B-Z][^aeiouy]{3}$", bot.GetPlayerName()));
        race.RunToFinish();
        Assert.Equal(PLAYER_STATE.WAITING_TO_ENDGAME, race.Player.mState);
        race.WaitForResults();
        // The player holds one winning place, so the results may come once bots have filled the
        // other MAX_WINNERS - 1.
        Assert.InRange(race.Director.botFinishedCount, race.Director.MAX_WINNERS - 1, 11);

        race.Director.OnBack();
        WaitForMenus();
        SoloRace.Start(sim, MAPSCENE.MAP_YJ1, bots: false).WaitForIntro();
        var fountain = new SceneObject("Fountain");
        new SceneObject("Decorations").Add(new AudioDecoration { audioWater = [fountain] });
        sim.Run(1);
        Assert.True(fountain.ActiveSelf);
        race.RunToFinish();
        var finished = sim.Clock.GetUtcNow();
        sim.Step();
        Assert.False(fountain.ActiveSelf);

        // With nobody left to watch, the results follow the 5 s of the player's own finish.
        sim.RunUntil(() => GameEventMgr.Instance.gameEvent == GameEvents.Result);
        Assert.InRange((sim.Clock.GetUtcNow() - finished).TotalSeconds, 4.9, 5.1);
    }

    [Fact]
    public void ABotThatGoesDuringTheCountdownTakesItsStartAnimationAlong()
    {
        var race = SoloRace.Start(sim, MAPSCENE.MAP_YJ1);
        race.WaitForCountdown();
        // Only the first bot stays, which with the player makes the two badges expected below.
        // ToList copies the rest first, so the loop does not depend on a list that may change as
        // bots are destroyed.
        foreach (var bot in race.Director.botList.Skip(1).ToList()) bot.Object.Destroy();

        race.WaitForGo();

        Assert.Equal(2, world.Find<RankColumn>()!.Badges.Count);
    }

    [Fact]
    public void TheSpeedSliderOfADebugRunIsRemembered()
    {
        new Canvas().Add(new SliderSpeed()).OnSliderChange(0.5f);

        // A second slider on a new canvas shares nothing with the first, so the value has to come
        // from what was stored.
        Assert.Equal(17.5f, new Canvas().Add(new SliderSpeed()).CurrentValue);
    }

    [Fact]
    public void DecliningToQuitDuringTheCountdownGivesNoHeadStart()
    {
        var race = SoloRace.Start(sim, MAPSCENE.MAP_YJ1, bots: false);
        race.WaitForCountdown();
        player.Press("Exit");
        player.Press("No");

        Assert.False(race.Director.wasMovementStarted || race.Player.CanMove());
        race.RunToFinish(20);
    }

    [Fact]
    public void TheQuestionToQuitHoldsTheRacerThroughTheStartUntilItIsAnswered()
    {
        var race = SoloRace.Start(sim, MAPSCENE.MAP_YJ1, bots: false);
        race.WaitForCountdown();
        player.Back();
        world.Input.FeedKey(Key.Up, true);
        // The start comes on time although the question is open; only this racer is held back.
        sim.RunUntil(race.Director.WasMovementStarted);
        var start = race.Player.Transform.Position;
        sim.Run(1);

        Assert.InRange(Vector3.Distance(start, race.Player.Transform.Position), 0, 0.1f);
        player.Press("No");
        sim.Run(1);
        // The key was never released, so the answer alone sets the racer going.
        Assert.True(race.Player.Transform.Position.Z > start.Z + 2);
    }

    [Fact]
    public void SkippingTheFirstRaceMakesItsRewardDue()
    {
        Profile.Tutorial = TUTORIAL.PLAY;
        var race = SoloRace.Start(sim, MAPSCENE.MAP_GENERIC_FTUE, bots: false);
        player.WaitFor<PopupInfo>();
        race.WaitForGo();
        Assert.False(player.CanPress("Exit") || world.UI.Dialogs.IsOpen("Info"));

        player.Press("Skip");
        player.Press("Yes");
        WaitForMenus();

        Assert.Equal(TUTORIAL.REWARD, Saved.mTutorial);
    }

    [Fact]
    public void AFigureThatCannotBeLoadedLeadsBackToTheMenus()
    {
        // Gives the profile an unlocked figure that cannot be loaded and equips it, so the failure
        // comes while the race is being set up.
        Profile.AddCharInfo(new CharInfo("KWY_Gone", "", CHAR_TYPE.SCAN, CHAR_STATUS.UNLOCK));
        Profile.SetCharEquip("KWY_Gone");
        SoloRace.Start(sim, MAPSCENE.MAP_YJ1);

        player.WaitForText("This race could not start");
        player.Press("OK");

        WaitForMenus();
        // The loading state must be cleared too, not just the scene changed.
        Assert.Equal(LOADING_STATE.NONE, LoadingManager.Instance.GetState());
    }

    [Fact]
    public void TheLastFiveSecondsAreCountedDown()
    {
        var race = Go(bots: false);
        sim.Run(2);
        race.Director.PlayTimeUp();
        // Moves the samples to the middle of each second: 5 is read at 0.5 s, 1 at 4.5 s and the
        // closing text at 5.5 s. At 6.5 s it must be gone.
        sim.Run(0.5f);

        foreach (var shown in (string[])["5", "4", "3", "2", "1", "Time's up!"])
        {
            Assert.Contains(shown, player.Texts);
            sim.Run(1);
        }
        Assert.False(player.Sees("Time's up!"));
    }

    [Fact]
    public void EveryTextOfARaceFitsInEveryLanguage()
    {
        var race = SoloRace.Start(sim, MAPSCENE.MAP_YJ1);
        Check();
        race.WaitForCountdown();
        Check();
        race.RunToFinish();
        Check();
        race.WaitForResults();
        Check();

        // Each call leaves the last language of the list set, so the race goes on in that language
        // until the next check.
        void Check()
        {
            sim.Run(0.6f);
            foreach (var language in GameLanguage.All)
            {
                LocalizationMgr.Instance.SetLanguage(language.Name);
                Assert.Empty(player.BadLabels);
            }
        }
    }

    /// <summary>
    /// Returns at the go with the player still standing; a test starts the runner or feeds keys
    /// itself.
    /// </summary>
    private SoloRace Go(MAPSCENE map = MAPSCENE.MAP_YJ1, bool bots = true)
    {
        var race = SoloRace.Start(sim, map, bots);
        race.WaitForGo();
        return race;
    }

    /// <summary>
    /// The recorder keeps clip names, so the sound is turned into its name before the search.
    /// </summary>
    private bool Heard(SFX sound) => heard.Contains(Define.GetStringValue(sound)!);

    private void WaitForMenus() => sim.RunUntil(() => world.Scenes.Active == GameApp.MenuScene);
}
