/*
 * Draws a burst of paper whose motion is worked out afresh in each draw. Playing it stores a
 * random throw, delay and spin for each piece along with the starting time. Drawing then derives
 * place, turn and fade from the age alone, so nothing is updated between frames, and playing again
 * restarts the burst.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>Paper shot up from both bottom corners of its rectangle, which then flutters down.</summary>
public sealed class Confetti : Element
{
    private const int Pieces = 130;
    private const float Seconds = 4.5f;
    private const float Drag = 3.2f;
    private const float FallSpeed = 0.2f;

    private static readonly Color[] Colors = [Theme.Sun, Theme.Coral, Theme.Mint, Theme.Sky, Theme.Grape, Theme.Candy, Color.White];

    private readonly Piece[] pieces = new Piece[Pieces];
    /// <summary>
    /// Makes the age infinite until the first play, so drawing returns at once.
    /// </summary>
    private double firedAt = double.NegativeInfinity;

    public Confetti() => Floats = true;

    public void Play()
    {
        var random = World.Cosmetic;
        firedAt = Time.Unscaled;
        for (var i = 0; i < pieces.Length; i++)
        {
            var reach = new Vector2(random.Range(0.03f, 0.85f), random.Range(0.45f, 1.25f));
            pieces[i] = new Piece(reach, Delay: random.Range(0, 0.35f), Spin: random.Range(4f, 10));
        }
    }

    protected override void Draw(DrawList list)
    {
        var age = (float)(Time.Unscaled - firedAt);
        if (age > Seconds) return;
        for (var i = 0; i < pieces.Length; i++)
        {
            var (piece, time) = (pieces[i], age - pieces[i].Delay);
            if (time < 0) continue;
            // Drag lets the throw close in on its full reach: after one second about 96% of it is
            // covered.
            var thrown = piece.Throw * (1 - MathF.Exp(-Drag * time));
            // Even pieces start at the left edge and odd ones at the right. Y grows downwards, so
            // 1 is the bottom, and the steady fall is added on top.
            var place = new Vector2(i % 2 == 0 ? thrown.X : 1 - thrown.X, 1 - thrown.Y + FallSpeed * time) * Frame.Size;
            var turn = piece.Spin * time + i;
            place.X += MathF.Sin(turn / 2) * 24;
            var size = new Vector2(38, 4 + 20 * MathF.Abs(MathF.Cos(turn)));
            // Opaque until 3.5 seconds of age, then fading out over the last second.
            list.AddTurned(DrawList.White, place, size, turn * 25, Colors[i % Colors.Length].WithAlpha(Maths.Clamp01(Seconds - age)));
        }
    }

    /// <summary>The throw is how far it gets, in shares of the rectangle.</summary>
    private readonly record struct Piece(Vector2 Throw, float Delay, float Spin);
}
