/*
 * A pressable plate with a picture that the wheel sets through Show, as the constructor gives it
 * none.
 */
namespace Zor.Game.Social.Emoting;

/// <summary>One round place on an emote wheel.</summary>
public sealed class EmoteSlot : Pressable
{
    public const int Count = 8;

    private const float Size = 196;

    private static readonly Drawing Plate = new ButtonArt(Theme.Cream, Size / 2);

    private readonly Image picture;

    public EmoteSlot(int index, Action clicked) : base($"Slot{index}", clicked)
    {
        Square = Size;
        Sound = SFX.TAP_BUTTON_SMALL;
        Add(new Image(Plate));
        picture = Add(new Image { Square = Size * 0.7f, Offset = new Vector2(0, -ButtonArt.Lip / 2) });
    }

    /// <summary>
    /// Null or an unknown id gives the plus sign of a free slot.
    /// </summary>
    public void Show(string? id) => picture.Drawing = Emotes.Picture(id);
}
