/*
 * Holds the materials that SaveARMaterials looked up from the profile, so that the avatar's
 * colours can be read later as one Dyes value. A change to the profile shows here only after the
 * next SaveARMaterials. Each part falls back to its default colour on its own, so a missing hair
 * material leaves the other three as saved.
 */
namespace Zor.Game.Menus.Avatar;

/// <summary>The colours that the player's avatar wears, kept for the studio's face mask.</summary>
public sealed class CharData : Singleton<CharData>
{
    public Material? eyeMaterial { get; private set; }
    public Material? skinMaterial { get; private set; }
    public Material? hairMaterial { get; private set; }
    public Material? carMaterial { get; private set; }

    /// <summary>The same four, ready for <see cref="Outfit.Dyes"/>.</summary>
    public Dyes Dyes
    {
        get
        {
            var plain = new Dyes();
            return new Dyes
            {
                Eye = eyeMaterial?.Color ?? plain.Eye,
                Skin = skinMaterial?.Color ?? plain.Skin,
                Hair = hairMaterial?.Color ?? plain.Hair,
                Car = carMaterial?.Color ?? plain.Car,
            };
        }
    }

    public void SaveARMaterials()
    {
        var (store, profile) = (ActionPhraseManager.Instance, ProfileMgr.Instance);
        eyeMaterial = store.GetMaterialCharacter(CUSTOMIZE_TAB.EYES, profile.GetEyeId());
        skinMaterial = store.GetMaterialCharacter(CUSTOMIZE_TAB.SKIN, profile.GetSkinId());
        // Hair is filed by head, so the tab has to come from the head that the profile names.
        hairMaterial = store.GetMaterialCharacter(CustomizeTabs.HairTabOf(profile.GetHeadId()), profile.GetHairId());
        carMaterial = store.GetMaterialCharacter(CUSTOMIZE_TAB.CAR, profile.GetCarId());
    }
}
