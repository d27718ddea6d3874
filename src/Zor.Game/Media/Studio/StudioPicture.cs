namespace Zor.Game.Media.Studio;

/// <summary>The studio's live picture, in the column that the screens keep to. The stage is drawn only while one is shown.</summary>
public sealed class StudioPicture : Element
{
    private readonly CreationMgr studio;
    private readonly Backdrop surroundings;
    private readonly Image live;
    private readonly Image above = new(Theme.Dim) { Floats = true, Anchor = Anchor.TopEdge };
    private readonly Image below = new(Theme.Dim) { Floats = true, Anchor = Anchor.BottomEdge };

    public StudioPicture(CreationMgr studio) => (this.studio, Children) = (studio,
    [
        surroundings = new Backdrop { Look = SkyLook.Dusk },
        live = new Image(studio.mRenderTexture) { Width = Canvas.ReferenceWidth, Fit = ImageFit.Cover },
    ]);

    /// <summary>Dims what lies outside <see cref="CreationMgr.Framing"/>, so that what is bright is what a take keeps.</summary>
    public bool ShowsFraming
    {
        init
        {
            if (!value) return;
            live.Add(above);
            live.Add(below);
        }
    }

    /// <summary>
    /// The part of the picture, in fractions of it, that is in sight now: what the window shows of it above <paramref name="cover"/>,
    /// the controls that lie over its lower part.
    /// </summary>
    public Rect InSight(Element cover)
    {
        var (shown, top) = (live.ScreenRect, cover.ScreenRect.Y);
        var seen = shown.Intersect(new Rect(Vector2.Zero, World.Screen.Size));
        seen = seen with { Height = Math.Clamp(top - seen.Y, 0, seen.Height) };
        var part = ShownPart(shown.Size);
        return new Rect(part.Position + (seen.Position - shown.Position) / shown.Size * part.Size, seen.Size / shown.Size * part.Size);
    }

    protected override void OnEnable() => studio.mCameraAR.Enabled = true;

    protected override void OnDisable() => studio.mCameraAR.OrNone()?.Enabled = false;

    protected override void OnFrame() => surroundings.Visible = World.Screen.Size.X / World.UI.Scale > Canvas.ReferenceWidth + 1;

    protected override void Arrange(Rect area)
    {
        // From fractions of the picture to the units of the live image, the other way from InSight.
        var size = new Vector2(Canvas.ReferenceWidth, area.Height);
        var (part, kept) = (ShownPart(size), studio.Framing);
        var (from, to) = ((kept.Y - part.Y) / part.Height * size.Y, (kept.Bottom - part.Y) / part.Height * size.Y);
        (above.Height, below.Height) = (Math.Clamp(from, 0, size.Y), Math.Clamp(size.Y - to, 0, size.Y));
        base.Arrange(area);
    }

    /// <summary>The part of the picture that the live image shows, cropped to fill a rectangle of this shape.</summary>
    private Rect ShownPart(Vector2 shape)
    {
        var ratio = shape / studio.mRenderTexture.Size;
        var share = ratio / MathF.Max(ratio.X, ratio.Y);
        return new Rect((Vector2.One - share) / 2, share);
    }
}
