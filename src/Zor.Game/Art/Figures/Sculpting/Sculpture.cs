namespace Zor.Game.Art.Figures.Sculpting;

public readonly record struct SculptedVertex(Vector3 Position, Vector3 Normal, Vector2 FaceUv, Pigment Pigment, BoneWeights Bones);

/// <summary>A mould meshed at one detail and not yet dyed. Each triangle's edges cross to its outward normal.</summary>
public sealed class Sculpture
{
    public List<SculptedVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
}
