namespace Zor.Game.Art.Figures;

/// <summary>Makes the characters that come with the game, and registers them under their content keys.</summary>
public static class FigureTemplates
{
    public const string MenuPrefix = "CharUI/";
    public const string RacePrefix = "CharIG/";
    public const string GenericHeadKey = "Head_Generic";
    public const string KartMould = "Kart";

    /// <summary>Set by the race: adds a racer's rules and physics to the figure of the given character id.</summary>
    public static readonly WorldLocal<Action<Figure, string>?> RaceBody = new();

    /// <summary>The self-made avatar before it is dressed.</summary>
    public static Outfit Avatar { get; } = new() { Head = Define.HEAD_GENERIC_MALE, Top = "Top_Tee_1", Bottom = "Bottom_Shorts_1" };

    public static void Install(World world)
    {
        var templates = world.Templates;
        foreach (var id in (string[])[Define.ID_GENERIC_FEMALE, Define.ID_BOT, Define.ID_CAR_GENERIC, Define.ID_BOT_CAR])
        {
            var outfit = id is Define.ID_CAR_GENERIC or Define.ID_BOT_CAR ? Avatar with { Car = KartMould } : Avatar;
            foreach (var key in (string[])[id, CarIdOf(id)]) templates.Register(MenuPrefix + key, () => Character(id, outfit).Object);
            templates.Register(RacePrefix + id, () => Racer(id, outfit));
        }
        foreach (var head in Define.LIST_HEAD_GENERIC) templates.Register(head, () => Head(head, Avatar with { Head = head }).Object);
        templates.Register(GenericHeadKey, () => Head(GenericHeadKey, Avatar with { Head = Define.HEAD_GENERIC_PLAIN }).Object);
        foreach (var id in world.Content.List(Toys.BuiltInFolder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            foreach (var key in (string[])[MenuPrefix + id, MenuPrefix + CarIdOf(id), RacePrefix + id, "Head_" + id])
                templates.Register(key, () => ToyPack.TemplatesOf(Toys.Find(id)!)[key]());
        }
    }

    /// <summary>The id under which the studio asks for a driver's car.</summary>
    public static string CarIdOf(string id) => id.Replace(Define.PREFIX_CHAR_QZ, Define.PREFIX_CAR);

    /// <summary>An animated figure that can be dressed.</summary>
    public static CharUI Character(string id, Outfit outfit)
    {
        var figure = Figure.Create(id, outfit);
        return figure.Object.Add(new CharUI(id, figure));
    }

    public static SceneObject Racer(string id, Outfit outfit)
    {
        var figure = Character(id, outfit with { Detail = FigureDetail.Medium }).Figure;
        RaceBody.Value?.Invoke(figure, id);
        return figure.Object;
    }

    /// <summary>A head alone, about 1 wide, with the middle of the skull at the origin.</summary>
    public static Figure Head(string name, Outfit outfit)
    {
        var figure = Figure.Create(name, outfit with { Top = null, Bottom = null, Car = null, Prop = null }, animated: false);
        figure.Rig.Transform.LocalPosition = -Skeleton.HeadCentre;
        return figure;
    }

    /// <summary>The chicken that a trap turns a racer into.</summary>
    /// <param name="head">"Chicken", "Chicken_Band" or "Chicken_Street".</param>
    public static SceneObject Mascot(string head, bool inCar = false) => Figure.Create(head, new Outfit
    {
        Head = head,
        Top = "ChickenBody",
        Bottom = "ChickenLegs",
        Car = inCar ? "ChickenKart" : null,
        Detail = FigureDetail.Medium,
    }).Object;
}
