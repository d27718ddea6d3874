using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course.Placing;

/// <summary>
/// A whole colour-light section, 12 wide, with its own floor: a six-metre deck at each end and the belt between. It must run
/// level along world +z from its origin.
/// </summary>
public sealed record LightSectionObject : MapObject
{
    private const float Width = 12;
    private const float RowSpacing = 6;
    private const float LampHeight = 5.5f;

    /// <summary>A platform is out of sight beneath a deck when it comes round.</summary>
    private const float DeckLength = 2 * GateLight.rotatorRidus;

    /// <summary>Racers stand on the belt, just above the platforms, and come down on those only when it is gone.</summary>
    private const float PlatformLevel = -0.06f;

    /// <summary>With both decks; a multiple of 6 spaces the platforms evenly.</summary>
    public float Length { get; init; } = 42;

    public override void Build(MapSite site)
    {
        var beltLength = Length - 2 * DeckLength;
        site.AddDeck(0, DeckLength, Width + 1);
        site.AddDeck(Length - DeckLength, Length, Width + 1);
        // What the section asks is to stand on the light's colour when the belt goes, not to keep off its open sides.
        site.AddSideRails(0, Length, (Width + 1) / 2);
        // Bots tell the sections of a map apart by name.
        var belt = site.Object.AddSlab($"Lights of {site.Object.Name}", Vector3.Forward * Length / 2, new(Width, 0.5f, beltLength));
        belt.Add<DynamicNavMesh>();
        var platforms = AddPlatforms(site.Object, beltLength + DeckLength);
        var surface = site.Object.AddModel("Belt", LightArt.Slab(new(Width, 0.15f, beltLength)), LightArt.Belt, new(0, -0.16f, Length / 2));
        surface.Tint = LIGHT_COLOR.BLUE.Tint;
        belt.Add(new GateLight
        {
            RollingBGCollider = belt.Require<BoxCollider>(),
            bgMaterials = belt.Add(new RollingPlatformMaterials { surface = surface }),
            lamps = AddTrafficLight(site),
            rotatorMaterials = platforms,
            lightTrap = [.. platforms.Select((_, index) => AddTrap(site.Object, index))],
        });
    }

    private static List<PlatformRotatorMaterials> AddPlatforms(SceneObject parent, float loopLength)
    {
        var count = 2 * Math.Max(1, (int)(loopLength / RowSpacing));
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            var place =
                new Vector3(index % 2 == 0 ? -Width / 4 : Width / 4, PlatformLevel, GateLight.rotatorRidus + index * loopLength / count);
            var platform = parent.AddAt("Platform", place);
            platform.Layer = Layers.Ground;
            platform.Add(new CylinderCollider { Center = Vector3.Down * 0.35f, Radius = LightArt.PlatformRadius, Height = 0.7f });
            platform.Add<DynamicNavMesh>();
            platform.Add(new MeshRenderer(LightArt.PlatformRim));
            var colored = platform.Add(new PlatformRotatorMaterials { surfaceObj = platform.AddModel("Top", LightArt.PlatformTop) });
            colored.StartWith((LIGHT_COLOR)(index % LightColors.Count));
            return colored;
        })];
    }

    private static LightTrapHandler AddTrap(SceneObject parent, int index)
    {
        var slot = parent.AddAt($"Light trap {index}", Vector3.Up * PlatformLevel);
        slot.AddZone(Vector3.Up * TrapArt.BoxSize / 2, new Vector3(TrapArt.BoxSize));
        return slot.Add(new LightTrapHandler
        {
            trapBoxList = CourseTemplates.TrapBoxes,
            box = CourseTemplates.AddClosedBox(slot),
            activeBoxDummy = slot.AddAt("Anchor", Vector3.Zero),
        });
    }

    private TrafficLamps AddTrafficLight(MapSite site)
    {
        var gantry = site.Object.AddAt("Traffic light", Vector3.Forward * (Length - DeckLength + 1));
        gantry.Add(new MeshRenderer(LightArt.TrafficLight(site.Palette, Width / 2 + 0.4f, LampHeight), Toybox.Plastic));
        return gantry.Add(new TrafficLamps
        {
            lamps = [.. Enumerable.Range(-1, LightColors.Count).Select(i =>
                gantry.AddModel("Lamp", LightArt.Lamp, at: new(i * LightArt.LampSpacing, LampHeight, -0.2f)))],
            audioSource = gantry.Add(new AudioSource { Clip = Sound("sfx_light_shuffle"), Loop = true }),
            sfxTVShuffleStop = Sound("sfx_light_stop"),
            trafficLightTimeChange = 0.2f,
        });
    }
}
