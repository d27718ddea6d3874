namespace Zor.Game.Race.Characters;

/// <summary>
/// The on-screen stick. It fills the area that takes presses, rests near the bottom of it, and jumps under the finger. While no
/// finger holds it, the keys do.
/// </summary>
public sealed class FixedJoystick : PointerArea
{
    private const float Diameter = 380;
    private const float KnobDiameter = 176;
    private const float RestAboveBottom = 150;
    private const float RestingOpacity = 0.5f;

    /// <summary>Nearer the middle than this, the knob stays centred.</summary>
    private const float InnerCircle = 0.1f;

    /// <summary>At full tilt the knob is this share of the ring's width from the middle.</summary>
    private const float KnobTravel = 1 / 3f;

    private readonly Element touchZone;
    private readonly Image handleFake;
    private bool isAllowTouch;
    private bool isHeld;
    private bool isKeyed;
    private Vector2 middle;

    public FixedJoystick()
    {
        (Down, Dragged, Up) = (Press, Drag, _ => Release());
        touchZone = Add(new Element
        {
            Name = "Stick",
            Anchor = Anchor.Bottom,
            Square = Diameter,
            Visible = false,
            Children =
            [
                new Image(new StickRingArt()),
                handleFake = new Image(new StickKnobArt()) { Anchor = Anchor.Center, Square = KnobDiameter },
            ],
        });
        Release();
    }

    /// <summary>+x right, +y up, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>Whether the stick is outside its inner circle.</summary>
    public bool HasRect => Direction.Length() >= InnerCircle;

    private Vector2 RestingMiddle => new(Frame.Width / 2, Frame.Height - RestAboveBottom - Diameter / 2);

    public void SetAllowTouch()
    {
        isAllowTouch = touchZone.Visible = true;
        SetTransparent(true);
    }

    public void SetTransparent(bool transparent) => touchZone.Opacity = transparent ? RestingOpacity : 1;

    protected override void OnFrame()
    {
        var keys = isAllowTouch && IsUsable ? World.Input.KeyStick : Vector2.Zero;
        if (isHeld || (keys == Vector2.Zero && !isKeyed)) return;
        isKeyed = keys != Vector2.Zero;
        SetTransparent(!isKeyed);
        Tilt(keys);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void Press(Touch touch) => Grab(touch.Position);

    private void Grab(Vector2 pixels)
    {
        if (!isAllowTouch) return;
        isHeld = true;
        middle = ToLocal(pixels);
        touchZone.Offset = middle - RestingMiddle + new Vector2(0, -RestAboveBottom);
        SetTransparent(false);
        Tilt(Vector2.Zero);
    }

    private void Drag(Touch touch)
    {
        // A finger that was waiting on the screen through the countdown takes the stick as soon as it may.
        if (!isHeld) Grab(touch.Start);
        if (isHeld) Tilt(((ToLocal(touch.Position) - middle) * new Vector2(1, -1) / (Diameter / 2)).ClampedTo(1));
    }

    private void Release()
    {
        isHeld = false;
        touchZone.Offset = new Vector2(0, -RestAboveBottom);
        SetTransparent(true);
        Tilt(Vector2.Zero);
    }

    private void Tilt(Vector2 direction)
    {
        Direction = direction;
        handleFake.Offset = HasRect ? direction * new Vector2(1, -1) * (Diameter * KnobTravel) : Vector2.Zero;
    }
}
