namespace Zor.Game.Menus.Shop;

// PENDING
public sealed class CurrencyUI : Row
{
    public Element targetStar = new();
    public Element targetToken = new();
    public void PlayVFXStar() { }
    public void PlayVFXToken() { }
}
