namespace Zor.Testing;

/// <summary>
/// Plays a world as a person does, by pointer and keys: it finds a control by name and presses it through the real hit test.
/// </summary>
public sealed class ScriptedPlayer(Simulation sim, World? world = null)
{
    private const float Patience = 10;
    private const int DragFrames = 6;

    public World World { get; } = world ?? sim.World;

    /// <summary>Every control that a press could reach now, without scrolling.</summary>
    public IReadOnlyList<Control> Reachable => Look(() => Shown<Control>().Where(control => Aim(control) is not null).ToList());

    /// <summary>The visible texts, from back to front.</summary>
    public IReadOnlyList<string> Texts => Look(() => Shown<Label>().Select(label => label.Text).Where(text => text != "").ToList());

    /// <summary>The visible labels that had to shrink too far, lack a glyph, or whose key has no text.</summary>
    public IReadOnlyList<string> BadLabels => Look(() => Shown<Label>()
        .Where(label => label.Text == "" ? label.Key is not null : !label.Fits)
        .Select(label => $"{label.Object} {label.Key} \"{label.Text}\"")
        .ToList());

    /// <summary>The names of the controls that a press could reach and the texts of the bubbles that the toast now hides, in part.</summary>
    public IReadOnlyList<string> UnderToast => Look(() =>
    {
        var toast = Shown<Label>().Last(label => label.Text == World.UI.LastToast).Parent!.ScreenRect;
        var bubbles = Shown<TutorialBubble>().Select(bubble => (bubble.Label.Text, bubble.Label.Parent!.ScreenRect));
        var buttons = Reachable.Select(control => (control.Name, control.ScreenRect));
        return bubbles.Concat(buttons).Where(each => !toast.Intersect(each.ScreenRect).IsEmpty).Select(each => each.Item1).ToList();
    });

    /// <summary>Waits until a control of that name can be pressed, scrolling to it if need be, and presses it.</summary>
    /// <param name="name">A control's name, or "Outer/Name" for one inside an element named Outer.</param>
    public void Press(string name, float limit = Patience) => Tap(Await(name, limit));

    public void Press(Control control)
    {
        Vector2? point = null;
        sim.RunUntil(() => (point = Look(() => Reach(control))) is not null, Patience, $"{control} to be pressable");
        Tap(point!.Value);
    }

    public bool CanPress(string name) => Look(() => Find(name)) is not null;

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Presses and releases at a window pixel.</summary>
    public void Tap(Vector2 pixel)
    {
        Hold(pixel);
        Release();
    }

    public void Hold(Vector2 pixel)
    {
        World.Input.FeedPointer(pixel);
        World.Input.FeedButton(down: true);
        sim.Step();
    }

    public void Release()
    {
        World.Input.FeedButton(down: false);
        sim.Step();
    }

    /// <summary>Drags from the middle of a control by a distance in canvas units; y grows downwards.</summary>
    public void Drag(string name, Vector2 by, bool release = true) => Drag(Await(name, Patience), by, release);

    public void Drag(Vector2 fromPixel, Vector2 by, bool release = true)
    {
        Hold(fromPixel);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            World.Input.FeedPointer(fromPixel + by * World.UI.Scale * frame / DragFrames);
            sim.Step();
        }
        if (release) Release();
    }

    public void Back() => Hit(Key.Escape);

    public void Hit(Key key)
    {
        World.Input.FeedKey(key, down: true);
        World.Input.FeedKey(key, down: false);
        sim.Step(2);
    }

    public void Type(string text)
    {
        World.Input.FeedText(text);
        sim.Step();
    }

    /// <summary>Presses an input field, empties it and types.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        Hit(Key.Delete);
        Type(text);
    }

    /// <summary>The running component of a kind, such as a view; a dialog counts while it is open.</summary>
    public T? Showing<T>() where T : Component =>
        World.FindAll<T>().LastOrDefault(each => each.IsRunning && each is not Dialog { IsOpen: false });

    public T WaitFor<T>(float limit = 30) where T : Component
    {
        sim.RunUntil(() => Showing<T>() is not null, limit, typeof(T).Name);
        return Showing<T>()!;
    }

    public void WaitForText(string text, float limit = Patience) => sim.RunUntil(() => Sees(text), limit, $"the text \"{text}\"");

    /// <summary>Lets entrances and pops finish, before a picture.</summary>
    public void Settle() => sim.Run(0.6f);

    private static bool IsNamed(Control control, string name)
    {
        if (control.Name == name) return true;
        if (name.Split('/', 2) is not [var outer, var inner] || control.Name != inner) return false;
        var above = control.Parent;
        while (above is not null && above.Name != outer) above = above.Parent;
        return above is not null;
    }

    private IEnumerable<T> Shown<T>() => World.UI.Elements.OfType<T>();

    private T Look<T>(Func<T> look)
    {
        using var scope = World.Enter();
        return look();
    }

    /// <summary>Waits until a control can be pressed, and gives the window pixel to press it at.</summary>
    public Vector2 Await(string name, float limit = Patience)
    {
        Vector2? point = null;
        try
        {
            // A dialog that is still popping in would move the control from under the finger.
            sim.RunUntil(
                () => World.UI.Dialogs.Top is not { Presence: < 1 } && (point = Look(() => Find(name))) is not null,
                limit,
                $"\"{name}\" to be pressable");
            return point!.Value;
        }
        catch (TimeoutException error)
        {
            throw new TimeoutException($"Pressable: {string.Join(", ", Reachable.Select(control => control.Object))}. {error.Message}");
        }
    }

    private Vector2? Find(string name) =>
        Shown<Control>().Where(control => IsNamed(control, name)).Select(Reach).FirstOrDefault(point => point is not null);

    private Vector2? Reach(Control control)
    {
        if (Aim(control) is { } point) return point;
        if (!control.IsUsable || control.Object.Parent?.GetInParents<ScrollView>() is not { } list) return null;
        list.ScrollTo(control);
        return Aim(control);
    }

    // The middle, or failing that one of a few points around it, as when a child control covers the middle.
    private Vector2? Aim(Control control)
    {
        if (!control.IsUsable) return null;
        var rect = control.ScreenRect;
        foreach (var spot in (ReadOnlySpan<Vector2>)[new(0.5f), new(0.25f), new(0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)])
            if (World.UI.ControlAt(rect.Position + rect.Size * spot) == control) return rect.Position + rect.Size * spot;
        return null;
    }
}
