namespace Zor.Engine.Graphics;

/// <summary>The sky, the fog and the light of a place. Fog fades things into the sky behind them.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    /// <summary>For portraits and menu stages: no fog, and a light that comes from beside the camera wherever that stands.</summary>
    public static Atmosphere Studio { get; } = new() { FogStart = 1e5f, FogEnd = 2e5f, SunFollowsCamera = true };

    public Color Zenith { get; init; } = Color.Hex(0x2E9BF0);
    public Color Horizon { get; init; } = Color.Hex(0xC4EEFF);

    /// <summary>The sky straight down.</summary>
    public Color Nadir { get; init; } = Color.Hex(0x58B4F5);

    public float FogStart { get; init; } = 45;
    public float FogEnd { get; init; } = 135;

    /// <summary>Points at the sun.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.4f, 0.75f, -0.55f);

    /// <summary>Makes <see cref="SunDirection"/> relative to the camera.</summary>
    public bool SunFollowsCamera { get; init; }

    /// <summary>The light on a surface that faces the sun.</summary>
    public Color Light { get; init; } = new(1.04f, 1.02f, 0.98f);

    /// <summary>The light on a surface that faces away.</summary>
    public Color Shade { get; init; } = new(0.66f, 0.62f, 0.80f);

    /// <summary>The glow along silhouettes; alpha is its strength.</summary>
    public Color Rim { get; init; } = new(0.9f, 0.96f, 1, 0.3f);
}
