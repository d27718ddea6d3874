/*
 * Builds the whole countdown once, as a single timeline, and stays hidden until Play shows it and
 * runs the player. The constructor puts the lamps and the beats for 3, 2 and 1 at seconds 0, 1 and
 * 2, then "Go!" at GoAt. When the player finishes, the element hides itself again.
 */
namespace Zor.Game.Race.Hud;

/// <summary>Starting lights that drop in from above, over three numbers and "Go!".</summary>
public sealed class StartCountdown : Element
{
    /// <summary>
    /// Taken from the race director's own delay, so that "Go!" and the mint lamps keep time with
    /// it. The three numbers fill seconds 0 to 3; a delay below 3 would lay "Go!" over the last of
    /// them.
    /// </summary>
    private const float GoAt = ActionPhraseManager.ReleaseDelay;
    private const float GoSeconds = 1;
    private const float LampSize = 110;
    private const float OffScreen = -900;

    private static readonly Color[] Tones = [Theme.Coral, Theme.Tangerine, Theme.Sun];
    private static readonly RoundedBox Housing = new(Theme.Ink, 80, Color.White, 9);
    private static readonly RoundedBox Wave = new(Color.Clear, 200, Color.White, 14);

    private readonly Timeline timeline = new();
    private readonly TimelinePlayer player;

    public StartCountdown()
    {
        (Square, Offset, Visible) = (600, new Vector2(0, -400), false);
        AddLights();
        // The index is both the starting second and the way to the number: i = 0 gives 3 - 0 = 3
        // at second 0, i = 2 gives 1 at second 2.
        foreach (var (i, tone) in Tones.Index()) AddBeat(i, 1, Number(Tones.Length - i, tone));
        AddBeat(GoAt, GoSeconds, Go());
        player = Object.Add(new TimelinePlayer(timeline));
        player.Finished += () => Visible = false;
    }

    public void Play()
    {
        Visible = true;
        player.Play();
    }

    private static Element Number(int number, Color tone) => new Image(new ButtonArt(tone, 180))
    {
        Square = 360,
        Padding = new Insets(Bottom: 40),
        Children = [new Label(style: Theme.LetteringOn(tone, 270)) { Text = $"{number}", Wraps = false }],
    };

    private static Element Go() => new()
    {
        Children =
        [
            new Sunburst { Square = 1000, Floats = true, Color = Theme.Mint.Lighter(0.6f) },
            new Label("InGame/GO", Theme.Huge with { Size = 300, Color = Theme.Mint, MinScale = 0.3f })
            {
                Width = 900,
                Floats = true,
                Wraps = false,
            },
        ],
    };

    private void AddLights()
    {
        var lights = Add(new Row
        {
            Anchor = Anchor.Top,
            Offset = new Vector2(0, -90),
            Padding = 26,
            Gap = 18,
            Children = [new Image(Housing) { Floats = true }],
        });
        // The offset runs from -900 to 0 on the way in, and the next animation takes it back from
        // 0 to -900, starting 0.6 seconds after "Go!".
        timeline.Animate(0, 0.3f, t => lights.Transform.LocalPosition = new Vector3(0, OffScreen * (1 - t), 0), Ease.OutCubic);
        timeline.Animate(GoAt + 0.6f, 0.4f, t => lights.Transform.LocalPosition = new Vector3(0, OffScreen * t, 0), Ease.InBack);
        foreach (var (i, tone) in Tones.Index())
        {
            var socket = lights.Add(Lamp(Theme.SoftInk.Deep(0.3f)));
            // Lamp i takes its colour at second i and keeps it until GoAt, when the mint lamp in
            // the same socket replaces it. All three therefore turn at once.
            timeline.Show(socket.Add(Lamp(tone)).Object, i, GoAt).Show(socket.Add(Lamp(Theme.Mint)).Object, GoAt);
        }

        static Image Lamp(Color tone) => new(new ButtonArt(tone, LampSize / 2)) { Square = LampSize };
    }

    /// <summary>Pops in with a twist and a spreading ring, holds, and shrinks away just before the next.</summary>
    private void AddBeat(float at, float seconds, Element face)
    {
        var ring = Add(new Image(Wave) { Square = 400 });
        var pose = Add(face).Transform;
        // Too small to see rather than switched off, so that its lettering is painted before the racers move.
        pose.LocalScale = Vector3.Zero;
        timeline.Show(face.Object, 0, at + seconds).Show(ring.Object, at, at + 0.6f)
            .Animate(at, 0.6f, t => (ring.Transform.LocalScale, ring.Opacity) = (new Vector3(0.8f + t * 1.1f), 1 - t), Ease.OutCubic)
            .Animate(at, 0.35f, t => (pose.LocalScale, pose.LocalEuler) = (new Vector3(t), new Vector3(0, 0, 25 * (1 - t))), Ease.OutBack)
            .Animate(at + seconds - 0.18f, 0.18f, t => pose.LocalScale = new Vector3(1 - t), Ease.InBack);
    }
}
