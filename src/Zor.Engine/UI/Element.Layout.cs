namespace Zor.Engine.UI;

public partial class Element
{
    private (long Pass, float Room, Vector2 Size) measured;

    /// <summary>The rectangle in the parent's units, as last laid out.</summary>
    public Rect Frame { get; private set; }

    /// <summary>The upright rectangle around this element in window pixels. Reading it brings the layout up to date.</summary>
    public Rect ScreenRect
    {
        get
        {
            World.UI.Layout();
            return PixelBounds;
        }
    }

    /// <summary>From this element's units, with the origin at its top left, to window pixels.</summary>
    internal Matrix3x2 ToPixels { get; private set; } = Matrix3x2.Identity;

    /// <summary>The part of the window that the clipping elements above this one leave.</summary>
    internal Rect Clip { get; private set; }

    internal float ShownOpacity { get; private set; }

    /// <summary>The length that a row or column has given this element.</summary>
    internal float Share { get; set; }

    internal Rect PixelBounds
    {
        get
        {
            var m = ToPixels;
            var center = Vector2.Transform(Frame.Size / 2, m);
            var size = Vector2.Abs(new Vector2(m.M11, m.M12)) * Frame.Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Frame.Height;
            return new Rect(center - size / 2, size);
        }
    }

    internal virtual Give OwnGive => Give.None;

    /// <summary>Whether the language reads from right to left, which mirrors the layouts and pictures that follow reading.</summary>
    internal bool ReadsRightToLeft => World.Service<ITranslator>() is { IsRightToLeft: true };

    /// <summary>Whether this element lays its children out from the right now: it or one of them follows reading.</summary>
    internal bool TurnsForReading
    {
        get
        {
            if (FollowsReading) return ReadsRightToLeft;
            foreach (var child in Flow)
                if (child.FollowsReading) return ReadsRightToLeft;
            return false;
        }
    }

    /// <summary>Whether this element's own picture is drawn as in a mirror now; its children are not.</summary>
    internal virtual bool DrawsMirrored => false;

    /// <summary>The visible children that take part in the layout.</summary>
    protected ChildWalk Flow => new(Object, includeFloating: false);

    internal ChildWalk Shown => new(Object, includeFloating: true);

    /// <summary>From window pixels to this element's units, with the origin at its top left, as last laid out.</summary>
    public Vector2 ToLocal(Vector2 pixels) => Matrix3x2.Invert(ToPixels, out var inverse) ? Vector2.Transform(pixels, inverse) : new(-1);

    /// <summary>The size that this element asks for, margin included, when offered a width.</summary>
    public Vector2 Measure(float room)
    {
        if (Width is { } width && Height is { } height) return new Vector2(width, height) + Margin.Size;
        if (measured.Pass == World.UI.Pass && measured.Room == room) return measured.Size;
        var content = MeasureContent(MathF.Max(0, (Width ?? room - Margin.Size.X) - Padding.Size.X)) + Padding.Size;
        measured = (World.UI.Pass, room, new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size);
        return measured.Size;
    }

    /// <summary>Lays this element out in a slot of its parent, by its anchor; <paramref name="anchor"/> overrides that.</summary>
    public void PlaceIn(Rect slot, Anchor? anchor = null)
    {
        var (x, y) = anchor ?? Anchor;
        var offset = Offset;
        if (FollowsReading && ReadsRightToLeft) (x, offset.X) = (1 - x, -offset.X);
        var room = Margin.Shrink(slot);
        var wanted = x is null && y is null ? default : Vector2.Min(Measure(slot.Width) - Margin.Size, room.Size);
        var size = new Vector2(Width ?? (x is null ? room.Width : wanted.X), Height ?? (y is null ? room.Height : wanted.Y));
        Frame = new Rect(room.Position + (room.Size - size) * new Vector2(x ?? 0.5f, y ?? 0.5f) + offset, size);
        var whole = new Rect(Vector2.Zero, size);
        Arrange(Padding.Shrink(whole));
        foreach (var child in Shown)
            if (child.Floats) child.PlaceIn(whole);
    }

    internal Give GiveAlong(bool horizontal)
    {
        if ((horizontal ? Width : Height) is not null) return Give.None;
        var most = OwnGive;
        foreach (var child in Flow) most = (Give)Math.Max((int)most, (int)child.GiveAlong(horizontal));
        return most;
    }

    internal bool Covers(Vector2 pixel) => Clip.Contains(pixel) && new Rect(Vector2.Zero, Frame.Size).Contains(ToLocal(pixel));

    internal void Project(in Matrix3x2 parent, Rect clip, float opacity)
    {
        var (scale, turn, shift) = (Transform.LocalScale, Transform.LocalRotation, Transform.LocalPosition);
        var local = Matrix3x2.Identity;
        if (scale != Vector3.One || !turn.IsIdentity)
        {
            var pivot = Frame.Size * Pivot;
            local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot) * Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W), pivot);
        }
        local.Translation += Frame.Position + new Vector2(shift.X, shift.Y);
        (ToPixels, Clip, ShownOpacity) = (local * parent, clip, opacity * Opacity);
    }

    protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow) size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    /// <summary>Places the children that do not float, inside the padding.</summary>
    protected virtual void Arrange(Rect area)
    {
        foreach (var child in Flow) child.PlaceIn(area);
    }
}

/// <summary>How readily an element takes less room than it asks for. In a crowded row or column only the readiest do.</summary>
internal enum Give { None, Shrinks, Scrolls }
