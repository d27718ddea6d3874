/*
 * Shows the equipped emotes on a ring that grows open and shrinks shut. Open and OnClose only
 * switch flags; OnLateFrame moves the opening value towards them and Pose turns it into radius,
 * scale and opacity. Dragging changes Angle, which Pose adds to the ring's start. A choice goes to
 * the play callback and closes the wheel.
 */
namespace Zor.Game.Social.Emoting;

/// <summary>The emote wheel of a race. A drag turns it, and a press anywhere else closes it.</summary>
public sealed class EmoteScroll : Element
{
    private const float MAX_RADIUS = 300;
    private const float TIME_OPEN = 0.2f;
    private const float Speed = 10;
    private const float FullTurn = 360;
    private const float Top = 90;

    private static readonly Drawing Disc = new Sketch(canvas => canvas.Disc(new Vector2(50), 50, Theme.Ink.WithAlpha(0.5f)));

    private readonly EmoteSlot[] slots;
    private readonly Button outside;
    private readonly Ring ring;
    private readonly Image disc;
    /// <summary>
    /// Runs from 0 for shut to 1 for open, and drives everything in Pose.
    /// </summary>
    private float opening;

    /// <param name="play">Gets the id of the emote that was chosen.</param>
    public EmoteScroll(Action<string> play)
    {
        Floats = true;
        Visible = false;
        slots = [.. Enumerable.Range(0, EmoteSlot.Count).Select(index => new EmoteSlot(index, () => Choose(index, play)))];
        Children =
        [
            outside = new Button { Name = "CloseEmotes", Clicked = OnClose, StaysInSight = false },
            new PointerArea
            {
                Name = "EmoteWheel",
                Square = 2 * MAX_RADIUS + 250,
                Dragged = OnDrag,
                Children = [disc = new Image(Disc), ring = new Ring { Children = [.. slots] }, RoundButton.Close(OnClose)],
            },
        ];
    }

    public bool IsOpen { get; private set; }

    /// <summary>How far it has been turned, 0..360 degrees.</summary>
    public float Angle { get; private set; }

    private static string[] Equipped => ProfileMgr.Instance.ArrEmote;

    public void Open()
    {
        // Read again at each opening, so changes to the equipped emotes show. Places beyond the
        // end of the array get null and look free.
        for (var i = 0; i < slots.Length; i++) slots[i].Show(Equipped.ElementAtOrDefault(i));
        IsOpen = Interactable = Visible = outside.Visible = true;
        Pose();
    }

    /// <summary>The stick can be taken again at once, while the wheel is still shrinking.</summary>
    public void OnClose() => IsOpen = Interactable = outside.Visible = false;

    protected override void OnLateFrame()
    {
        // A full opening takes 0.2 seconds, so 0.1 seconds moves it by half. Unscaled time keeps
        // this independent of the game's time scale.
        opening = Maths.MoveTowards(opening, IsOpen ? 1 : 0, Time.UnscaledDelta / TIME_OPEN);
        // Stays visible after closing until the shrinking is over.
        Visible = IsOpen || opening > 0;
        Pose();
    }

    private void OnDrag(Touch touch)
    {
        var turned = Angle - touch.Delta.Y / World.UI.Scale * Speed * Time.UnscaledDelta;
        // The remainder keeps the sign of its dividend in C#, hence the second step: -30 becomes
        // 330, and 370 becomes 10.
        Angle = (turned % FullTurn + FullTurn) % FullTurn;
    }

    private void Choose(int index, Action<string> play)
    {
        // A free slot or an unknown id does nothing, and the wheel stays open.
        if (Emotes.Find(Equipped.ElementAtOrDefault(index)) is not { } emote) return;
        play(emote.Id);
        OnClose();
    }

    private void Pose()
    {
        ring.Radius = MAX_RADIUS * opening;
        ring.From = Top + Angle;
        // Exactly one turn less than From, so the slots spread over the whole circle at any angle.
        ring.To = Top + Angle - FullTurn;
        disc.Transform.LocalScale = new Vector3(opening);
        Opacity = opening;
    }
}
