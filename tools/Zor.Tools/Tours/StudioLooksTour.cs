/*
 * Applies the studio's looks one by one to a live avatar and photographs each, then lays the tiles
 * out on one page. The studio draws into a texture, which a canvas shows to the tour's camera. The
 * number of pictures taken so far picks the avatar and background, so these vary without a counter
 * of their own.
 */
namespace Zor.Tools.Tours;

/// <summary>A photo of every background, effect, filter and frame of the studio, and a page of all the tiles.</summary>
internal sealed class StudioLooksTour : ITour
{
    private static readonly string[] Avatars = ["KWY_SUR", "KWY_SNO", "QZ_Finn", "KWY_SKG", "QZ_Nitra", "QZ_Orbo", "KWY_BAB"];

    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        var visit = new StudioVisit(rig);
        var studio = visit.Studio;
        var screen = new Canvas { SortingOrder = 10, Children = [new Image(studio.mRenderTexture)] };
        var backgrounds = StudioItems.Of(CONTENT_CATEGORY.BACKGROUND).listSpriteData;
        var looks = Enum.GetValues<CONTENT_CATEGORY>()
            .Where(category => category is not (CONTENT_CATEGORY.VOICE or CONTENT_CATEGORY.COUNT));
        foreach (var category in looks)
        {
            var ids = StudioItems.Of(category).listSpriteData.Select(entry => entry.ID).ToList();
            foreach (var id in ids.Where(id => !StudioItems.IsNone(id)))
            {
                var avatar = Avatars[tour.Pictures.Count % Avatars.Length];
                studio.aRAvatar.LoadFaceAR(new FaceAvatar(avatar, avatar));
                // With 12 backgrounds, picture 8 takes avatar 8 % 7 = 1 and background 40 % 12 =
                // 4. This comes before Apply, so that a background being shown replaces the varied
                // one.
                studio.UpdateBackground(backgrounds[tour.Pictures.Count * 5 % backgrounds.Count].ID);
                studio.Apply(category, id);
                tour.Sim.Run(1.6f);
                tour.Snap(id);
            }
            // The first entry goes back on, so the last look of this category does not stay on in
            // the pictures of the next. The list must not be empty.
            studio.Apply(category, ids[0]);
        }
        var tiles = SpriteManager.Instance.DicSprEffectItem.SelectMany(list => list.listSpriteData);
        screen.Add(
            new Panel { Children = [new Grid(5) { Children = [.. tiles.Select(entry => new Image(entry.sprite) { Height = 176 })] }] });
        tour.Sim.Step();
        tour.Snap("tiles");
    }
}
