/*
 * Passes calls on to a racer's name tag, emote effect and mascot, and builds the mascot only when
 * it is first wanted. Mascot triggers sent before then do nothing.
 */
namespace Zor.Game.Race.Characters;

/// <summary>What is shown with a racer besides its body: its name tag, its emotes and its mascot shape.</summary>
public sealed class PlayerParts(NameTag playerName, VfxEmote? vfxEmotion) : Component
{
    private Animator? mascotAnimator;

    public NameTag PlayerName => playerName;

    /// <summary>Made at the first change into the mascot, and kept.</summary>
    public SceneObject? MascotObj { get; private set; }

    public void InstantiateMascot(MascotType type)
    {
        // A lookup that yields null keeps the earlier mascot. The animator is searched for among
        // inactive objects too, as the mascot may be hidden.
        MascotObj = MascotDatabase.InstantiateMascot(type, Object) ?? MascotObj;
        mascotAnimator = MascotObj?.GetInChildren<Animator>(includeInactive: true);
    }

    public void SetActiveMascot(MascotType type, bool isActive)
    {
        // The type matters only while there is no mascot; later calls show or hide the one already
        // made.
        if (MascotObj == null) InstantiateMascot(type);
        MascotObj?.SetActive(isActive);
    }

    public void TriggerAnimatorMascot(string trigger)
    {
        // Clears triggers still pending, so an older one can't fire after the new one.
        mascotAnimator?.ResetAllTriggers();
        mascotAnimator?.SetTrigger(trigger);
    }

    public void SetFrosted(bool frosted) => Get<Figure>()?.Frosted = frosted;

    public void SetPlayerName(string name) => playerName.Text = name;

    public string GetPlayerName() => playerName.Text;

    public void SetPlayerNameColor(Color color) => playerName.Color = color;

    public void SetActivePlayerName(bool isActive) => playerName.Object.SetActive(isActive);

    public VfxEmote? GetEmotionVfx() => vfxEmotion;

    public void SetEmotionVfx(VfxEmote? vfx) => vfxEmotion = vfx.OrNone() ?? vfxEmotion;

    public void PlayEmotionVfx(string id) => vfxEmotion?.PlayVfxEmote(id);
}
