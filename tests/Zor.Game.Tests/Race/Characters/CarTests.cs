/*
 * Checks how the racer drives in a car, from gathering speed and turning to stopping and being hit
 * by a ball. The fixture seats the player in the car, Yard.Steer holds the given keys until the
 * next call, and RunUntil returns the time taken.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Tests.Race.Characters;

public sealed class CarTests() : SoloRacerFixture(inCar: true)
{
    [Fact]
    public void ACarGathersSpeedTurnsInAnArcAndStopsWithTheStick()
    {
        Yard.Floor();
        Yard.Steer(Key.Up);
        // From 1.5 m/s to 8.9 at 11 m/s² takes 0.67 s, after a step that reads the stick and one that starts the drive.
        Assert.InRange(Sim.RunUntil(() => Player.rb.Velocity.Z > 8.9f), 0.68f, 0.76f);
        Yard.Steer(Key.Right);
        // A forward X of 0.98 is within about 12 degrees of due right; the lower bound of 0.15 s
        // rules out a turn on the spot.
        Assert.InRange(Sim.RunUntil(() => Player.Transform.Forward.X > 0.98f), 0.15f, 0.4f);
        Assert.Equal(9, Player.rb.Velocity.X, 0.1f);
        Yard.Steer();
        Sim.Run(0.2f);
        Assert.Equal((IDLE, 0), (Player.mState, MathF.Round(Player.rb.Velocity.Length(), 1)));
    }

    [Fact]
    public void ABallShovesACarBackWhichStaysUprightAndDrivesOn()
    {
        Yard.Floor();
        ActionPhraseManager.Instance.wasMovementStarted = true;
        Course.CourseFixture.Place(new BallChuteObject { Sway = 0 }, new Vector3(0, 0, 12));
        Sim.RunUntil(Player.IsStunning);
        Sim.RunUntil(() => !Player.IsInTrigger(), limit: 1);
        // The ball comes from ahead at Z 12, so the shove must carry the car back past the origin.
        Assert.InRange(Feet.Z, -8, -2);
        Assert.Equal(1, Player.Transform.Up.Y, 0.001f);
        Yard.Steer(Key.Right);
        Sim.RunUntil(() => Feet.X > 8, limit: 2);
    }
}
