namespace Zor.Game.Race.Maps;

/// <summary>A star or a token to collect.</summary>
public sealed record CoinObject : MapObject
{
    private const float Height = 1.2f;

    public CoinType Type { get; init; } = CoinType.Star;

    public override void Build(MapSite site)
    {
        var worth = Type switch { CoinType.StarLarge => 20, CoinType.Token => 1, _ => 2 };
        site.Object.Add(CoinCollect.Create(new Coin(Type, worth))).Transform.LocalPosition = Vector3.Up * Height;
    }
}

/// <summary>A harmless wall to run round.</summary>
public sealed record BlockObject : MapObject
{
    public Vector3 Size { get; init; } = new(3, 1.6f, 1.2f);

    /// <summary>None takes the palette's accent.</summary>
    public Color? Color { get; init; }

    public override void Build(MapSite site)
    {
        var (middle, color, trim) = (Vector3.Up * Size.Y / 2, Color ?? site.Palette.Accent, site.Palette.Trim);
        PieceBuilder.AddWall(site.Object, Size);
        site.Object.AddStill("Block", b => b
            .Paint(color).Box(middle, Size, 0.35f)
            .Paint(trim).Box(Vector3.Up * 0.1f, Size with { Y = 0.4f } + new Vector3(0.25f, 0, 0.25f), 0.2f), Material.Default);
    }
}

/// <summary>An entry of <see cref="Props"/>, placed by hand as a landmark.</summary>
public sealed record PropObject : MapObject
{
    public required string Name { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>Above 0, racers must run round a post of this radius.</summary>
    public float Solid { get; init; }

    /// <summary>None takes the palette's accent.</summary>
    public Color? Color { get; init; }

    public override void Build(MapSite site)
    {
        const float PostHeight = 3;
        var (main, second) = (Color ?? site.Palette.Accent, site.Palette.Base);
        site.Object.AddStill(Name, b => Props.Add(b, Name, Vector3.Zero, 0, Scale, main, second), Material.Default);
        if (Solid <= 0) return;
        site.Object.Layer = Layers.Wall;
        site.Object.Add(new CapsuleCollider { Radius = Solid, Height = 2 * (PostHeight + Solid) });
    }
}
