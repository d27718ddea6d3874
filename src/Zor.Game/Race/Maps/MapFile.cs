namespace Zor.Game.Race.Maps;

/// <summary>A map as it is written in content/maps; docs/content.md explains the fields to authors.</summary>
public sealed record MapFile
{
    public required MapPiece[] Course { get; init; }
    public MapPalette Palette { get; init; } = new();
    public Atmosphere Sky { get; init; } = Atmosphere.Day;
    public MapScenery Scenery { get; init; } = new();

    /// <summary>Gives every bot its own way through the forks, where otherwise half keep left and half keep right.</summary>
    public bool Branching { get; init; }
}

/// <summary>One piece of a course. It starts where the one before it ends.</summary>
public sealed record MapPiece
{
    public PieceKind Piece { get; init; }

    /// <summary>Only roads and gaps need one.</summary>
    public float Length { get; init; }

    /// <summary>None keeps the width so far. A road that follows a road gets to its width gradually.</summary>
    public float? Width { get; init; }

    /// <summary>Degrees to the right, on an arc.</summary>
    public float Turn { get; init; }

    /// <summary>Metres to the right, on an S-bend that keeps the heading.</summary>
    public float Shift { get; init; }

    public float Rise { get; init; }

    /// <summary>The height of a hump in the middle; negative is a dip.</summary>
    public float Hump { get; init; }

    /// <summary>Bulges out into a round plaza.</summary>
    public bool Round { get; init; }

    public bool Ice { get; init; }
    public RailSides Rails { get; init; } = RailSides.Both;
    public SurfacePattern Pattern { get; init; } = SurfacePattern.Chevrons;

    /// <summary>None takes the palette's next floor colour.</summary>
    public Color? Color { get; init; }

    /// <summary>Makes the floor a grid, drawn as seen from above with the far row first: '#' firm, 'o' breakable, '.' a hole.</summary>
    public string[] Tiles { get; init; } = [];

    /// <summary>Makes the piece a fork. Its lanes must all end level with each other.</summary>
    public MapLane[] Lanes { get; init; } = [];

    /// <summary>Points (across, along) that bots must run over instead of the usual ones; half of them mirror it.</summary>
    public Vector2[]? Route { get; init; }

    public MapObject[] Objects { get; init; } = [];

    /// <summary>The map's preview is taken here.</summary>
    public bool Preview { get; init; }
}

/// <summary>One way through a fork, starting <paramref name="X"/> metres right of the middle line.</summary>
public sealed record MapLane(float X, float Width, MapPiece[] Course);

/// <summary>A gap has no floor: it is a drop, a jump, or the place of an obstacle that brings its own.</summary>
public enum PieceKind { Road, Gap, Start, Checkpoint, Finish }

[Flags]
public enum RailSides { None = 0, Left = 1, Right = 2, Both = Left | Right }

/// <summary>What surrounds a course. The lists name entries of <see cref="Props"/>.</summary>
public sealed record MapScenery
{
    /// <summary>Small things that line the road.</summary>
    public string[] Verge { get; init; } = [];

    /// <summary>What stands on the floating islands.</summary>
    public string[] Islands { get; init; } = [];

    /// <summary>What hangs in the air.</summary>
    public string[] Floating { get; init; } = [];

    /// <summary>Giants on the skyline.</summary>
    public string[] Far { get; init; } = [];

    /// <summary>The props take their colours from these.</summary>
    public Color[] Colors { get; init; } = [Theme.Sun, Theme.Candy, Theme.Grape];

    public Color Ground { get; init; } = Color.Hex(0x8FDC5A);
    public Color Rock { get; init; } = Color.Hex(0xD9A06B);

    /// <summary>A clear colour leaves the sky cloudless.</summary>
    public Color Clouds { get; init; } = Color.White;

    /// <summary>Puts water below everything.</summary>
    public Color? Sea { get; init; }

    /// <summary>What drifts through the air around the camera.</summary>
    public SpriteShape? Weather { get; init; }
}
