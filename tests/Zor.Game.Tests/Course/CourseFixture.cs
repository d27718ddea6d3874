namespace Zor.Game.Tests.Course;

/// <summary>A solo race on a bare floor, with the player standing well to one side until a test puts it somewhere.</summary>
public abstract class CourseFixture : IDisposable
{
    protected static readonly Vector3 Aside = new(-17, 0, -17);

    protected CourseFixture()
    {
        Yard = new RacerYard(Sim.World);
        Floor = Yard.Floor();
        Player = AddPlayer(Aside);
        ActionPhraseManager.Instance.mainCharacter = Player;
    }

    protected Simulation Sim { get; } = new() { FrameSeconds = GameTime.PhysicsDelta };
    protected RacerYard Yard { get; }
    protected BoxCollider Floor { get; }
    protected PlayerController Player { get; }
    protected Vector3 Feet { get => Player.Transform.Position; set => Player.Transform.Position = value; }

    /// <summary>Builds a map object as a map would, on a floor ten wide.</summary>
    public static SceneObject Place(MapObject item, Vector3 at = default) => World.Current.Build(() =>
    {
        var site = new SceneObject(item.GetType().Name) { Transform = { Position = at } };
        item.Build(new MapSite(site, new MapPalette()));
        return site;
    });

    public void Dispose() => Sim.Dispose();

    protected static T Place<T>(MapObject item, Vector3 at = default) where T : class =>
        Place(item, at).GetInChildren<T>(includeInactive: true)!;

    protected PlayerController AddPlayer(Vector3 at)
    {
        var player = (PlayerController)Yard.Racer(at);
        Sim.Step();
        player.Transform.Position = at;
        player.StartMovement();
        return player;
    }

    protected int Heard(SFX key) => Yard.TimesHeard(Define.GetStringValue(key)!);
}
