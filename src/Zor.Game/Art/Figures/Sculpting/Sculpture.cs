/*
 * Keeps a meshed mould with its pigments unresolved, so one Sculpture can be added to many
 * builders in different colours.
 */
namespace Zor.Game.Art.Figures.Sculpting;

public readonly record struct SculptedVertex(Vector3 Position, Vector3 Normal, Vector2 FaceUv, Pigment Pigment, BoneWeights Bones);

/// <summary>A mould meshed at one detail and not yet dyed. Each triangle's edges cross to its outward normal.</summary>
public sealed class Sculpture
{
    public List<SculptedVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void AddTo(MeshBuilder builder, Dyes dyes)
    {
        var (last, blend) = (-1, 0f);
        // One delegate serves all vertices and reads blend when called, so it has to run before
        // the loop moves on.
        Func<Vector3, float> blendAt = _ => blend;
        foreach (var vertex in Vertices)
        {
            blend = vertex.Bones.Blend;
            builder.Paint(vertex.Pigment.Resolve(dyes), vertex.Pigment.Gloss)
                .Bones((int)vertex.Bones.First, (int)vertex.Bones.Second, blendAt);
            last = builder.AddVertex(vertex.Position, vertex.Normal, vertex.FaceUv);
        }
        // Needs consecutive indices from AddVertex: four vertices ending at 13 start at 10.
        var first = last + 1 - Vertices.Count;
        for (var i = 0; i < Indices.Count; i += 3) builder.AddTriangle(first + Indices[i], first + Indices[i + 1], first + Indices[i + 2]);
    }
}
