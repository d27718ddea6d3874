namespace Zor.Testing;

/// <summary>A bare place to try racers in: a camera that looks along +z, the stick, and whatever floors and zones are added.</summary>
public sealed class RacerYard
{
    private readonly List<string> sounds = [];

    public RacerYard(World world)
    {
        World = world;
        using var scope = world.Enter();
        GameApp.Install(world);
        Database.LoadData();
        ProfileMgr.Instance.Load();
        Camera = new SceneObject("Camera").Add<Camera>();
        Camera.Transform.Position = new Vector3(0, 8, -11);
        Camera.Transform.LookAt(Vector3.Zero);
        Stick = new Canvas().Add(new FixedJoystick());
        Stick.SetAllowTouch();
        ActionPhraseManager.Instance.joystick = Stick;
        world.Audio.Played += clip => sounds.Add(clip.Name);
    }

    public World World { get; }
    public Camera Camera { get; }
    public FixedJoystick Stick { get; }

    /// <summary>How often a clip with this in its name has played.</summary>
    public int TimesHeard(string name) => sounds.Count(sound => sound.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A slab 40 wide between two places along the course.</summary>
    public BoxCollider Floor(float fromZ = -20, float toZ = 60, float top = 0, int layer = Layers.Ground) =>
        Box(new Vector3(0, top - 2, (fromZ + toZ) / 2), new Vector3(40, 4, toZ - fromZ), layer);

    /// <summary>A trigger across the course that stands on the floor.</summary>
    public BoxCollider Zone(string tag, float z)
    {
        var zone = Box(new Vector3(0, 4, z), new Vector3(8, 8, 4), Layers.Default);
        (zone.IsTrigger, zone.Object.Tag) = (true, tag);
        return zone;
    }

    public BoxCollider Box(Vector3 center, Vector3 size, int layer)
    {
        using var scope = World.Enter();
        var box = new SceneObject("Box") { Layer = layer };
        box.Transform.Position = center;
        return box.Add(new BoxCollider { Size = size });
    }

    /// <summary>A racer as the match director makes it. It starts in the next frame, and then waits for its release.</summary>
    public GenericCharacter Racer(Vector3 position = default, string id = Define.ID_GENERIC_FEMALE)
    {
        using var scope = World.Enter();
        var racer = World.Instantiate(World.Templates.Require(FigureTemplates.RacePrefix + id), position, Quaternion.Identity);
        racer.Transform.LocalScale = new Vector3(ActionPhraseManager.RacerScale);
        return racer.Require<GenericCharacter>();
    }

    /// <summary>Holds these steering keys, and lets go of the others.</summary>
    public void Steer(params Key[] keys)
    {
        foreach (var key in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right])
            if (World.Input.IsHeld(key) != keys.Contains(key)) World.Input.FeedKey(key, keys.Contains(key));
    }
}
