/*
 * Gives the network tests a component whose Heard and Steering show what reached it. Each remote
 * call hands its arguments to Relay first; true means that the call is not to run here, false that
 * this is the receiving end, where the body records it.
 */
namespace Zor.Engine.Tests.Net;

/// <summary>A networked component with one of everything, which notes what happens to it.</summary>
internal sealed class Probe : NetComponent
{
    /// <summary>
    /// Fixed ids let a test build a call to these methods by hand.
    /// </summary>
    public const uint SteerId = 11;
    public const uint ShowId = 12;

    public readonly NetValue<int> Score = new();
    public readonly NetValue<Vector3> Position = new(streamed: true);
    public readonly NetValue<Quaternion> Rotation = new(streamed: true);
    public readonly NetList<string> Names = new();

    public List<string> Heard { get; } = [];
    public float Steering { get; private set; }

    /// <summary>
    /// Server and client worlds both run this, so template and scene names mean the same on each
    /// side.
    /// </summary>
    public static void Install(World world)
    {
        world.Templates.Register("Probe", Make);
        world.Scenes.Register("Level", () => _ = new SceneObject("Level") { Make(), Make() });
        Make().SurvivesSceneLoad = true;
    }

    public static SceneObject Make() => new("Probe") { new Probe() };

    [ClientRpc(ShowId)]
    public void ShowClientRpc(int number, string? text, NetTargets to = default)
    {
        if (Relay(number, text, to)) return;
        Heard.Add($"show {number} {text ?? "nothing"}");
    }

    [ServerRpc(OwnerOnly = false)]
    public void AskServerRpc()
    {
        if (Relay()) return;
        Heard.Add($"asked by {SenderClientId}");
    }

    [ServerRpc(SteerId, Reliable = false)]
    public void SteerServerRpc(float amount)
    {
        if (Relay(amount)) return;
        Steering = amount;
    }

    /// <summary>
    /// Values set before waking leave no entry in Heard.
    /// </summary>
    protected override void OnWake() => Score.Changed += (old, now) => Heard.Add($"score {old}>{now}");
}
