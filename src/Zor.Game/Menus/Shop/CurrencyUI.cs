namespace Zor.Game.Menus.Shop;

// PENDING
public sealed class CurrencyUI : Row
{
    public Element targetStar = null!;
    public Element targetToken = null!;
    public void PlayVFXStar() { }
    public void PlayVFXToken() { }
}
