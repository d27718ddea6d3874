/*
 * Plays pointer, wheel and key input through a scripted player against canvases built in a fresh
 * simulation, then checks which element answered. Tiles from one helper add their name to a shared
 * list when clicked, so that list shows both the order and the number of clicks. The test
 * framework makes a new instance for each test, so simulation and list start empty.
 */
namespace Zor.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly ScriptedPlayer player;
    private readonly List<string> clicks = [];

    public PointerTests() => player = new ScriptedPlayer(sim);

    public void Dispose() => sim.Dispose();

    [Fact]
    public void A_button_fires_on_release_and_only_if_the_press_stayed_on_it_and_it_stayed_alive()
    {
        var button = Tile("A");
        _ = new Canvas { Children = [button] };
        var middle = button.ScreenRect.Center;

        player.Hold(middle);
        Assert.Empty(clicks);
        player.Release();
        // The tile is 200 units wide, so a release 400 units from its middle lands outside it and
        // must not count as a click.
        player.Drag(middle, new Vector2(400, 0));
        player.Hold(middle);
        button.Interactable = false;
        player.Release();

        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void A_raised_element_is_drawn_and_pressed_above_an_overlay_but_not_above_a_higher_canvas()
    {
        var (lit, dark) = (Tile("Lit"), Tile("Dark"));
        lit.Raised = true;
        // The blocking element comes after the row and so covers both tiles. Only the raised one
        // gets out from under it.
        _ = new Canvas { Children = [new Row { Children = [lit, dark] }, new Element { BlocksPointer = true }] };

        Assert.Equal([lit], player.Reachable);
        Assert.Same(lit, sim.World.UI.Elements.Last());

        _ = new Canvas { SortingOrder = 1, BlocksPointer = true };
        Assert.Empty(player.Reachable);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_buttons_clips_them_and_follows_the_wheel()
    {
        var list = new ScrollView { Height = 600, Children = [.. Enumerable.Range(0, 10).Select(i => Tile($"{i}"))] };
        _ = new Canvas { Children = [list] };
        // A list 600 high shows three tiles of 200. The other seven are clipped and cannot be
        // reached.
        Assert.Equal(["0", "1", "2"], player.Reachable.OfType<Button>().Select(button => button.Name));

        // A finger slips a little on a tap: the list takes over past 22 units only.
        player.Drag("1", new Vector2(0, -20));
        player.Drag("2", new Vector2(0, -24));
        Assert.Equal(["1"], clicks);

        player.Drag("1", new Vector2(0, -300));
        Assert.True(list.Position >= 300);
        sim.World.Input.FeedWheel(20);
        sim.Run(2);
        Assert.Equal(0, list.Position);

        // With the list back at 0, tile 9 lies far below the visible three, so the press has to
        // scroll to it first.
        player.Press("9");
        Assert.Equal(["1", "9"], clicks);
    }

    [Fact]
    public void The_hit_test_follows_scale_and_rotation()
    {
        var bar = new Button { Width = 400, Height = 40, Transform = { LocalEuler = new Vector3(0, 0, 45), LocalScale = new Vector3(2) } };
        _ = new Canvas { Children = [bar] };
        var middle = bar.ScreenRect.Center;

        // Scaled, the bar is 800 by 80 and tilted by 45 degrees. This point lies about 170 units
        // along it, within its half length of 400. The next lies about 85 across it, past its half
        // thickness of 40, though still inside its upright bounding box.
        Assert.Same(bar, sim.World.UI.ControlAt(middle + new Vector2(120, -120)));
        Assert.Null(sim.World.UI.ControlAt(middle + new Vector2(60, 60)));
    }

    [Fact]
    public void A_field_takes_typed_and_pasted_text_within_its_limits_while_it_has_the_keyboard()
    {
        var field = new InputField(new TextStyle())
        {
            Name = "Code",
            Height = 100,
            MaxLength = 5,
            Accepts = char.IsAsciiLetter,
            Submitted = clicks.Add,
        };
        _ = new Canvas { Children = [field] };
        sim.World.Host.Clipboard = "x\ny-zw";

        // No field has the keyboard yet, so this text must go nowhere.
        player.Type("no");
        // The digit is refused, leaving "abc", and Backspace makes it "ab". The paste loses its
        // line break and dash, and is cut at five characters: "abxyz".
        player.Type("Code", "a1bc");
        player.Hit(Key.Backspace);
        player.Hit(Key.Paste);
        player.Hit(Key.Enter);

        Assert.Equal(["abxyz"], clicks);
        Assert.False(field.IsFocused);
    }

    private Button Tile(string name) => new() { Name = name, Square = 200, Clicked = () => clicks.Add(name) };
}
