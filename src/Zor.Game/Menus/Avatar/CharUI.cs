namespace Zor.Game.Menus.Avatar;

/// <summary>The look of one character model: dresses its figure from a look string, a colour variant and a seasonal accessory.</summary>
public sealed partial class CharUI(string id, Figure figure) : Component
{
    private static readonly WorldLocal<CharUI?> Latest = new();

    private bool partsAreFinal;

    /// <summary>The look component that was created last.</summary>
    public static CharUI? instance => Latest.Value.OrNone();

    public string mId { get; private set; } = id;
    public Figure Figure => figure;
    public Animator Animator => Object.Require<Animator>();
    public SceneObject mObjMainRig => figure.Rig;

    private static ActionPhraseManager Store => ActionPhraseManager.Instance;

    /// <summary>A toy is as it was made; only the self-made avatar and the bots have parts to choose.</summary>
    private bool IsDressable => figure.Outfit.Toy is null;

    public void UpdateHead(string? head, bool isOwnLook = false)
    {
        if (!IsDressable) return;
        figure.Outfit = figure.Outfit with { Head = Part(CUSTOMIZE_TAB.HEAD, head, figure.Outfit.Head, "BareHead") };
        if (isOwnLook && figure.Outfit.Head == head) ProfileMgr.Instance.CurrentGenericHead = head!;
    }

    public void UpdateTop(string? top)
    {
        if (IsDressable) figure.Outfit = figure.Outfit with { Top = Part(CUSTOMIZE_TAB.TOP, top, figure.Outfit.Top, "BareTop") };
    }

    public void UpdateBottom(string? bottom)
    {
        if (IsDressable)
            figure.Outfit = figure.Outfit with { Bottom = Part(CUSTOMIZE_TAB.BOT, bottom, figure.Outfit.Bottom, "BareBottom") };
    }

    public void UpdateEye(Material? material) => Dye(material, (dyes, color) => dyes with { Eye = color });

    public void UpdateHair(Material? material) => Dye(material, (dyes, color) => dyes with { Hair = color });

    public void UpdateSkin(Material? material) => Dye(material, (dyes, color) => dyes with { Skin = color });

    public void UpdateCar(Material? material) => Dye(material, (dyes, color) => dyes with { Car = color });

    /// <summary>From now on only the parts that are worn can be shown.</summary>
    public void RemoveUnusedParts() => partsAreFinal = true;

    /// <summary>Shows or hides what a toy holds when it celebrates.</summary>
    public void SetActiveAccessory(bool active) => figure.Outfit = figure.Outfit with { Prop = active && !IsDressable ? "prop" : null };

    /// <summary>Takes the colour of the player's current avatar.</summary>
    public void SetColor()
    {
        if (!IsDressable) SetColor(ProfileMgr.Instance.GetColor());
    }

    public void SetColor(COLOR color)
    {
        Log.Info($"colorID ccccc:{color}");
        figure.SetVariant(color);
    }

    /// <summary>Turns this model into another character. All figures share one skeleton, so its bones and animator stay.</summary>
    public void Become(CharUI other)
    {
        mId = other.mId;
        figure.Outfit = other.Figure.Outfit with { Detail = figure.Outfit.Detail, WearsHat = figure.Outfit.WearsHat };
    }

    public void TriggerDigitalize(float seconds) => Materialise(figure.Renderer, seconds);

    protected override void OnWake() => Latest.Value = this;

    protected override void OnEnable() => SetColor();

    private string Part(CUSTOMIZE_TAB tab, string? wanted, string? worn, string bare) =>
        Store.GetStoreItemData().Find(tab, wanted) is { } item && (!partsAreFinal || wanted == worn) ? item.mID : bare;

    private void Dye(Material? material, Func<Dyes, Color, Dyes> apply)
    {
        if (material is null) Log.Warning("UpdateMaterial::sm == null");
        else if (IsDressable) figure.Outfit = figure.Outfit with { Dyes = apply(figure.Outfit.Dyes, material.Color) };
    }

    // Protected, since a screen change that kills all tweens would leave the model half there.
    private void Materialise(MeshRenderer renderer, float seconds)
    {
        World.Tweens.Kill(renderer);
        renderer.Dissolve = 1;
        World.Tweens.Between(renderer, 1, 0, seconds, amount => renderer.Dissolve = amount).Protected();
    }
}
