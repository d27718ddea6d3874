/*
 * Builds the solid and visible parts of the section once, then hands them to a single
 * LightColoredManager, so nothing here runs the changes of colour itself. Build lays the decks and
 * rails, and its helpers make the bridges, islands, walls, drums and signals, each returning the
 * component or record that the manager is given. All parts are placed from the section's own
 * origin, with z worked out from the fixed lengths and Length, and x from the side (-1 or 1) and
 * the colour's number. A bridge and its kerb are made together and travel as one LightPath.
 */
using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course.Placing;

/// <summary>
/// A whole section of coloured paths, 15 wide, with its own floor: a deck, bridges, two islands, more bridges, and a deck with
/// three walls. Of each lane's three bridges one is there at a time. It must run level along world +z from its origin.
/// </summary>
public sealed record ColorPathsObject : MapObject
{
    private const int Left = -1;
    private const int Right = 1;
    private const float Width = 15;
    /// <summary>
    /// Half the width shared by the colours: with three, 7.5 / 3 = 2.5, so a lane's bridges lie
    /// edge to edge.
    /// </summary>
    private const float BridgeWidth = Width / 2 / LightColors.Count;
    private const float EntryLength = 4;
    private const float IslandLength = 6;
    private const float ExitLength = 10;
    private const float KerbHeight = 1;
    private const float KerbDepth = 0.5f;

    /// <summary>
    /// Sets the order of the bridge and wall lists only; where a bridge or wall stands across the
    /// section comes from its colour's enum number.
    /// </summary>
    private static readonly LIGHT_COLOR[] Colors = [LIGHT_COLOR.BLUE, LIGHT_COLOR.PINK, LIGHT_COLOR.YELLOW];
    private static readonly Vector3 WallSize = new(Width / LightColors.Count - 0.2f, 2.8f, 0.9f);

    /// <summary>Twenty metres of it are decks and islands; the two bridges share the rest.</summary>
    public float Length { get; init; } = 34;

    /// <summary>
    /// With the default 34 this is (34 - 20) / 2 = 7, so the island runs from 11 to 17 and the exit
    /// deck starts at 24. Length must stay above 20, or no bridge is left.
    /// </summary>
    private float BridgeLength => (Length - EntryLength - IslandLength - ExitLength) / 2;
    private float IslandStart => EntryLength + BridgeLength;

    public override void Build(MapSite site)
    {
        // One metre past the middle of the exit deck: 30 by default, on a deck from 24 to 34.
        var wallsZ = Length - ExitLength / 2 + 1;
        var middle = site.Object.AddAt("Colored paths", Vector3.Forward * Length / 2);
        site.AddDeck(0, EntryLength, Width);
        site.AddDeck(Length - ExitLength, Length, Width);
        // The bridges are the choice; the decks and islands between them are no place to fall from.
        site.AddSideRails(0, EntryLength, Width / 2);
        site.AddSideRails(IslandStart, IslandStart + IslandLength, Width / 2);
        site.AddSideRails(Length - ExitLength, Length, Width / 2);
        // The initializer's values are worked out before the outer Add is called, so every part
        // and both looping sources exist by the time the manager is attached.
        middle.Add(new LightColoredManager
        {
            lightPathsManager = new(AddBridges(site.Object, Left), AddBridges(site.Object, Right)),
            lightRotators = new([AddIsland(site.Object, Left)], [AddIsland(site.Object, Right)]),
            lightWallsManager = new([.. Colors.Select(color => AddWall(site.Object, color, wallsZ))]),
            CylinderManager = new([AddDrum(site.Object, Left, wallsZ), AddDrum(site.Object, Right, wallsZ)]),
            customLightSwitchManger = new([AddSignal(site, Right), AddSignal(site, Left)]),
            sfxChangingWallShuffleStart = middle.Add(new AudioSource { Clip = Sound("sfx_wall_shuffle"), Loop = true }),
            sfxExterdingFilmShuffleStart = middle.Add(new AudioSource { Clip = Sound("sfx_light_shuffle"), Loop = true }),
            sfxChangingWallShuffleStop = Sound("sfx_wall_stop"),
            sfxExterdingFilmShuffleStop = Sound("sfx_light_stop"),
            sfxExterdingFilmChange = Sound("sfx_path_change"),
        });
    }

    private static Cylinder AddDrum(SceneObject parent, int side, float z)
    {
        // Stands a metre outside the deck's edge, at x = 8.5 or -8.5, in line with the walls.
        var drum = parent.AddModel("Drum", LightArt.Drum, Toybox.Plastic, new Vector3(side * (Width / 2 + 1), -0.5f, z));
        return drum.Object.Add(new Cylinder { surfaceObj = drum });
    }

