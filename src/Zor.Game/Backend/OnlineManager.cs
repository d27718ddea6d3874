namespace Zor.Game.Backend;

// PENDING
public sealed partial class OnlineManager : Singleton<OnlineManager>
{
    public bool CountryAvaiable(string country) => country != Define.COUNTRY_BR;
}
