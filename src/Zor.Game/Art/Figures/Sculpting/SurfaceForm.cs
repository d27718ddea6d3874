namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>A surface given as a formula, so that it can be meshed as finely or as coarsely as its size on screen asks.</summary>
public abstract record SurfaceForm : Form
{
    /// <summary>Where one band of paint ends and the next begins, in 0..1 along the surface. Evenly spread when not given.</summary>
    public float[] Stops { get; init; } = [];

    /// <summary>The same as heights.</summary>
    public float[] Cuts { get; init; } = [];

    /// <summary>Runs the pigments round the surface so many times, like the gores of a beach ball, instead of along it.</summary>
    public int Gores { get; init; }

    /// <summary>How much lighter (or, below zero, darker) the start and the end of the surface are.</summary>
    public Vector2 Shade { get; init; }

    /// <summary>Extra shine, 0..1, for metal, glass and paintwork.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether the face is painted on its front.</summary>
    public bool Face { get; init; }

    /// <param name="u">Round the surface, 0..1.</param>
    /// <param name="v">Along it, 0..1.</param>
    public abstract Vector3 Point(float u, float v);

    /// <summary>The direction on the ground plane at a fraction of a turn, starting from the back.</summary>
    protected static Vector3 Round(float u) => new(-MathF.Sin(u * MathF.Tau), 0, -MathF.Cos(u * MathF.Tau));
}
