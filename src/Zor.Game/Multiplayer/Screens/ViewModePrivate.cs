namespace Zor.Game.Multiplayer.Screens;

/// <summary>Offers the two ways into a private race: making a room, or joining one by its code.</summary>
public sealed partial class ViewModePrivate : MenuView
{
    public void CreatePrivateRoom()
    {
        GameManager.Instance.CreatePrivateRoom();
        // Not recorded as the current screen: the update dialog's "later" resumes the search only from this one.
        World.UI.Send(GameEvents.Loading);
    }

    public void OnBack() => GoBack(GameEvents.ChooseMode);

    protected override void OnShow()
    {
        MenuMusic.StartIfDue();
        CharUIManager.Instance?.HideChar();
        ShowBanner(GameManager.Instance.season);
    }

    protected override void OnBackKey() => OnBack();

    private void OnJoin() => Graph.Show(nameof(ViewFind));

    private void ShowBanner(SEASON season)
    {
        toyLine.Show(season);
        var toys = Toys.Ids.Where(id => ToyLineBadge.LineOf(id) == season).Take(friends.Length).ToList();
        foreach (var (index, friend) in friends.Index())
            friend.Texture = index < toys.Count
                ? Portraits.Whole(toys[index], state: FigureAnimations.CelebrateNormal, phase: 0.15f + 0.1f * index)
                : null;
    }
}
