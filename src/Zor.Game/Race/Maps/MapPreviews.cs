/*
 * Takes a still of a course by building a slice of it around one chosen piece, copying only the
 * visible meshes out of it and having the copy pictured. Of picks the spot and the camera, Model
 * builds the slice and LooksOf does the copying. The built level is destroyed before Model
 * returns, so the copy must hold everything the picture needs.
 */
namespace Zor.Game.Race.Maps;

/// <summary>Pictures of the maps, taken of the real thing.</summary>
public static class MapPreviews
{
    private const int Width = 960;
    private const int Height = 800;
    private const float Behind = 25;
    private const float Ahead = 110;

    /// <summary>A picture of a map's showpiece.</summary>
    public static Texture Of(MAPSCENE scene)
    {
        var world = World.Current;
        var map = CourseMap.Load(world.Content, Define.GetStringValue(scene)!);
        var piece = map.Pieces.FirstOrDefault(each => each.Spec.Preview) ?? map.Pieces[0];
        var middle = piece.At(piece.Length / 2).Position;
        return world.Graphics.Picture(map.Path, Width, Height, () => Model(map, middle), new PictureView
        {
            Focus = Bounds.Around(middle + Vector3.Up * 2, new Vector3(18, 16, 22)),
            Yaw = 180 - 24,
            Pitch = 24,
            FieldOfView = 62,
            Background = null,
            Atmosphere = map.File.Sky,
        });
    }

    private static SceneObject Model(CourseMap map, Vector3 middle)
    {
        // Switched off, so that no obstacle wakes up in a menu.
        var level = new SceneObject("Level") { ActiveSelf = false };
        // A middle at Z 200 gives a slice from 175 to 310, with the full width and height of the
        // map. A piece that only partly overlaps it is built whole.
        var shown = new Bounds(map.Bounds.Min with { Z = middle.Z - Behind }, map.Bounds.Max with { Z = middle.Z + Ahead });
        foreach (var piece in map.Pieces.Where(each => each.End.Position.Z > shown.Min.Z && each.At(0).Position.Z < shown.Max.Z))
            PieceBuilder.Build(level, map, piece);
        Scenery.Build(level, map, shown);
        var model = LooksOf(level, null);
        level.DestroyNow();
        return model;
    }

    private static SceneObject LooksOf(SceneObject source, SceneObject? parent)
    {
        var (copy, from) = (new SceneObject(source.Name, parent), source.Transform);
        (
            copy.Transform.LocalPosition,
            copy.Transform.LocalRotation,
            copy.Transform.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        foreach (var look in source.Components.OfType<MeshRenderer>().Where(look => look.Enabled))
            copy.Add(new MeshRenderer(look.Mesh, look.Material) { Tint = look.Tint, Emission = look.Emission, FinestLevel = 1 });
        // Only children are tested, so the switched-off root is still copied. A hidden child drops
        // out together with everything beneath it.
        foreach (var child in source.Children.Where(child => child.ActiveSelf)) LooksOf(child, copy);
        return copy;
    }
}
