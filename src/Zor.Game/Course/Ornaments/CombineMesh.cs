namespace Zor.Game.Course.Ornaments;

/// <summary>Merges the still models on and under its object into one, which is one draw instead of many.</summary>
public sealed class CombineMesh : Component
{
    protected override void OnWake()
    {
        var sources = Object.GetAllInChildren<MeshRenderer>();
        Log.Info($"CombineMesh count= {sources.Count}");
        Matrix4x4.Invert(Transform.Matrix, out var toOwnSpace);
        var parts = sources.Where(source => source.Mesh is not null)
            .Select(source => (source.Mesh!, source.Transform.Matrix * toOwnSpace)).ToArray();
        foreach (var source in sources) source.Enabled = false;
        Object.Add(new MeshRenderer(new Mesh(builder => Merge(builder, parts)), sources.FirstOrDefault()?.Material));
    }

    private static void Merge(MeshBuilder builder, (Mesh Mesh, Matrix4x4 Placement)[] parts)
    {
        foreach (var (mesh, placement) in parts)
            using (builder.At(placement)) builder.Add(mesh);
    }
}
