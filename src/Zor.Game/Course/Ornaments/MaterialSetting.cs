namespace Zor.Game.Course.Ornaments;

/// <summary>Gives the first model on or under its object a texture and two colours of its own.</summary>
public sealed class MaterialSetting : Component
{
    public Texture? MaterialTexture;
    public Color MaterialColor = Color.White;

    /// <summary>That of the material's pattern.</summary>
    public Color MaterialColor2 = Color.White;

    protected override void OnWake()
    {
        if (Object.GetInChildren<MeshRenderer>() is not { } model) return;
        model.Material = model.Material with { Texture = MaterialTexture, Color = MaterialColor, PatternColor = MaterialColor2 };
    }
}
