namespace Zor.Game.Race.Maps;

/// <summary>A map's own colours. Coral and mint are not among them: on every map those mean what hurts and what helps.</summary>
public sealed record MapPalette
{
    /// <summary>The pieces of the course take these in turn.</summary>
    public Color[] Floors { get; init; } = [Theme.Grape, Theme.Sky];

    /// <summary>The sides of the platforms, and the frames and housings of obstacles.</summary>
    public Color Base { get; init; } = Color.Hex(0x5B3FD0);

    /// <summary>Edges, rails and stripes.</summary>
    public Color Trim { get; init; } = Theme.Cream;

    /// <summary>Posts, knobs and flags.</summary>
    public Color Accent { get; init; } = Theme.Sun;
}
