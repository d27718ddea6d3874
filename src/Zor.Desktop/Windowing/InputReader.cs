/*
 * Turns what happened since the last frame into events on an Input: pointer, button and wheel
 * first, then keys, typed text and dropped paths. Read drains the queues that Raylib and X11 fill,
 * while the held flags last from call to call, so that a release is fed for a key whose press was
 * fed. Construct it once the window is open, because the click hook attaches to that window's
 * display connection.
 */
using Raylib_cs;

namespace Zor.Desktop.Windowing;

/// <summary>Carries the window's mouse, keys and dropped files into a world's input.</summary>
internal sealed class InputReader
{
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
    ];

    /// <summary>
    /// False when no GLX display is current, as on systems other than Linux; the left button is
    /// then polled once a frame.
    /// </summary>
    private readonly bool seesEveryClick = X11.WatchClicks();
    private readonly bool[] held = new bool[Keys.Length];

    public void Read(Input input)
    {
        ReadMouse(input);
        ReadKeys(input);
        for (var typed = Raylib.GetCharPressed(); typed > 0; typed = Raylib.GetCharPressed()) input.FeedText(char.ConvertFromUtf32(typed));
        if (!Raylib.IsFileDropped()) return;
        foreach (var path in Raylib.GetDroppedFiles()) input.FeedDroppedFile(path);
    }

    private static void Tap(Input input, Key key)
    {
        input.FeedKey(key, down: true);
        input.FeedKey(key, down: false);
    }

    private void ReadMouse(Input input)
    {
        // Queued clicks go ahead of the present position, so a press and release within one frame
        // both arrive, each at its own place.
        while (X11.Clicks.TryDequeue(out var click))
        {
            input.FeedPointer(click.At);
            input.FeedButton(click.Down);
        }
        input.FeedPointer(Raylib.GetMousePosition());
        if (!seesEveryClick) input.FeedButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is var notches and not 0) input.FeedWheel(notches);
    }

    private void ReadKeys(Input input)
    {
        // The queue of presses also holds keys that were let go within the same frame.
        for (var code = Raylib.GetKeyPressed(); code > 0; code = Raylib.GetKeyPressed()) Press(input, (KeyboardKey)code);
        // Runs after the presses: a key tapped within one frame was marked held above, is found up
        // here, and gets both its events in one call.
        for (var i = 0; i < Keys.Length; i++)
        {
            if (!held[i] || Raylib.IsKeyDown(Keys[i].Physical)) continue;
            held[i] = false;
            input.FeedKey(Keys[i].Key, down: false);
        }
        if (!Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) return;
        input.FeedKey(Key.Backspace, down: false);
        input.FeedKey(Key.Backspace, down: true);
    }

    private void Press(Input input, KeyboardKey physical)
    {
        if (physical == KeyboardKey.V && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))) Tap(input, Key.Paste);
        for (var i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Physical != physical) continue;
            // Already held means it was let go and pressed again between two reads, so the missed
            // release is fed first.
            if (held[i]) input.FeedKey(Keys[i].Key, down: false);
            held[i] = true;
            input.FeedKey(Keys[i].Key, down: true);
        }
    }
}
