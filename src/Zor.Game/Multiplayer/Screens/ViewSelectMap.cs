namespace Zor.Game.Multiplayer.Screens;

/// <summary>A plain pick among the season's maps, ahead of the waiting screen. No menu leads here at present.</summary>
public sealed class ViewSelectMap : MenuView
{
    private readonly Panel list = new() { Anchor = Anchor.Middle };

    public ViewSelectMap() =>
        Add(new ScreenFrame("Room/PICK_MAP", () => GoBack(GameEvents.ChooseMode)) { Children = [list] });

    public void SelectedMap(int idx)
    {
        (GameManager.Instance.mIsMulti, GameManager.Instance.m_CurrentMap) = (false, (MAPSCENE)idx);
        Go(GameEvents.FindFriends);
    }

    protected override void OnShow()
    {
        var season = GameManager.Instance.season;
        list.Clear();
        foreach (var (map, name) in Define.GetMaps(season).Zip(Define.GetMapNames(season)).Skip(1))
            list.Add(new FatButton(name, $"InGame/{name}", Icon.Map, () => SelectedMap((int)map)) { Tone = Theme.Ocean });
    }
}
