namespace Zor.Game.Art.Figures;

/// <summary>Everything that decides how a figure looks: the moulds that it is made of, by name, and their colours.</summary>
public sealed record Outfit
{
    /// <summary>The toy whose own moulds are meant; none for the game's.</summary>
    public ToyDesign? Toy { get; init; }

    public string? Head { get; init; }
    public string? Top { get; init; }
    public string? Bottom { get; init; }
    public string? Car { get; init; }

    /// <summary>What it holds in its right hand.</summary>
    public string? Prop { get; init; }

    /// <summary>An accessory sits on its head, in place of whatever is tall there.</summary>
    public bool WearsHat { get; init; }

    public Dyes Dyes { get; init; } = new();

    /// <summary>The finest detail that it is ever drawn in.</summary>
    public FigureDetail Detail { get; init; }

    public MouldLibrary MouldsIn(ContentFolder content) => Toy?.Moulds ?? MouldLibrary.Of(content);

    /// <summary>The whole figure as one skinned mesh. A driver's legs are out of sight, and left out.</summary>
    public Mesh ToMesh(ContentFolder content) => new(builder =>
    {
        var moulds = MouldsIn(content);
        (string?, Socket)[] parts =
            [(Head, Socket.Head), (Top, Socket.Body), (Car is null ? Bottom : null, Socket.Body), (Car, Socket.Base), (Prop, Socket.Hand)];
        foreach (var (name, socket) in parts)
        {
            if (name is null) continue;
            moulds.Sculpt(name, socket, Detail.CoarsenedFor(builder), underHat: WearsHat && socket == Socket.Head).AddTo(builder, Dyes);
        }
    });
}
