using System.Text.Json.Serialization;

namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>One line of a mould: a smooth surface or another mould, with its paint and the places where it goes.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "is")]
[JsonDerivedType(typeof(BlobForm), "blob")]
[JsonDerivedType(typeof(TubeForm), "tube")]
[JsonDerivedType(typeof(LockForm), "lock")]
[JsonDerivedType(typeof(LatheForm), "lathe")]
[JsonDerivedType(typeof(RingForm), "ring")]
[JsonDerivedType(typeof(PlateForm), "plate")]
[JsonDerivedType(typeof(SkullForm), "skull")]
[JsonDerivedType(typeof(CapForm), "cap")]
[JsonDerivedType(typeof(HoodForm), "hood")]
[JsonDerivedType(typeof(PieceForm), "piece")]
public abstract record Form
{
    public Vector3 At { get; init; }
    public Vector3 Turn { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>A copy at each of these offsets.</summary>
    public Vector3[] Each { get; init; } = [];

    /// <summary>A copy at each azimuth, elevation and lift on the skull, with +z pointing out of it.</summary>
    public Vector3[] OnSkull { get; init; } = [];

    /// <summary>So many copies in a circle about the upright axis.</summary>
    public int Around { get; init; } = 1;

    /// <summary>Adds the mirror image, left for right.</summary>
    public bool Mirror { get; init; }

    /// <summary>Pigments parted by spaces; several make bands along the surface. For a piece, its a, b, c and d.</summary>
    public string Paint { get; init; } = "a";

    /// <summary>What it moves with, when not with the rest of its mould.</summary>
    public Rigging? Rig { get; init; }

    /// <summary>The coarsest detail that still shows it. Small things drop out by themselves.</summary>
    public FigureDetail Until { get; init; } = FigureDetail.Far;

    /// <summary>On a head: it would poke through a hat, and is left out under one.</summary>
    public bool Tall { get; init; }

    /// <summary>What is wrong with the numbers given, if anything.</summary>
    public virtual string? Fault => null;

    public IEnumerable<Matrix4x4> Placements()
    {
        var own = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(Turn)) * Matrix4x4.CreateTranslation(At);
        var spots = OnSkull.Select(Skull.Frame).Concat(Each.Select(Matrix4x4.CreateTranslation)).DefaultIfEmpty(Matrix4x4.Identity);
        foreach (var spot in spots)
        {
            for (var i = 0; i < Around; i++)
            {
                var placed = own * spot * Matrix4x4.CreateRotationY(MathF.Tau * i / Around);
                yield return placed;
                if (Mirror) yield return placed * Matrix4x4.CreateScale(-1, 1, 1);
            }
        }
    }
}
