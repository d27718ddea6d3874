/*
 * Follows a gate boost from its start to its end: it blocks a second boost while active, then
 * gives back speed and animation.
 */
namespace Zor.Game.Tests.Race.Characters;

public sealed class BoostTimingTests : SoloRacerFixture
{
    [Theory]
    [InlineData(BOOST_TYPE.SPEED_GATE, 10.5f, 8, 8)]
    [InlineData(BOOST_TYPE.SLOW_GATE, 7, 5, 13)]
    [InlineData(BOOST_TYPE.BLAST_GATE, 7, 7, 7)]
    [InlineData(BOOST_TYPE.SHIELD_GATE, 7, 10, 10)]
    public void ABoostKeepsOthersOutForItsTimeAndThenGoes(BOOST_TYPE type, float speed, float lasts, float staysInSight)
    {
        Yard.Floor();
        Assert.True(Player.ActiveBoost(type));
        Assert.False(Player.ActiveBoost(BOOST_TYPE.SHIELD_GATE));
        Assert.Equal((type, speed), (Player.boostType, Player.speed));
        var shown = Player.playerVfx.GetBoostVfxObject(type)!;
        Assert.Equal(lasts, Sim.RunUntil(() => !Player.IsBoostActivating()), 0.1f);
        // The clock restarts when the boost ends, so what remains is the difference: 13 − 5 = 8 s
        // for the slow gate and nothing for the others.
        Assert.Equal(staysInSight - lasts, Sim.RunUntil(() => !shown.IsActive), 0.1f);
        Assert.Equal((Player.orgSpeed, 1), (Player.speed, Player.animator!.Speed));

        Player.ActiveBoost(type);
        // A respawn in mid-boost ends the effect and hides its visual at once.
        Player.DeadAndRespawn();
        Assert.False(Player.IsBoostActivating() || shown.IsActive);
    }
}
