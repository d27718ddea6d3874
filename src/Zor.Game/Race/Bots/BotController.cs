namespace Zor.Game.Race.Bots;

// PENDING
public sealed class BotController : GenericCharacter
{
    public string mCustomize = "";
    public bool isTrafficLight;
    public void SetLevel(float botSpeed, int priority) { }
    public void SetCustomStr(string look) { }
    public void SetCustomClientRpc(string name, string look) { }
    public void SetGroupPointList(List<GroupPoint> route, GroupPoint? earlyGroup) { }
    public void TrafficLight(Transform point, string trafficName) { }
    public void Go(string trafficName) { }
}
