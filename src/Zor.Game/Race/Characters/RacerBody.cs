namespace Zor.Game.Race.Characters;

/// <summary>Turns a figure into a racer, by giving it its body, its rules and all that is shown with it.</summary>
public static class RacerBody
{
    public const float Mass = 60;
    public const float Height = 2;

    private const float FootHeight = 0.25f;
    private const float NameHeight = 2.55f;
    private const float EmoteHeight = 3.1f;

    /// <summary>How far the sensor reaches beyond the body.</summary>
    private const float SensorMargin = 0.12f;

    /// <summary>Small children steer into each other all the time, so a bump is a nudge rather than a throw.</summary>
    private const float BumpStrength = 1.1f;

    // Bots never hesitate, so they are a little slower than a child, who can then win by steering well.
    private static readonly Build OnFoot =
        new(Speed: 7, BotSpeed: 6.2f, Acceleration: 14, TurnRate: 16, Radius: 0.5f, Shadow: new(0.62f));

    private static readonly Build InCar =
        new(Speed: 9, BotSpeed: 7.9f, Acceleration: 11, TurnRate: 10, Radius: 0.62f, Shadow: new(0.85f, 1.15f));

    public static void Install(World world)
    {
        FigureTemplates.RaceBody.Value = AddTo;
        RacerEffects.Register(world);
        AddMascot(MascotType.Chicken_Generic_Char, "Chicken");
        AddMascot(MascotType.Chicken_Generic_Car, "Chicken", inCar: true);
        AddMascot(MascotType.Chicken_Quirb, "Chicken_Band");
        AddMascot(MascotType.Chicken_Quirb_YJ, "Chicken_Street");

        void AddMascot(MascotType type, string head, bool inCar = false) =>
            world.Templates.Register(MascotDatabase.PathOf(type), () => FigureTemplates.Mascot(head, inCar));
    }

    public static MascotType MascotOf(Figure figure, string id) =>
        figure.Outfit.Car is not null ? MascotType.Chicken_Generic_Car
        : id.StartsWith(Define.PREFIX_CHAR_QUIRB, StringComparison.Ordinal) ? MascotType.Chicken_Quirb
        : id.StartsWith(Define.PREFIX_CHAR_KWY, StringComparison.Ordinal) ? MascotType.Chicken_Quirb_YJ
        : MascotType.Chicken_Generic_Char;

    private static void AddTo(Figure figure, string id)
    {
        var (root, drives, isBot) = (figure.Object, figure.Outfit.Car is not null, id is Define.ID_BOT or Define.ID_BOT_CAR);
        var build = drives ? InCar : OnFoot;
        (root.Tag, root.Layer) = (isBot ? Tags.Bot : Tags.Player, Layers.Racer);
        root.Add(new CapsuleCollider { Height = Height, Radius = build.Radius, Center = Vector3.Up * (Height / 2) });
        root.Add(new RigidBody { Mass = Mass, FreezeRotation = true });
        root.Add(new BlobShadow { Radii = build.Shadow });
        AddSensor(root, build);
        if (!drives) root.Add<RagdollHelper>();

        var racer = root.Add<GenericCharacter>(isBot ? AddBot(root, build) : AddPlayer(root, build));
        (racer.rotateSpeed, racer.playerHitEachOtherMultiple) = (build.TurnRate, BumpStrength);
        (racer.mainRig, racer.mascotType) = (figure.Rig, MascotOf(figure, id));
        racer.foot = Part("Foot", root, FootHeight);
        racer.playerVfx = root.Add<PlayerVfx>();
        var nameTag = Part("Name", root, NameHeight).Add<NameTag>();
        // An online race shows every name. In a solo race only the player's is shown, which marks it among the bots.
        nameTag.Object.SetActive(false);
        racer.playerParts = root.Add(new PlayerParts(nameTag, Part("Emote", root, EmoteHeight).Add<VfxEmote>()));

        root.Add<NetworkCharData>();
        root.Add<ClientCharacterHandler>();
        root.Add<ClientCharacterVisualiization>();
    }

    private static BotController AddBot(SceneObject root, Build build)
    {
        root.Add<NavAgent>();
        return new BotController { orgSpeed = build.BotSpeed };
    }

    private static PlayerController AddPlayer(SceneObject root, Build build)
    {
        root.Add(new AudioListener { Enabled = false });
        root.Add<ClientInputSender>();
        root.Add<NavObstacle>();
        return new PlayerController { orgSpeed = build.Speed, accelerate = build.Acceleration };
    }

    private static void AddSensor(SceneObject root, Build build)
    {
        var sensor = Part("Dummy", root, Height / 2);
        (sensor.Tag, sensor.Layer) = (Tags.CharacterDummy, Layers.RacerSensor);
        sensor.Add(new CapsuleCollider { IsTrigger = true, Height = Height + 2 * SensorMargin, Radius = build.Radius + SensorMargin });
        sensor.Add<Dummy>();
    }

    private static SceneObject Part(string name, SceneObject root, float height)
    {
        var part = new SceneObject(name, root);
        part.Transform.LocalPosition = Vector3.Up * height;
        return part;
    }

    private readonly record struct Build(float Speed, float BotSpeed, float Acceleration, float TurnRate, float Radius, Vector2 Shadow);
}
