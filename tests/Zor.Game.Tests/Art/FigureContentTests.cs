/*
 * Checks the shipped art content against the game's data tables: shop items against their looks,
 * toy codes against toys, and outfits against the limits of their meshes. It also feeds broken
 * moulds to the library and expects a refusal that names the file and the reason. The constructor
 * loads the static database, which the tests then read directly.
 */
namespace Zor.Game.Tests.Art;

public sealed class FigureContentTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly ContentFolder content;

    public FigureContentTests()
    {
        content = sim.World.Content;
        Database.LoadData();
    }

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Every_item_on_sale_has_a_look_and_each_category_one_free_default()
    {
        var (store, moulds) = (StoreItemData.Load(content), MouldLibrary.Of(content));
        foreach (var tab in CustomizeTabs.ForHead(null))
        {
            var items = Database.mCustomizeData[tab.Category];
            // Both ids are compared in order, so a look in the wrong place fails as surely as a
            // missing one.
            Assert.Equal(
                items.Select(item => (item.mId, item.mTrackingID)),
                store.GetListItemData(tab).Select(look => (look.mID, look.mIdTracking)));
            // An item without a material must have a mould under its own id, or there would be
            // nothing to show for it.
            Assert.All(store.GetListItemData(tab), look => Assert.True(look.mMaterial is not null || moulds.Has(look.mID), look.mID));
            Assert.All(items, item => Assert.Equal(item.Price == 0, item.mCurrency == CURRENCY.FREE));
            // Exactly one item per category may start equipped, and it has to cost nothing.
            Assert.Equal(0, Assert.Single(items, item => item.mIsEquipped).Price);
        }
        Assert.Equal(Define.LIST_HEAD_GENERIC.Order(), store.GetListItemData(CUSTOMIZE_TAB.HEAD).Select(look => look.mID).Order());
    }

    [Fact]
    public void Every_toy_code_gives_a_model_in_its_colour_and_no_id_hides_in_another()
    {
        foreach (var row in Database.mCharacters)
        {
            var toy = Toys.Find(row.mRewardScan)!;
            Assert.Equal(row.mRewardScan, toy.Id);
            Assert.Contains(row.mColor, toy.Colors);
            Assert.Contains(row.mAccReward, (string[])["", toy.Accessory]);
            Assert.Equal(row.mName, LocalizationMgr.GetText($"Main/{row.mSurpriseName}"));
            // Each row matches itself, so a single match means that no other row shares its code
            // or contains its id. An id "AB" would fail beside "ABC".
            Assert.Single(Database.mCharacters, other => other.mId.Contains(row.mId) || other.mZTCCode == row.mZTCCode);
        }
        Assert.Equal(Toys.Ids.Order(), Database.mCharacters.Select(row => row.mId).Where(Define.IsCharID).Order());
    }

    [Fact]
    public void Every_racer_meshes_soundly_within_its_budget()
    {
        var store = StoreItemData.Load(content);
        // Tops and bottoms are paired by index, so there must be at least as many bottoms as tops.
        // Heads start again from the first when they run out.
        var dressed = store.GetListItemData(CUSTOMIZE_TAB.TOP).Select((top, i) => new Outfit
        {
            Head = Define.LIST_HEAD_GENERIC[i % Define.LIST_HEAD_GENERIC.Count],
            Top = top.mID,
            Bottom = store.GetListItemData(CUSTOMIZE_TAB.BOT)[i].mID,
        });
        foreach (var outfit in dressed.Concat(Toys.Ids.Select(id => Toys.Find(id)!.Outfit)))
        {
            var mesh = (outfit with { Detail = FigureDetail.Medium }).ToMesh(content);
            // A normal that is zero or not a number fails the length check too, as no comparison
            // with NaN is true.
            Assert.All(mesh.Level(1).Vertices, vertex => Assert.True(vertex.Position.IsAllFinite && vertex.Normal.Length() > 0.9f));
            // The lowest point must lie near height 0, so that a figure neither sinks into the
            // ground nor floats.
            Assert.InRange(mesh.Bounds.Min.Y, -0.05f, 0.08f);
            Assert.InRange(mesh.Level(1).TriangleCount, 800, 2800);
            Assert.InRange(mesh.Level(Mesh.Levels - 1).TriangleCount, 150, 800);
        }
    }

    /// <summary>
    /// Each form is put into a mould called "Hat", which is why a piece named "Hat" makes the mould
    /// contain itself.
    /// </summary>
    [Theory]
    [InlineData("""{"is": "blob", "size": [1, 1, 1], "paint": "mauve"}""", "\"mauve\" is no pigment")]
    [InlineData("""{"is": "piece", "name": "Nothing"}""", "no mould \"Nothing\"")]
    [InlineData("""{"is": "piece", "name": "Hat"}""", "contain each other")]
    [InlineData("""{"is": "tube", "points": [[0, 0, 0]]}""", "points of 4 numbers")]
    [InlineData("""{"is": "skull", "around": 1000000}""", "at most")]
    [InlineData("""{"is": "skull", "around": 33}""", "at most 32 go round")]
    [InlineData("""{"size": [1, 1, 1]}""", "discriminator")]
    [InlineData("null", "is empty")]
    public void A_broken_mould_is_refused_with_its_file_and_the_reason(string form, string reason)
    {
        // With two dollar signs only double braces mark a hole. The space before the last brace
        // keeps the closing pair from being read as one.
        var json = $$"""{"Hat": {"forms": [{{form}}]} }""";
        // Parsing happens inside the checked call, because some forms already fail there and
        // others only when the library takes them in.
        var error = Assert.Throws<ContentException>(() =>
            MouldLibrary.Of(content).With(("hats.json", ContentJson.Parse<Dictionary<string, Mould>>(json, "hats.json"))));
        Assert.StartsWith("hats.json", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
