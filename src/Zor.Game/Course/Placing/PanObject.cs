namespace Zor.Game.Course.Placing;

/// <summary>
/// A row of fans in the floor that blow racers up a cliff. Its origin is the foot of the cliff, whose face it brings; the fans
/// take the four metres of floor before it.
/// </summary>
public sealed record PanObject : MapObject
{
    private const float Depth = 4;
    private const float Headroom = 1;

    /// <summary>An impulse on 60 kg: ten metres a second.</summary>
    private const int Lift = 600;

    /// <summary>That of the cliff.</summary>
    public float Height { get; init; } = 6;

    /// <summary>As wide as the floor unless given.</summary>
    public float? Width { get; init; }

    public override void Build(MapSite site)
    {
        var (width, height) = (Width ?? site.Width, Height + Headroom);
        var wind = site.Object.AddAt("Whirlwind", Vector3.Back * Depth / 2);
        wind.AddZone(Vector3.Up * height / 2, new Vector3(width, height, Depth - 0.5f));
        wind.Add(new ObstaclePan
        {
            forceValue = Lift,
            forceDir = Vector3.Up + wind.Transform.Forward * 0.2f,
            autoPullToCenter = false,
            needSupportWhenExitWhirlWind = true,
        });
        wind.AddHum(CourseKit.Sound("sfx_whirlwind"));
        wind.AddEffect(CourseEffects.Updraught with { Area = new(width - 1, 0, Depth - 1), Lifetime = (height / 14, height / 9) });
        AddFans(wind, width, height + 1);
        AddCliff(site, width);
    }

    // Without it a racer would run on beneath the upper floor before the wind had lifted them.
    private void AddCliff(MapSite site, float width)
    {
        var size = new Vector3(width, Height - 0.2f, 1.2f);
        site.Object.AddModel("Cliff", FloorArt.Cliff(site.Palette, size + Vector3.Up), at: new Vector3(0, -1, -0.05f));
        site.Object.AddWall(new BoxCollider { Center = new Vector3(0, size.Y / 2, size.Z / 2), Size = size });
    }

    private static void AddFans(SceneObject wind, float width, float height)
    {
        var count = Math.Max(1, (int)(width / (2 * FloorArt.FanRadius + 0.3f)));
        float[] places = [.. Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * width / count)];
        var funnel = FloorArt.Funnel(height);
        wind.AddModel("Wells", FloorArt.FanWells(places, new Vector2(width, Depth)), Toybox.Plastic);
        foreach (var x in places)
        {
            var fan = wind.AddModel("Fan", FloorArt.FanBlades, Toybox.Plastic, new Vector3(x, 0.16f, 0)).Object;
            fan.AddModel("Funnel", funnel, Toybox.Light);
            fan.Add(new Spinner { rotationSpeed = -9 });
        }
    }
}
