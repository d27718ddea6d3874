namespace Zor.Game.Art.Figures.Faces;

public enum MouthStyle { Smile, Cat, Buck, Fangs, None }

/// <summary>An oval of paint under the features, such as a muzzle or an eye patch; off the middle it is painted on both sides.</summary>
public sealed record FaceMark(Vector2 At, Vector2 Size, string Paint, float Turn = 0);

/// <summary>The features of one head. Lengths are in the figure's units, from the middle of the skull.</summary>
public sealed record FaceStyle
{
    public Vector2 EyeAt { get; init; } = new(0.205f, -0.045f);
    public Vector2 EyeSize { get; init; } = new(0.105f, 0.125f);
    public bool Lashes { get; init; }
    public bool Freckles { get; init; }
    public bool Whiskers { get; init; }

    /// <summary>The features are lights on a dark visor or screen.</summary>
    public bool Glows { get; init; }

    /// <summary>The pigment of the brows.</summary>
    public string Brows { get; init; } = "hair-25";

    public MouthStyle Mouth { get; init; }
    public float MouthY { get; init; } = -0.225f;
    public FaceMark[] Marks { get; init; } = [];
}
