/*
 * Follows a racer's progress along the course: checkpoints, falls, respawns and the finish.
 * Yard.Zone places tagged trigger zones at a distance along Z, and the tests walk, drop or move
 * the player and then look at where it ends up and in which state.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Tests.Race.Characters;

public sealed class ProgressTests : SoloRacerFixture
{
    [Fact]
    public void AFallOffTheCourseEndsAtTheLastCheckpoint()
    {
        Yard.Floor(toZ: 30);
        Yard.Zone(Tags.CheckPoint, 8);
        var last = Yard.Zone(Tags.CheckPoint, 20);
        // The diagonal start turns the racer away from straight ahead, so the respawn has a
        // sideways offset and the rotation something to correct.
        Yard.Steer(Key.Up, Key.Right);
        Sim.Run(0.3f);
        Yard.Steer(Key.Up);
        Sim.RunUntil(() => Player.mState == FALL);
        // With the stick released, the racer stays idle after the respawn.
        Yard.Steer();
        Sim.Run(0.9f);
        Assert.Equal(FALL, Player.mState);
        // The fall lasts about a second: still on at 0.9 s, over by 1.1 s.
        Sim.RunUntil(() => Player.mState != FALL, limit: 0.2f);
        Assert.True(last.Bounds.Contains(Feet));
        Assert.Equal(Quaternion.Identity, Player.Transform.Rotation);
        Assert.True(Shows(VFX_NAME.RESPAWN));
        Sim.Run(1);
        // Two zones make two sounds, so respawning inside the last one does not play it again.
        Assert.Equal((IDLE, 2), (Player.mState, Yard.TimesHeard("checkpoint")));
    }

    [Fact]
    public void ADeepDropOntoAFloorIsNoDeath()
    {
        Yard.Floor(top: -69);
        Sim.RunUntil(() => Player.isGround);
        // A respawn would have put the racer back near height 0.
        Assert.Equal(-69, Feet.Y, 0.02f);
    }

    [Fact]
    public void ARespawnTakesABlockedSpotRatherThanSearchingForEver()
    {
        Yard.Box(Vector3.Zero, new Vector3(30), Layers.Obstacle);
        Player.Transform.Position = new Vector3(0, 0, 50);
        Player.DeadAndRespawn();
        // The start is inside the obstacle, yet the racer is placed there: the search for a free
        // spot gives up.
        Assert.InRange(Feet.Z, -1, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFinishCountsOnceOnTheGroundAndNothingDisturbsTheDance(bool jumps)
    {
        var director = ActionPhraseManager.Instance;
        director.botFinishedCount = 3;
        Yard.Floor();
        Yard.Zone(Tags.Finish, 12);
        Yard.Steer(Key.Up);
        Sim.RunUntil(() => Feet.Z > 6);
        if (jumps) Player.Jump(null, 700);
        Sim.RunUntil(() => director.isMatchFinished);
        // Touching the zone finishes the match first; the racer itself finishes up to 0.3 s later,
        // once on the ground.
        Assert.False(Player.IsFinish());
        Sim.RunUntil(Player.IsFinish, limit: 0.3f);
        var spot = Feet;
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 9.7f), spot), 0.5f);

        // These calls would move, stun or mark a racer in play; after the finish they must change
        // neither the spot nor the state.
        Player.PlayVFXInRange();
        Player.SetBlastExplode();
        Player.HitPlayer(Vector3.Right * 10, 0.2f);
        Player.ToggleRagdoll(Vector3.Right * 10);
        Player.StartSkydiving(600);
        // The dance takes about four seconds: still FINISH at 3.9 s, INIT by 4.1 s.
        Sim.Run(3.9f);
        Assert.Equal(FINISH, Player.mState);
        Sim.RunUntil(() => Player.mState == INIT, limit: 0.2f);
        Assert.Equal((spot, 3, false), (Feet, director.soloFinishPos, Shows(VFX_NAME.RANGE_WARNING)));
        // The racer stays where it finished, yet its name is listed once.
        Assert.Single(director.mListFinishedName);
    }
}
