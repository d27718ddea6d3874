namespace Zor.Game.Course.Placing;

/// <summary>The steps that most course objects are built with.</summary>
internal static class CourseKit
{
    /// <summary>How far a bumper's trigger reaches beyond its solid: more than a bot and an obstacle close in two steps.</summary>
    private const float BotMargin = 0.5f;

    private const float SafetyDepth = 12;

    public static AudioClip Sound(string name) => World.Current.Audio.Clip(name);

    public static AudioClip Sound(SFX key) => Sound(Define.GetStringValue(key)!);

    /// <summary>A bumper that knocks racers away from wherever it meets them.</summary>
    public static Bounce Knock(BOUNCING_TYPE type, float force, bool topples = false) =>
        new() { bouncingType = type, force = force, UseRagdoll = topples, dynamicHit = true, stunTime = 0.3f };

    /// <summary>Makes an object a hazard.</summary>
    /// <param name="shape">Its solid, grown by a margin on every side.</param>
    public static SceneObject AddBumper(this SceneObject part, Bumper bumper, Func<float, Collider> shape)
    {
        (part.Layer, part.Tag) = (Layers.Obstacle, Tags.Bouncer);
        part.Add(shape(0));
        part.Add(shape(BotMargin)).IsTrigger = true;
        part.Add(bumper);
        return part;
    }

    public static SceneObject AddBumper(this SceneObject part, Bumper bumper, Vector3 center, Vector3 size) =>
        part.AddBumper(bumper, margin => new BoxCollider { Center = center, Size = size + new Vector3(2 * margin) });

    /// <summary>Adds a harmless still solid, which bots find their way round.</summary>
    public static void AddWall(this SceneObject parent, Collider solid) =>
        new SceneObject("Wall", parent) { Layer = Layers.Wall }.Add(solid);

    public static void AddPostWall(this SceneObject parent, Vector3 foot, float height, float radius) =>
        parent.AddWall(new CylinderCollider { Center = foot + Vector3.Up * height / 2, Height = height, Radius = radius });

    /// <summary>Adds a walkable slab whose top's middle is at <paramref name="top"/>.</summary>
    public static SceneObject AddSlab(this SceneObject parent, string name, Vector3 top, Vector3 size)
    {
        var slab = parent.AddAt(name, top);
        slab.Layer = Layers.Ground;
        slab.Add(new BoxCollider { Center = Vector3.Down * size.Y / 2, Size = size });
        return slab;
    }

    /// <summary>Adds a slab in the map's own colours between two places along the object.</summary>
    public static void AddDeck(this MapSite site, float from, float to, float width)
    {
        var size = new Vector3(width, 1.4f, to - from);
        site.Object.AddSlab("Deck", new Vector3(0, 0, (from + to) / 2), size)
            .Add(new MeshRenderer(FloorArt.Deck(site.Palette, size), FloorArt.Decking));
    }

    /// <summary>Rails like the road's along both sides between two places along the object, so that nobody steps off there.</summary>
    public static void AddSideRails(this MapSite site, float from, float to, float halfWidth)
    {
        var ends = RoadArt.Sides.Select(side => (From: new Vector3(side * halfWidth, 0, from), To: new Vector3(side * halfWidth, 0, to)))
            .ToArray();
        foreach (var (start, end) in ends) PieceBuilder.AddFence(site.Object, start, end);
        site.Object.AddStill("Rails", b =>
        {
            foreach (var (start, end) in ends) RoadArt.Rail(b, site.Palette, to - from, t => Vector3.Lerp(start, end, t));
        }, RoadArt.Matte);
    }

    public static BoxCollider AddZone(this SceneObject part, Vector3 center, Vector3 size) =>
        part.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });

    public static SceneObject AddFakeGround(this SceneObject parent, Vector3 top, Vector2 size)
    {
        const float Thickness = 4;
        var ground = parent.AddAt("Fake ground", top);
        ground.Layer = Layers.FakeGround;
        ground.AddZone(Vector3.Down * Thickness / 2, new Vector3(size.X, Thickness, size.Y));
        ground.Add<FakeGround>();
        return ground;
    }

    /// <summary>Keeps a long flight over nothing from being taken for a fall.</summary>
    public static void AddSafetyNet(this SceneObject parent, float from, float to, float width, float lowestFloor = 0) =>
        parent.AddFakeGround(new Vector3(0, lowestFloor - SafetyDepth, (from + to) / 2), new Vector2(width, to - from));

    public static AudioSource AddHum(this SceneObject part, AudioClip clip) =>
        part.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
}
