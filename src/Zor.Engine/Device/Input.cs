namespace Zor.Engine.Device;

public enum Key { Escape, Space, Enter, Backspace, Delete, Home, End, Left, Right, Up, Down, W, A, S, D, Paste }

/// <summary>
/// The pointer and keys as one frame sees them. The window or a scripted player feeds events in; each frame takes at most one
/// change of a button, so a click shorter than a frame is still a press and then a release.
/// </summary>
public sealed class Input
{
    private readonly Queue<InputEvent> queue = new();
    private readonly List<string> droppedFiles = [];
    private uint held;
    private uint changed;

    private enum Kind { Move, Button, Key, Wheel, Text, Drop }

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";
    public IReadOnlyList<string> DroppedFiles => droppedFiles;

    /// <summary>WASD and the arrows as a stick: +x right, +y up, at most 1 long.</summary>
    public Vector2 KeyStick =>
        new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)).Normalized;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (changed & held & Bit(key)) != 0;

    public bool WasReleased(Key key) => (changed & ~held & Bit(key)) != 0;

    /// <summary>Whether any key went down this frame, typing included.</summary>
    public bool AnyKeyPressed => (changed & held) != 0 || TypedText.Length > 0;

    /// <summary>Hides this frame's press of a key from whoever asks later.</summary>
    public void Consume(Key key) => changed &= ~Bit(key);

    public void FeedPointer(Vector2 position) => queue.Enqueue(new InputEvent(Kind.Move, Amount: position));

    public void FeedButton(bool down) => queue.Enqueue(new InputEvent(Kind.Button, Down: down));

    public void FeedKey(Key key, bool down) => queue.Enqueue(new InputEvent(Kind.Key, key, down));

    public void FeedWheel(float notches) => queue.Enqueue(new InputEvent(Kind.Wheel, Amount: new Vector2(0, notches)));

    public void FeedText(string text) => queue.Enqueue(new InputEvent(Kind.Text, Text: text));

    public void FeedDroppedFile(string path) => queue.Enqueue(new InputEvent(Kind.Drop, Text: path));

    internal void BeginFrame()
    {
        var before = Pointer;
        (PointerPressed, PointerReleased, changed, Wheel, TypedText) = (false, false, 0, 0, "");
        droppedFiles.Clear();
        while (queue.TryPeek(out var next) && !MustWait(next)) Apply(queue.Dequeue());
        PointerDelta = Pointer - before;
    }

    private static uint Bit(Key key) => 1u << (int)key;

    private int Axis(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;

    private bool MustWait(InputEvent next) => next.Kind switch
    {
        Kind.Move or Kind.Button => PointerPressed || PointerReleased,
        Kind.Key => (changed & Bit(next.Key)) != 0,
        _ => false,
    };

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move: Pointer = next.Amount; break;
            case Kind.Wheel: Wheel += next.Amount.Y; break;
            case Kind.Text: TypedText += next.Text; break;
            case Kind.Drop: droppedFiles.Add(next.Text); break;
            case Kind.Button when next.Down != PointerHeld:
                (PointerHeld, PointerPressed, PointerReleased) = (next.Down, next.Down, !next.Down);
                break;
            case Kind.Key when next.Down != IsHeld(next.Key):
                held ^= Bit(next.Key);
                changed |= Bit(next.Key);
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Key Key = default, bool Down = false, Vector2 Amount = default, string Text = "");
}
