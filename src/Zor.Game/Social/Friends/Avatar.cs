namespace Zor.Game.Social.Friends;

/// <summary>A player's portrait in a round frame.</summary>
public sealed class Avatar : Image
{
    private static readonly Drawing Plate = new Sketch(canvas =>
    {
        canvas.Disc(new Vector2(50), 50, Color.White, Theme.Sand);
        canvas.Disc(new Vector2(50), 46, Theme.Sky.Lighter(0.6f), Theme.Sky);
    });

    private readonly Image face;

    public Avatar(float size) : base(Plate)
    {
        Square = size;
        face = Add(new Image { Square = size * 0.92f, CornerRadius = size * 0.46f });
    }

    /// <param name="publicData">Another player's, as the backend gives it: a record of two ids, or one bare id.</param>
    public Avatar(float size, string? publicData) : this(size) => Show(publicData);

    public void Show(string? publicData) => face.Texture = GameManager.Instance.GetHeadAvatarWithId(publicData);

    public void ShowPlayer() => face.Texture = GameManager.Instance.GetOwnAvatar();
}
