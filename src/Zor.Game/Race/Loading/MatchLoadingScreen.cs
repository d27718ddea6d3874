namespace Zor.Game.Race.Loading;

// PENDING
public sealed class MatchLoadingScreen(MAPSCENE map, string titleKey, string levelKey) : Canvas
{
    public float Progress;
    public void ShowPlayers(int players, int seats) => Name = $"{map}{titleKey}{levelKey}";
    public void FadeAway() => Object.Destroy();
}
