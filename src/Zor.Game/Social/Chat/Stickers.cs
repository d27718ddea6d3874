/*
 * Decides whether a sticker id can be drawn and builds its element. An id is either a recipe from
 * the JSON file, made of a toy on a disc with an icon, or an emote's id behind a prefix. Make
 * looks for a recipe first and treats everything else as an emote, so HasPicture is the test for
 * an id that may be neither.
 */
namespace Zor.Game.Social.Chat;

/// <summary>The pictures of the chat's stickers: the emotes, and toys rendered from their models.</summary>
public static class Stickers
{
    private const string RecipeFile = "chat/stickers.json";
    private const string EmotePrefix = "Sticker_Emote_";

    private static readonly Drawing Rim = new Sketch(canvas => canvas.Disc(new Vector2(50), 50, Color.White, Theme.Sand));
    private static readonly Drawing Disc = new Sketch(canvas => canvas.Disc(new Vector2(50), 46, Color.White, Color.Hex(0xDDDDDD)));

    private static Dictionary<string, Recipe> Recipes =>
        World.Current.Content.Cached(RecipeFile, () => World.Current.Content.ReadJson<Dictionary<string, Recipe>>(RecipeFile));

    /// <summary>
    /// A recipe counts only if its toy exists too; Make does not check that again.
    /// </summary>
    public static bool HasPicture(string id) =>
        EmoteOf(id) is not null || (Recipes.TryGetValue(id, out var recipe) && Toys.Find(recipe.Toy) is not null);

    public static Element Make(string id, float size)
    {
        var sticker = new Element { Name = id, Square = size };
        if (!Recipes.TryGetValue(id, out var recipe))
        {
            sticker.Add(new Image(EmoteOf(id)?.Picture) { Square = size * 0.8f });
            return sticker;
        }
        // A recipe with a state shows the whole toy at that phase and ignores Mood; without one,
        // Mood is used and Phase is ignored.
        var toy = recipe.State is { } state
            ? Portraits.Whole(recipe.Toy, state: state, phase: recipe.Phase)
            : Portraits.Of(recipe.Toy, recipe.Mood);
        sticker.Add(new Image(Rim) { Square = size * 0.88f, Children = [new Image(Disc) { Color = recipe.Tone.Lighter(0.35f) }] });
        // At size 280 the rim is 246.4 wide, and the toy 240.8 without a state or 280 with one.
        sticker.Add(new Image(toy)
        {
            Square = size * (recipe.State is null ? 0.86f : 1),
            Transform = { LocalEuler = new Vector3(0, 0, 6) },
        });
        sticker.Add(new Symbol(recipe.Icon, recipe.Tone.Lighter(0.3f), size * 0.36f, recipe.Tone.Deep(0.7f))
        {
            Anchor = Anchor.BottomRight,
        });
        return sticker;
    }

    /// <summary>
    /// "Sticker_Emote_GG" looks up "GG"; an id without the prefix gives null.
    /// </summary>
    private static Emote? EmoteOf(string id) =>
        id.StartsWith(EmotePrefix, StringComparison.Ordinal) ? Emotes.Find(id[EmotePrefix.Length..]) : null;

    private sealed record Recipe(string Toy, Icon Icon, Color Tone, FaceMood Mood = FaceMood.Grin, string? State = null, float Phase = 0);
}
