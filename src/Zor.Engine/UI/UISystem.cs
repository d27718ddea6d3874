namespace Zor.Engine.UI;

/// <summary>
/// A world's interface: its canvases, pointer, dialogs and event channel. Layout runs only when something is drawn, pressed or
/// asked for its place, so a world that nobody looks at pays nothing for it.
/// </summary>
public sealed partial class UISystem : WorldSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly Dictionary<string, Font> fonts = [];
    private readonly DrawList drawList = new();
    private readonly PointerRouter pointer;
    private TextPainter? textPainter;
    private SceneObject? unplaced;
    private Toast? toast;
    private bool layingOut;

    public UISystem() => pointer = new PointerRouter(this);

    public Dialogs Dialogs { get; } = new();

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale =>
        MathF.Max(0.01f, MathF.Min(World.Screen.Size.X / Canvas.ReferenceWidth, World.Screen.Size.Y / Canvas.ReferenceHeight));

    /// <summary>The field that takes the keyboard.</summary>
    public InputField? Focused { get; set; }

    public string LastToast { get; private set; } = "";

    /// <summary>Every visible element, from back to front.</summary>
    public IEnumerable<Element> Elements
    {
        get
        {
            Layout();
            return [.. canvases.SelectMany(canvas => canvas.Ordered)];
        }
    }

    internal long Pass { get; private set; }
    internal TextPainter TextPainter => textPainter ??= new TextPainter();

    /// <summary>Holds new elements asleep until they are given a parent, so that none wakes half built.</summary>
    internal SceneObject Unplaced => unplaced = unplaced.OrNone() ?? new SceneObject(nameof(Unplaced)) { ActiveSelf = false };

    public void ShowToast(string text) => (toast ??= new Toast()).Show(LastToast = text);

    /// <summary>The foremost element that stops a press at a window pixel.</summary>
    public Element? ElementAt(Vector2 pixel)
    {
        Layout();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var ordered = canvases[i].Ordered;
            for (var j = ordered.Count - 1; j >= 0; j--)
                if (ordered[j].BlocksPointer && ordered[j].Covers(pixel)) return ordered[j];
        }
        return null;
    }

    /// <summary>The control that a press at a window pixel would go to, usable or not.</summary>
    public Control? ControlAt(Vector2 pixel) => PointerRouter.ControlOf(ElementAt(pixel));

    public void Layout()
    {
        if (layingOut) return;
        layingOut = true;
        Pass++;
        try
        {
            SortCanvases();
            for (var i = 0; i < canvases.Count; i++) canvases[i].Layout(World.Screen.Size, Scale);
        }
        finally
        {
            layingOut = false;
        }
    }

    /// <summary>The interface as it stands. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        using var scope = World.Enter();
        Layout();
        drawList.Begin(Scale);
        foreach (var canvas in canvases)
            foreach (var element in canvas.Ordered) drawList.Draw(element);
        return drawList;
    }

    internal void Register(Canvas canvas)
    {
        if (!layingOut) SortCanvases();
        canvases.Add(canvas);
    }

    /// <summary>
    /// The window pixels of every element that stays in sight and shows, on the canvases beneath <paramref name="above"/>, as they
    /// were last laid out.
    /// </summary>
    internal void FindInSight(Canvas above, List<Rect> into)
    {
        into.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas == above) return;
            foreach (var element in canvas.Ordered)
                if (element is { StaysInSight: true, ShownOpacity: > 0 } && element.Clip.Intersect(element.PixelBounds) is { IsEmpty: false } seen)
                    into.Add(seen);
        }
    }

    internal Font FontNamed(string name) => fonts.TryGetValue(name, out var font) ? font : fonts[name] = Font.Load(World.Content, name);

    protected internal override void BeginFrame()
    {
        var input = World.Input;
        pointer.Route(input);
        if (Focused is { IsUsable: false }) Focused = null;
        Focused?.ReadKeys(input);
        if (input.WasPressed(Key.Escape) && Dialogs.Top is { } dialog)
        {
            input.Consume(Key.Escape);
            dialog.OnBackKey();
        }
        Deliver();
    }

    protected internal override void Frame() => Deliver();

    protected internal override void EndFrame()
    {
        Deliver();
        Dialogs.Animate(World.Time.UnscaledDelta);
    }

    protected internal override void Shutdown() => textPainter?.Dispose();

    // An insertion sort: stable, and with nothing to do nearly always.
    private void SortCanvases()
    {
        canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        for (var i = 1; i < canvases.Count; i++)
            for (var j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
    }
}

public static class UIAccess
{
    extension(World world)
    {
        public UISystem UI => world.System<UISystem>();
    }
}
