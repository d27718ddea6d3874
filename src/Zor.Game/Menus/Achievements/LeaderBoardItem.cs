namespace Zor.Game.Menus.Achievements;

// PENDING
public sealed class LeaderBoardItem : ListRow { public void UpdateItem(int colorIdx, int rank, string name, int score, Texture? avatar) { } }
