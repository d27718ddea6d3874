/*
 * Lets the player equip and remove emotes, keeping the choice in the profile's own array. A tap on
 * a tile fills the first empty slot, and a tap on a filled slot empties it. Both go through Put,
 * which writes the array, saves the profile and calls Refresh to bring the slots, marks, tiles and
 * count into line.
 */
namespace Zor.Game.Social.Emoting;

/// <summary>The screen on which the player fills the eight slots of the emote wheel.</summary>
public sealed partial class ViewEmote : MenuView
{
    public const string Node = "ViewEmote";

    private const float SCALE_UP = 1.2f;
    private const float TIME_SCALE_UP = 0.5f;
    private const float ShakeSeconds = 0.5f;

    /// <summary>
    /// This is the profile's live array, not a copy held by the screen, so Put edits what
    /// SaveProfile saves.
    /// </summary>
    private static string[] Equipped => Profile.ArrEmote;

    public static bool CheckFullEmote() => !Equipped.Take(EmoteSlot.Count).Contains(Emotes.Empty);

    public void OnItem(string id)
    {
        if (Equipped.Contains(id)) return;
        if (CheckFullEmote()) GameUtils.Instance.AnimSnake(wheel.Transform, ShakeSeconds);
        else Put(Array.IndexOf(Equipped, Emotes.Empty), id);
    }

    public void OnWheelEmote(int slot)
    {
        // An index past the array's end reads as null and is ignored like an empty slot.
        if (Equipped.ElementAtOrDefault(slot) is not (null or Emotes.Empty)) Put(slot, Emotes.Empty);
    }

    protected override void OnShow()
    {
        CharUIManager.Instance?.HideChar();
        Refresh();
    }

    // Leaving is for the frame's own back button; the key only answers with its sound.
    protected override void OnBackKey() => SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);

    private void OnBack() => Graph.Show(Graph.PreviousNode);

    private void Put(int slot, string id)
    {
        Equipped[slot] = id;
        Profile.SaveProfile();
        GameUtils.Instance.AnimScaleUpDown(slots[slot].Transform, SCALE_UP, TIME_SCALE_UP);
        Refresh();
    }

    private void Refresh()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // A saved array shorter than the wheel, or one with null entries, shows those slots as
            // empty.
            var id = Equipped.ElementAtOrDefault(i) ?? Emotes.Empty;
            slots[i].Show(id);
            removeMarks[i].Visible = id != Emotes.Empty;
        }
        foreach (var tile in tiles)
        {
            tile.Interactable = !Equipped.Contains(tile.Name);
            if (tile.Interactable) tile.SetFullNormal();
            else tile.SetFullSelected();
        }
        count.Text = $"{Equipped.Count(id => id != Emotes.Empty)}/{EmoteSlot.Count}";
    }
}