    private static LightWalls AddWall(SceneObject parent, LIGHT_COLOR color, float z)
    {
        // Colour numbers 0, 1 and 2 give x = -5, 0 and 5. Walls are 4.8 wide, which leaves a gap
        // of 0.2 between neighbours.
        var foot = new Vector3(((int)color - 1) * Width / LightColors.Count, 0, z);
        // The mark hangs from the section and not from the wall, so moving or hiding the wall
        // leaves it in place.
        parent.AddModel("Mark", LightArt.WallMark(WallSize), at: foot).Tint = color.Tint;
        var bouncing = new WallBouncing { dynamicHit = true, force = 12 };
        var wall = parent.AddAt("Wall", foot).AddBumper(bouncing, Vector3.Up * WallSize.Y / 2, WallSize);
        wall.Add(new MeshRenderer(LightArt.Wall(WallSize), Toybox.Plastic) { Tint = color.Tint });
        // Takes the same bouncing instance that AddBumper has just put on the wall, so both work
        // on one state.
        wall.Add(new SegmentWall { wallBouncing = bouncing });
        return new LightWalls(wall, color);
    }

    private static CustomLightSwitch AddSignal(MapSite site, int side)
    {
        var foot = new Vector3(side * (Width / 2 + 0.2f), 0, EntryLength - 1);
        // The foot is built into the mesh and the model stays at the section's origin; the lamp is
        // instead moved to its place.
        site.Object.AddModel("Signal post", new Mesh(b => b.GatePost(site.Palette, foot, 3, 0.25f)), Toybox.Plastic);
        var lamp = site.Object.AddModel("Signal", LightArt.Lamp, at: foot + Vector3.Up * 3.5f);
        return lamp.Object.Add(new CustomLightSwitch { surfaceObj = lamp });
    }

    private PlatformRotatorMaterials AddIsland(SceneObject parent, int side)
    {
        // Half the section wide and centred a quarter out, so the two islands meet at x = 0.
        var size = new Vector3(Width / 2, 1.4f, IslandLength);
        var island = parent.AddSlab("Island", new Vector3(side * Width / 4, 0, IslandStart + IslandLength / 2), size);
        return island.Add(new PlatformRotatorMaterials { surfaceObj = island.Add(new MeshRenderer(LightArt.Island(size))) });
    }

    private LightPath[] AddBridges(SceneObject parent, int side) =>
    [
        .. Colors.Select(color => AddBridge(parent, side, color, EntryLength)),
        .. Colors.Select(color => AddBridge(parent, side, color, IslandStart + IslandLength)),
    ];

    /// <summary>Stands on the floor before a bridge, across it, while the bridge is away; every bridge is there at first.</summary>
    private static SceneObject AddKerb(SceneObject parent, LIGHT_COLOR color, Vector3 bridgeStart)
    {
        var size = new Vector3(BridgeWidth - 0.1f, KerbHeight, KerbDepth);
        // Set back by half its depth, so that it ends where the bridge begins and does not reach
        // over it.
        var kerb = parent.AddAt("Kerb", bridgeStart + Vector3.Back * KerbDepth / 2);
        PieceBuilder.AddWall(kerb, size);
        kerb.Add(new MeshRenderer(LightArt.Kerb(size), Toybox.Plastic) { Tint = color.Tint });
        kerb.SetActive(false);
        return kerb;
    }

    private LightPath AddBridge(SceneObject parent, int side, LIGHT_COLOR color, float z)
    {
        var size = new Vector3(BridgeWidth, 0.5f, BridgeLength);
        // The origin is the middle of the bridge's near edge, at floor height. On the right,
        // colours 0, 1 and 2 stand at x = 1.25, 3.75 and 6.25.
        var start = new Vector3(side * Width / 4 + ((int)color - 1) * BridgeWidth, 0, z);
        var mesh = LightArt.Slab(size, BridgeLength / 2);
        var bridge = parent.AddAt("Bridge", start);
        bridge.Layer = Layers.Ground;
        // Moved half a length forward and half a thickness down from that origin, which puts the
        // walking surface level with the decks at 0.
        bridge.Add(new BoxCollider { Center = new Vector3(0, -size.Y / 2, BridgeLength / 2), Size = size });
        bridge.Add(new MeshRenderer(mesh, LightArt.Path) { Tint = color.Tint });
        bridge.Add<SegmentPath>();
        bridge.Add<DynamicNavMesh>();
        // The kerb is the bridge's sibling, not its child, so that it can be shown while the
        // bridge is switched off.
        return new LightPath(bridge, color, AddKerb(parent, color, start));
    }
}
