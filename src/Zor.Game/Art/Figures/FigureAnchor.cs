namespace Zor.Game.Art.Figures;

/// <summary>A place on a figure where an accessory rides: the top of the head, or the neck.</summary>
public sealed class FigureAnchor(Figure figure, string part) : Component
{
    public const string Crown = "Crown";
    public const string Neck = "Neck";

    private const float Reach = 3;

    private readonly Matrix4x4[] skin = new Matrix4x4[1];

    /// <summary>Both anchors of a figure, made when they are first asked for.</summary>
    public static List<CategoryCharUI> On(Figure figure) => [.. new[] { Crown, Neck }.Select(part => new CategoryCharUI(
        part, figure.Rig.Find(part) ?? new SceneObject(part, figure.Rig).Add(new FigureAnchor(figure, part)).Object))];

    public void Carry(MeshRenderer accessory) => (accessory.Skin, accessory.BeforeDraw, accessory.BoundsMargin) = (skin, Follow, Reach);

    private void Follow(int level)
    {
        var outfit = figure.Outfit;
        var place = part == Crown && outfit.Head is { } head
            ? Skeleton.HeadCentre + outfit.MouldsIn(World.Content)[head].Crown
            : Skeleton.JointOf(Bone.Head);
        skin[0] = Matrix4x4.CreateTranslation(place) * figure.Posed(part == Crown ? Bone.Head : Bone.Chest);
    }
}
