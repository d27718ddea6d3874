namespace Zor.Game.Race.Characters;

/// <summary>
/// A racer's name above its head. It fades out near the camera, where it would hide the course, and far from it. Where names
/// would lie over one another, one gives way: a person's rises above the other, a bot's fades out, and so does a person's where
/// the row above is taken too. The player's own never gives way; a bot's gives way to a person's, and otherwise the later
/// racer's to the earlier's.
/// </summary>
public sealed class NameTag : Component
{
    private const float Height = 0.5f;
    private const int MaxLetters = 32;
    private const float GiveWaySeconds = 0.2f;

    // Players side by side on the starting grid stand closer than their names are long. More rows would crowd the picture.
    private const int Rows = 2;

    // From one row to the next, in heights of the tag.
    private const float RowStep = 1.15f;

    // Added to a tag's width, in heights of the tag: two names that nearly touch read as one.
    private const float Spacing = 0.5f;

    private static readonly (float Gone, float Full) Near = (3.5f, 6);
    private static readonly (float Full, float Gone) Far = (18, 24);
    private static readonly TextStyle Lettering = Theme.Caption with { Size = 40 };
    private static readonly WorldLocal<List<NameTag>> Shown = new(() => []);

    private Billboard sign = null!;
    private string painted = "";
    private float clearance = 1;
    private bool isBot;
    private float row;
    private int wantedRow;

    /// <summary>Its middle and half its size in the window; no size while it is out of sight.</summary>
    private (Vector2 Middle, Vector2 Reach) place;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Define.ENEMY_COLOR;

    protected override void OnWake()
    {
        sign = new SceneObject("Sign", Object) { Layer = Object.Layer }.Add(new Billboard(height: Height) { Enabled = false });
        isBot = Object.GetInParents<BotController>() is not null;
    }

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);

    protected override void OnLateFrame()
    {
        if (!World.Screen.IsDrawn || World.Graphics.MainCamera is not { } camera) return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        var opacity = Maths.InverseLerp(Near.Gone, Near.Full, distance) * Maths.InverseLerp(Far.Gone, Far.Full, distance);
        // In the close-ups of the countdown it would lie across the numbers.
        if (CameraSystem.Instance is { cameraState: CameraSystem.CAMERA_STATE.START_CUTSCENE }) opacity = 0;
        sign.Enabled = opacity > 0 && !string.IsNullOrWhiteSpace(Text);
        var free = sign.Enabled ? FreeRow(camera) : 0;
        var isCovered = free is null;
        wantedRow = free ?? wantedRow;
        row = Maths.MoveTowards(row, wantedRow, Time.UnscaledDelta / GiveWaySeconds);
        sign.Transform.Position = Transform.Position + Lift(camera, row);
        place = sign.Enabled ? PlaceIn(camera, row) : default;
        clearance = Maths.MoveTowards(clearance, isCovered ? 0 : 1, Time.UnscaledDelta / GiveWaySeconds);
        sign.Color = Color.WithAlpha(opacity * clearance);
        if (!sign.Enabled || painted == Text) return;
        painted = Text;
        sign.Texture = TextPicture.Paint(World, Text[..Math.Min(Text.Length, MaxLetters)].Trim(), Lettering);
    }

    private (Vector2 Middle, Vector2 Reach) PlaceIn(Camera camera, float onRow)
    {
        // Measured as it is drawn: racers are scaled up, and a tag must give way to what the player sees, not to a smaller box.
        var (position, height) = (Transform.DrawnPosition + Lift(camera, onRow), Height * Transform.Scale.Y);
        var middle = camera.WorldToScreen(position);
        if (middle.Z <= 0 || sign.Texture is not { } picture) return default;
        var halfHeight = MathF.Abs(camera.WorldToScreen(position + camera.Transform.Up * height / 2).Y - middle.Y);
        return (new Vector2(middle.X, middle.Y), new Vector2((float)picture.Width / picture.Height + Spacing, 1) * halfHeight);
    }

    // Up the screen, so that a row lies a whole tag above the one below however steeply the camera looks down.
    private Vector3 Lift(Camera camera, float onRow) => camera.Transform.Up * (Height * Transform.Scale.Y * RowStep * onRow);

    /// <returns>The lowest row on which it lies over no name that it gives way to; none when every row is taken.</returns>
    private int? FreeRow(Camera camera)
    {
        if (Color == Define.MY_COLOR) return 0;
        for (var candidate = 0; candidate < (isBot ? 1 : Rows); candidate++)
            if (!IsCovered(PlaceIn(camera, candidate))) return candidate;
        return null;
    }

    private bool IsCovered((Vector2 Middle, Vector2 Reach) at)
    {
        var isEarlier = true;
        foreach (var other in Shown.Value)
        {
            isEarlier &= !ReferenceEquals(other, this);
            if (GivesWayTo(other, isEarlier) && other.clearance > 0 && Overlaps(at, other.place)) return true;
        }
        return false;
    }

    // Racers appear in no order that can be relied on, so people are put before bots here.
    private bool GivesWayTo(NameTag other, bool isEarlier) =>
        other.Color == Define.MY_COLOR || (isBot && !other.isBot) || (isBot == other.isBot && isEarlier);

    private static bool Overlaps((Vector2 Middle, Vector2 Reach) one, (Vector2 Middle, Vector2 Reach) other) =>
        one.Reach != Vector2.Zero && other.Reach != Vector2.Zero
        && Vector2.LessThanAll(Vector2.Abs(one.Middle - other.Middle), one.Reach + other.Reach);
}
