namespace Zor.Game.Social.Emoting;

/// <summary>A picture that a racer shows overhead, and the little things that fly from it.</summary>
public sealed class Emote(string id, Drawing picture, SpriteShape shape, Color color)
{
    private const float TextureSide = 256;

    public string Id => id;
    public Drawing Picture => picture;
    public Texture Texture => field ??= picture.ToTexture(new Vector2(TextureSide));

    public ParticleEffect Sprinkles { get; } = new()
    {
        Shape = shape,
        Colors = [color, color.Lighter(0.5f)],
        Burst = 10,
        Capacity = 10,
        Speed = (2.5f, 4),
        Size = (0.25f, 0.4f),
        Spread = 100,
        Gravity = 3,
        Drag = 2,
        Spin = 120,
        Local = true,
    };
}

/// <summary>Every emote. The ids are in saved profiles and on the wire.</summary>
public static class Emotes
{
    /// <summary>The id of a free slot of the wheel.</summary>
    public const string Empty = "EMPTY";

    private static readonly Drawing FreeSlot = new Sketch(canvas => canvas.Line("M50 34V66M34 50H66", Theme.Stone, 9));

    public static IReadOnlyList<Emote> All { get; } =
    [
        Face("GE_LAUGH", Mood.Laugh),
        Face("GE_ANGRY", Mood.Angry),
        Face("GE_CRY", Mood.Cry),
        Face("GE_LOVE", Mood.Love),
        Face("GE_SCARED", Mood.Scared),
        Face("GE_SNOB", Mood.Snob),
        new("THUNBUP", SignArt.Like, SpriteShape.Star, Theme.Ocean),
        new("WINNER", SignArt.Winner, SpriteShape.Star, Theme.Sun),
        Face("QB_LAUGH", Mood.Laugh, isMonster: true),
        Face("QB_ANGRY", Mood.Angry, isMonster: true),
        Face("QB_CRY", Mood.Cry, isMonster: true),
        Face("QB_LOVE", Mood.Love, isMonster: true),
        Face("QB_SCARED", Mood.Scared, isMonster: true),
        Face("QB_SNOB", Mood.Snob, isMonster: true),
        new("GG", SignArt.GoodGame, SpriteShape.Star, Theme.Candy),
        new("GO", SignArt.Go, SpriteShape.Star, Theme.Mint),
    ];

    public static Emote? Find(string? id) => All.FirstOrDefault(emote => emote.Id == id);

    /// <summary>The picture of a free slot for any id that is no emote's.</summary>
    public static Drawing Picture(string? id) => Find(id)?.Picture ?? FreeSlot;

    private static Emote Face(string id, Mood mood, bool isMonster = false)
    {
        var (shape, color) = mood switch
        {
            Mood.Love => (SpriteShape.Heart, Theme.Candy),
            Mood.Cry or Mood.Scared => (SpriteShape.Dot, Theme.Sky),
            Mood.Angry => (SpriteShape.Puff, Theme.Coral),
            _ => (SpriteShape.Star, Theme.Sun),
        };
        return new Emote(id, new FaceArt(mood, isMonster), shape, color);
    }
}
