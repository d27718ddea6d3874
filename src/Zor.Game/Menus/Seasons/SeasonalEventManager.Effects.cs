/*
 * Puts the Christmas effects into the world. They go through TemplateOf, which finds the item by
 * id and loads its template, so nothing appears until LoadSeasonalEventData has filled the list.
 */
namespace Zor.Game.Menus.Seasons;

public sealed partial class SeasonalEventManager
{
    private SceneObject? decorationObject;

    public Template? GetVfxScanTwist() => TemplateOf(ChristmasEffects.Twist);

    /// <summary>Puts frost and snow on the menus and a decoration on the stage, once in each menu scene.</summary>
    public void EnableHomeEffect()
    {
        // The decoration also marks that the overlays were added, so a repeated call does not
        // stack more snow on the menus.
        if (!isEnable || decorationObject != null || CharUIManager.Instance is not { } stage) return;
        foreach (var overlay in (string[])[ChristmasEffects.Frost, ChristmasEffects.MenuSnow])
            if (TemplateOf(overlay) is { } template) World.Instantiate(template);
        if (TemplateOf(ChristmasEffects.Decoration) is { } decoration) decorationObject = World.Instantiate(decoration, stage.Set);
    }

    public void SetActiveDecoration(bool isActive)
    {
        if (isEnable) decorationObject.OrNone()?.SetActive(isActive);
    }

    /// <summary>Lets it snow around the player's racer.</summary>
    public void EnableSnowEffectAP(Transform? mainCharTransform)
    {
        if (!isEnable || mainCharTransform is null || TemplateOf(ChristmasEffects.RaceSnow) is not { } snow) return;
        // The snow starts at the racer's position and then follows it, so the template must keep
        // its FollowObject.
        World.Instantiate(snow, mainCharTransform.Position, Quaternion.Identity).Require<FollowObject>().SetTarget(mainCharTransform);
    }

    /// <summary>
    /// Ownership is not checked, so an effect shows whether or not the player has unlocked it. An
    /// unknown id gives null, which the methods above treat as nothing to show.
    /// </summary>
    private Template? TemplateOf(string id) => GetSeasonalItemData(id, isCheckUnlock: false)?.LoadItem();
}
