namespace Zor.Game.Menus.Stage;

/// <summary>The furniture, effects and camera angle of the menu stage.</summary>
internal static class StageSet
{
    private const float FieldOfView = 26;
    private const float Radius = 1.12f;
    private const int Bulbs = 16;

    /// <summary>A little off square, which flatters a face and shows that a car has a side.</summary>
    public static readonly Quaternion FacingCamera = Quaternion.Euler(0, 192, 0);

    private static readonly Quaternion CameraTilt = Quaternion.Euler(7, 0, 0);

    public static Mesh Pedestal { get; } = new(b =>
    {
        b.Paint(Theme.Cream, gloss: 0.2f).Cylinder(new(0, -0.1f, 0), Vector3.Zero, Radius - 0.08f, 0.03f);
        b.Paint(Theme.Sun, gloss: 0.6f).Torus(new(0, -0.05f, 0), Radius - 0.05f, 0.06f);
        b.Gradient(Theme.Grape.Deep(0.25f), -0.36f, Theme.Grape.Lighter(0.15f), -0.05f, gloss: 0.5f);
        b.Cylinder(new(0, -0.36f, 0), new(0, -0.06f, 0), Radius, 0.06f);
        b.Around(Bulbs, i => b.Paint(i % 2 == 0 ? Color.White : Theme.Sun, glow: 0.6f).Sphere(new(0, -0.21f, Radius - 0.01f), 0.052f));
    });

    public static ParticleEffect RevealSparks { get; } = new()
    {
        Shape = SpriteShape.Sparkle,
        Colors = [Color.White, Theme.Sun, Theme.Sky.Lighter(0.4f), Theme.Candy],
        Rate = 45,
        Duration = 5.5f,
        Area = new Vector3(1.7f, 0.1f, 1.7f),
        Spread = 8,
        Speed = (1.2f, 2.4f),
        Lifetime = (0.9f, 1.4f),
        Size = (0.12f, 0.3f),
        Spin = 120,
    };

    public static ParticleEffect Glitter { get; } = RevealSparks with
    {
        Rate = 12,
        Duration = null,
        Area = new Vector3(2.4f, 2.4f, 1),
        Speed = (0.1f, 0.4f),
    };

    /// <summary>Where the camera stands to see so many metres from top to bottom, with a given height in the middle.</summary>
    public static Vector3 CameraPlace(float tall, float middle) =>
        Vector3.Up * middle - CameraTilt * Vector3.Forward * (tall / 2 / float.TanPi(FieldOfView / 360));

    /// <summary>A switched-off camera that draws one tree over the menu's backdrop.</summary>
    public static Camera CameraOn(SceneObject subject, SceneObject parent) =>
        new SceneObject("Camera", parent) { ActiveSelf = false, Transform = { LocalRotation = CameraTilt } }
            .Add(new Camera { Subject = subject, FieldOfView = FieldOfView, Background = Color.Clear, Atmosphere = Atmosphere.Studio });

    /// <summary>Gives a character that has been put in its place a shadow there.</summary>
    public static void Stand(CharUI look) =>
        look.Object.Add(new BlobShadow(look.Figure.Outfit.Car is null ? 0.62f : 1) { FloorY = look.Transform.Position.Y, Reach = 2 });
}
