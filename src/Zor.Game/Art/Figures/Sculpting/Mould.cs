namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>The data for one part of a figure.</summary>
public sealed record Mould(Form[] Forms)
{
    /// <summary>For a head: the face that is painted on it.</summary>
    public FaceStyle Face { get; init; } = new();

    /// <summary>For a head: where a hat sits, from the middle of the skull.</summary>
    public Vector3 Crown { get; init; } = new(0, 0.46f, 0);

    /// <summary>For a head: the colours that it wears in its portrait.</summary>
    public Dyes Dyes { get; init; } = new();
}
