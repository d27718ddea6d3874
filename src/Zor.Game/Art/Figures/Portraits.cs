namespace Zor.Game.Art.Figures;

/// <summary>Pictures of characters and of what they wear, rendered from the models when they are first shown.</summary>
public static class Portraits
{
    private const int Pixels = 256;
    private const int TallPixels = 384;

    private static readonly Dyes Mannequin = new() { Skin = Color.Hex(0xF3D9C6) };
    private static readonly PictureView Front = new() { Yaw = -16, Pitch = 4 };
    private static readonly PictureView CarView = new() { Yaw = -42, Pitch = 20, Zoom = 0.9f };
    private static readonly PictureView HeadView = Front with { Zoom = 1.06f, FieldOfView = 16 };

    /// <summary>Every id that has a head picture: the self-made avatar, the generic heads and the toys.</summary>
    public static IEnumerable<string> Ids => [Define.ID_GENERIC_FEMALE, Define.ID_CAR_GENERIC, .. Define.LIST_HEAD_GENERIC, .. Toys.Ids];

    /// <summary>The head of a character or a generic head; that of the self-made avatar for an unknown id.</summary>
    public static Texture Of(string id) => Face($"head {id}", () => OutfitOf(id));

    /// <summary>A generic head in the hair, eye and skin colours that the avatar wears; its own colours where none is given.</summary>
    public static Texture HeadIn(string id, Color? hair, Color? eye, Color? skin) => Face($"head {id} {hair} {eye} {skin}", () =>
    {
        var own = Moulds[id].Dyes;
        return FigureTemplates.Avatar with
        {
            Head = id,
            Dyes = own with { Hair = hair ?? own.Hair, Eye = eye ?? own.Eye, Skin = skin ?? own.Skin },
        };
    });

    /// <summary>A head that pulls a face; for stickers, emotes and colour pickers.</summary>
    public static Texture Of(string id, FaceMood mood, COLOR color = COLOR.NONE) =>
        Face($"head {id} {mood} {color}", () => OutfitOf(id, color), mood);

    /// <summary>A whole character, holding its prop, at a phase of an animator state.</summary>
    public static Texture Whole(string id, COLOR color = COLOR.NONE, string state = FigureAnimations.ResultIdle, float phase = 0.2f) =>
        Picture($"whole {id} {color} {state} {phase}", TallPixels, Front with { Pitch = 8, Yaw = -24, Zoom = 1.04f }, () =>
        {
            var outfit = OutfitOf(id, color);
            var figure = Figure.Create(id, outfit with { Prop = outfit.Toy is null ? null : "prop" });
            figure.Object.Require<Animator>().Play(state, phase);
            return Snug(figure);
        });

    /// <summary>The prop that a toy's accessory id names; none for any other id.</summary>
    public static Texture? Accessory(string id) =>
        id.Length > 0 && Database.mCharacters.Find(row => row.mAccReward == id) is { } row && Toys.Find(row.mRewardScan) is { } toy
            ? Picture($"prop {id}", Pixels, Front, () => Model(toy.Moulds.MeshOf("prop", toy.Outfit.Dyes)))
            : null;

    /// <summary>The tile of an item in the wardrobe. Hair is shown on the head given.</summary>
    public static Texture Item(CATEGORY category, string id, Color color, string head)
    {
        var (key, bare) = ($"item {id} {head}", new Outfit { Dyes = Mannequin });
        return category switch
        {
            CATEGORY.HEAD => Of(id),
            CATEGORY.HAIR => Face(key, () => bare with { Head = head, Dyes = new Dyes { Hair = color } }),
            CATEGORY.SKIN => Face(key, () => bare with { Head = head, Dyes = new Dyes { Skin = color } }),
            CATEGORY.EYE => Picture(key, Pixels, Front with { Yaw = 0 }, () => Model(Moulds.MeshOf("Eyeball", new Dyes { Eye = color }))),
            CATEGORY.TOP => Garment(key, bare with { Top = id }, zoom: 1.2f),
            CATEGORY.BOTTOM => Garment(key, bare with { Bottom = id }, zoom: 0.92f),
            CATEGORY.CAR => Picture(key, Pixels, CarView, () => Model(Moulds.MeshOf(FigureTemplates.KartMould, new() { Car = color }))),
            _ => Picture(key, Pixels, Front with { Pitch = 16 }, () => Model(Moulds.MeshOf(id))),
        };
    }

    private static MouldLibrary Moulds => MouldLibrary.Of(World.Current.Content);

    private static Outfit OutfitOf(string id, COLOR color = COLOR.NONE)
    {
        if (Toys.Find(id) is { } toy) return toy.Outfit with { Dyes = toy.Colors.GetValueOrDefault(color) ?? toy.Outfit.Dyes };
        if (id == Define.ID_CAR_GENERIC)
            return FigureTemplates.Avatar with { Head = Define.HEAD_QZ_STYLE_1, Car = FigureTemplates.KartMould };
        return Define.LIST_HEAD_GENERIC.Contains(id)
            ? FigureTemplates.Avatar with { Head = id, Dyes = Moulds[id].Dyes }
            : FigureTemplates.Avatar;
    }

    private static Texture Face(string key, Func<Outfit> outfit, FaceMood mood = FaceMood.Grin) => Picture(key, Pixels, HeadView, () =>
    {
        var figure = FigureTemplates.Head(key, outfit());
        figure.Expression = FaceExpression.Of(mood);
        return Snug(figure);
    });

    private static Texture Garment(string key, Outfit outfit, float zoom) =>
        Picture(key, Pixels, new() { Yaw = -28, Pitch = 12, Zoom = zoom }, () => Snug(Figure.Create(key, outfit, animated: false)));

    private static SceneObject Snug(Figure figure)
    {
        figure.Renderer.BoundsMargin = 0;
        return figure.Object;
    }

    private static SceneObject Model(Mesh? mesh) => new("Model") { new MeshRenderer(mesh, Figure.Vinyl) };

    private static Texture Picture(string key, int pixels, PictureView view, Template model) =>
        World.Current.Graphics.Picture(key, pixels, pixels, model, view);
}
