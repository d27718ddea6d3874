namespace Zor.Engine.Graphics;

/// <summary>The recipe of a particle effect. A pair is a range from which each particle draws.</summary>
public sealed record ParticleEffect
{
    public SpriteShape Shape { get; init; } = SpriteShape.Dot;

    /// <summary>Replaces the shape.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Particles at the start of each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the emitter travels while it plays.</summary>
    public float PerMetre { get; init; }

    /// <summary>Seconds of emission. None goes on until stopped, if there is a rate.</summary>
    public float? Duration { get; init; }

    public int Capacity { get; init; } = 128;
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>The size at the end of life, relative to the start.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The last share of its life in which a particle fades out.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>The emitter's local direction in which particles leave.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The degrees by which they may stray from it; 180 is everywhere.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The local box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost each second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second. Without any, particles stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Turns over like falling paper.</summary>
    public bool Flutter { get; init; }

    /// <summary>Lies level instead of facing the camera: ripples, shock waves, ice.</summary>
    public bool Flat { get; init; }

    /// <summary>Draws each particle as long as the way it goes in this many seconds: speed lines, sparks.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool Local { get; init; }
}

/// <summary>One live particle.</summary>
public record struct Particle(
    Vector3 Position, Vector3 Velocity, Color Color, float Size, float Angle, float Spin, float Lifetime, float Age);
