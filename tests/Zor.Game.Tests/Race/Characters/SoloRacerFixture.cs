namespace Zor.Game.Tests.Race.Characters;

/// <summary>The player's racer, released at the origin of a yard that has no floor yet.</summary>
public abstract class SoloRacerFixture : IDisposable
{
    protected SoloRacerFixture(bool inCar = false)
    {
        Yard = new RacerYard(Sim.World);
        if (inCar) ProfileMgr.Instance.Season = (int)(GameManager.Instance.season = SEASON.VORT_DASH);
        Player = (PlayerController)Yard.Racer(id: inCar ? Define.ID_CAR_GENERIC : Define.ID_GENERIC_FEMALE);
        ActionPhraseManager.Instance.mainCharacter = Player;
        Sim.Step();
        Player.Transform.Position = Vector3.Zero;
        Player.StartMovement();
    }

    protected Simulation Sim { get; } = new() { FrameSeconds = GameTime.PhysicsDelta };
    protected RacerYard Yard { get; }
    protected PlayerController Player { get; }
    protected Vector3 Feet => Player.Transform.Position;

    public void Dispose() => Sim.Dispose();

    /// <summary>Steps until a condition holds, and gives the player's place after each step.</summary>
    protected List<Vector3> Trace(Func<bool> until)
    {
        var places = new List<Vector3>();
        Sim.RunUntil(() =>
        {
            places.Add(Feet);
            return until();
        });
        return places;
    }

    protected bool Shows(VFX_NAME effect) => Player.playerVfx.GetVfx(effect)!.IsPlaying;
}
