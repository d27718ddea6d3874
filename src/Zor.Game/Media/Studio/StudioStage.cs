namespace Zor.Game.Media.Studio;

/// <summary>The measures of the studio's picture. The origin is its middle, and the camera looks at that from the front.</summary>
public static class StudioStage
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>The metres from the bottom of the picture to its top, where the avatar stands.</summary>
    public const float Span = 3.4f;

    public const float Breadth = Span * Width / Height;

    private const float FieldOfView = 22;
    private const int CarStops = 24;
    private const float LapSeconds = 7;
    private const float CarScale = 0.24f;

    private static readonly float Distance = Span / 2 / float.TanPi(FieldOfView / 360);

    private static readonly PixelTexture ShadowArt = Easel.Texture(256, 64, easel =>
    {
        using (easel.At(128, 32, new Vector2(1, 0.25f))) easel.Glow(0, 0, 128, Theme.Ink.WithAlpha(0.6f));
    });

    public static Vector3 HeadPlace { get; } = new(0, 0.28f, 0);

    public static Billboard Shadow() => new(ShadowArt, 0.4f);

    public static Camera AddCamera(SceneObject stage) => stage.AddAt("Camera", new Vector3(0, 0, -Distance)).Add(new Camera
    {
        FieldOfView = FieldOfView,
        Near = 1,
        Far = 30,
        Subject = stage,
        Background = Theme.Sky,
        Atmosphere = Atmosphere.Studio,
        Target = new RenderTexture(Width, Height) { Mipmapped = false },
    });

    /// <summary>The car's loop is tilted: over the head at the back, past the chest in front.</summary>
    public static void AddCar(SceneObject stage)
    {
        var container = new SceneObject("Car", stage) { Transform = { LocalScale = new Vector3(CarScale) } };
        container.Add(new ParticleEmitter(EffectLooks.Exhaust));
        stage.Add(new ARCarDecoration([.. Enumerable.Range(0, CarStops).Select(Stop)], container));

        static ARCarCheckpoint Stop(int index)
        {
            var (sin, cos) = float.SinCosPi(2f * index / CarStops);
            var heading = Quaternion.Looking(new Vector3(cos, 0.35f * sin, sin));
            return new(new Vector3(0.78f * sin, 0.3f - 0.85f * cos, -1.2f * cos), heading, LapSeconds / CarStops);
        }
    }
}
