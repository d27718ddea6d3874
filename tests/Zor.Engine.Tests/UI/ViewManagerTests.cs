/*
 * Checks the order in which views are enabled, shown, started and disabled as a navigation graph
 * changes node, and which of several open dialogs receives input. Probe views and small dialogs
 * write each call into one shared list, whose exact order is compared. Messages and keys take
 * effect as the simulation steps, so a step must come between sending and checking.
 */
namespace Zor.Engine.Tests.UI;

public sealed class ViewManagerTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly List<string> calls = [];

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Views_are_woken_once_with_their_scene_and_change_only_after_the_sender_returns()
    {
        var graph = sim.World.Build(() => new NavigationGraph { { "A", new Probe("a", calls) }, { "B", new Probe("b", calls), "gotoB" } });
        sim.Step();
        // The view that is not active is enabled and at once disabled, so it has been woken before
        // it is needed, but it is neither shown nor started.
        Assert.Equal(["b enable", "b disable", "a enable", "a show", "a start"], calls);
        calls.Clear();

        sim.World.UI.Listen("gotoB", () => calls.Add("heard"));
        sim.World.UI.Send("gotoB");
        sim.World.UI.Send("gotoB");
        // Sending only queues the message, so the node is still the old one here. The second
        // message is heard after the switch and causes no other.
        Assert.Equal("A", graph.ActiveNode);
        sim.Step();

        Assert.Equal(["heard", "a disable", "b enable", "b show", "heard", "b start"], calls);
    }

    [Fact]
    public void Only_the_top_dialog_gets_the_back_key_and_a_closing_one_is_dead()
    {
        var player = new ScriptedPlayer(sim);
        var (lower, upper) = (new Question("lower", calls), new Question("upper", calls) { SortingOrder = 1 });
        upper.Open();
        // Opened last, yet not on top: the sorting order decides, not the order of opening.
        lower.Open();

        sim.World.Input.FeedKey(Key.Escape, down: true);
        sim.Step();
        // The dialog uses up the key, so the game beneath does not see it.
        Assert.False(sim.World.Input.WasPressed(Key.Escape));
        sim.Run(1);
        Assert.True(upper.IsDestroyed);

        var middle = sim.World.Screen.Size / 2;
        player.Tap(middle);
        // The first tap answers and starts the closing. If a closing dialog still took input,
        // "lower paid" would be listed twice.
        player.Tap(middle);

        Assert.Equal(["upper back", "lower paid"], calls);
    }

    private sealed class Probe(string name, List<string> calls) : View
    {
        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnShow() => calls.Add($"{name} show");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");
    }

    private sealed class Question : Dialog
    {
        private readonly List<string> calls;

        public Question(string name, List<string> calls) : base(name)
        {
            this.calls = calls;
            Add(new Button { Clicked = () => Answer("paid") });
        }

        protected override void OnBackKey() => Answer("back");

        private void Answer(string how)
        {
            calls.Add($"{Name} {how}");
            Close();
        }
    }
}
