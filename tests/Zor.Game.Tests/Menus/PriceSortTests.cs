/*
 * Pins the exact order the wardrobe's price sort gives, ties included.
 */
namespace Zor.Game.Tests.Menus;

public sealed class PriceSortTests
{
    [Theory]
    [InlineData("A5 B5 C1", "C1 B5 A5")]
    [InlineData("A3 B1 C2", "B1 C2 A3")]
    [InlineData("A0 B200 C0 D40", "A0 C0 D40 B200")]
    [InlineData("A7", "A7")]
    public void The_wardrobe_puts_the_cheapest_first_and_equal_prices_trade_places_only_by_a_swap(string items, string sorted)
    {
        var list = items.Split(' ').Select(item => new CustomizeItem { mId = item[..1], mPrice = int.Parse(item[1..]) }).ToList();

        ViewCustomize.SortListByPrice(list);

        Assert.Equal(sorted, string.Join(' ', list.Select(item => $"{item.mId}{item.mPrice}")));
    }
}
