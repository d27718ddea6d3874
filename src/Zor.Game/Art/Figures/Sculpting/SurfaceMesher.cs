using System.Runtime.CompilerServices;

namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>Meshes one placed surface into a sculpture. Every band of paint has vertices of its own, so its edges are crisp.</summary>
internal sealed class SurfaceMesher(SurfaceForm form, Matrix4x4 placement, Rigging rigging, Sculpture into)
{
    private const float Step = 0.002f;

    /// <summary>Anything smaller than this many tolerances is a speck, and left out.</summary>
    private const float Speck = 6.5f;

    private static readonly ConditionalWeakTable<SurfaceForm, SurfaceGrid> Grids = [];

    private readonly SurfaceGrid grid = Grids.GetValue(form, measured => new SurfaceGrid(measured));

    public void Add(Pigment[] pigments, FigureDetail detail)
    {
        var (size, placedSize) = (grid.Bounds.Size.Length(), grid.Bounds.Transformed(placement).Size.Length());
        if (placedSize < Speck * detail.Tolerance) return;
        var scale = MathF.Cbrt(MathF.Abs(placement.GetDeterminant()));
        // Small things are meshed a little finer than their share, or a button would be a pyramid.
        var tolerance = detail.Tolerance / scale * Math.Clamp(MathF.Sqrt(size * scale), 0.55f, 1);
        var (firstVertex, firstIndex) = (into.Vertices.Count, into.Indices.Count);
        var bands = pigments.Length * Math.Max(1, form.Gores);
        for (var band = 0; band < bands; band++)
        {
            var (from, to, pigment) = (Stop(band, bands), Stop(band + 1, bands), pigments[band % pigments.Length]);
            if (form.Gores > 0) AddPatch(grid.Columns(from, to, tolerance), grid.Rows(0, 1, tolerance), pigment);
            else AddPatch(grid.Columns(0, 1, tolerance), grid.Rows(from, to, tolerance), pigment);
        }
        TurnOutwards(firstVertex, firstIndex);
        if (!form.Face) return;
        LightFace(firstVertex);
        MapFace(firstIndex);
    }

    private float Stop(int index, int bands)
    {
        if (index == 0 || index == bands) return index / (float)bands;
        if (index <= form.Stops.Length) return form.Stops[index - 1];
        return index <= form.Cuts.Length ? AtHeight(form.Cuts[index - 1]) : index / (float)bands;
    }

    private float AtHeight(float height)
    {
        var (low, high) = (0f, 1f);
        var startsAbove = Height(0) > height;
        for (var i = 0; i < 12; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Height(middle) > height == startsAbove ? (middle, high) : (low, middle);
        }
        return low;

        float Height(float v) => (form.Point(0, v).Y + form.Point(0.5f, v).Y) / 2;
    }

    private void AddPatch(float[] columns, float[] rows, Pigment pigment)
    {
        var first = into.Vertices.Count;
        foreach (var v in rows)
        {
            foreach (var u in columns)
            {
                var position = Placed(u, v);
                var shaded = pigment.Shaded(float.Lerp(form.Shade.X, form.Shade.Y, v)) with { Gloss = form.Gloss };
                into.Vertices.Add(new SculptedVertex(position, Normal(u, v), default, shaded, Skeleton.WeightsAt(position, rigging)));
            }
        }
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns.Length - 1; column++)
            {
                var corner = first + row * columns.Length + column;
                AddTriangle(corner, corner + 1, corner + columns.Length);
                AddTriangle(corner + 1, corner + columns.Length + 1, corner + columns.Length);
            }
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        if (Area(a, b, c).LengthSquared() > 1e-14f) into.Indices.AddRange([a, b, c]);
    }

    private Vector3 Area(int a, int b, int c) =>
        Vector3.Cross(into.Vertices[b].Position - into.Vertices[a].Position, into.Vertices[c].Position - into.Vertices[a].Position);

    private Vector3 Placed(float u, float v) => Vector3.Transform(form.Point(u, v), placement);

    private Vector3 Normal(float u, float v)
    {
        // A pole has no direction round it, so it borrows the normal from just beside it.
        v = Math.Clamp(v, 2 * Step, 1 - 2 * Step);
        var round = Placed(Maths.Repeat(u + Step, 1), v) - Placed(Maths.Repeat(u - Step, 1), v);
        var along = Placed(u, v + Step) - Placed(u, v - Step);
        var normal = Vector3.Cross(round * 1e4f, along * 1e4f).Normalized;
        return normal == Vector3.Zero ? Vector3.Up : normal;
    }

    // Profiles may be drawn in either direction, and mirrors flip them, so the sign of the volume decides which side is out.
    private void TurnOutwards(int firstVertex, int firstIndex)
    {
        var (indices, centre, volume) = (into.Indices, Vector3.Transform(grid.Bounds.Center, placement), 0f);
        for (var i = firstIndex; i < indices.Count; i += 3)
            volume += Vector3.Dot(Area(indices[i], indices[i + 1], indices[i + 2]), into.Vertices[indices[i]].Position - centre);
        if (volume >= 0) return;
        for (var i = firstIndex; i < indices.Count; i += 3) (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
        for (var i = firstVertex; i < into.Vertices.Count; i++)
            into.Vertices[i] = into.Vertices[i] with { Normal = -into.Vertices[i].Normal };
    }

    // Tipping the cheeks and chin towards the light keeps a smile out of the shadow of its own big head.
    private void LightFace(int firstVertex)
    {
        for (var i = firstVertex; i < into.Vertices.Count; i++)
        {
            var normal = into.Vertices[i].Normal;
            var lowAndForward = Maths.SmoothStep(0.45f, -0.75f, normal.Y) * Maths.SmoothStep(-0.5f, 0.5f, normal.Z);
            var tipped = normal + new Vector3(0, 0.75f, 0.25f) * lowAndForward;
            into.Vertices[i] = into.Vertices[i] with { Normal = tipped.Normalized };
        }
    }

    // Only triangles that look forward get the face; the rest keep the picture's clear corner.
    private void MapFace(int firstIndex)
    {
        var (indices, mapped) = (into.Indices, new Dictionary<int, int>());
        for (var i = firstIndex; i < indices.Count; i += 3)
        {
            if (Area(indices[i], indices[i + 1], indices[i + 2]).Z <= 0) continue;
            for (var corner = i; corner < i + 3; corner++)
            {
                if (mapped.TryAdd(indices[corner], into.Vertices.Count))
                {
                    var vertex = into.Vertices[indices[corner]];
                    into.Vertices.Add(vertex with { FaceUv = FacePainter.UvOf(vertex.Position - Skeleton.HeadCentre) });
                }
                indices[corner] = mapped[indices[corner]];
            }
        }
    }
}
