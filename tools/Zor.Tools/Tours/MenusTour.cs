namespace Zor.Tools.Tours;

/// <summary>The hub, the choosers, the settings and their dialogs. Other tours show the same in the languages that stretch a layout.</summary>
internal class MenusTour : ITour
{
    protected virtual string Language => LANGUAGE.ENGLISH;

    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim) { Prepare = world => world.Preferences.SetString(BriskLocalization.SaveKey, Language) };
        var player = new ScriptedPlayer(tour.Sim, rig.ReturningPlayer(edit: MenuWalk.EquipWithToy));
        MenuWalk.Run(player, name =>
        {
            player.Settle();
            tour.Snap(name);
        });
        tour.Resize(Tour.Landscape);
        player.Settle();
        tour.Snap("home-wide");
    }
}

internal sealed class MenusGermanTour : MenusTour
{
    protected override string Language => LANGUAGE.GERMAN;
}

internal sealed class MenusRussianTour : MenusTour
{
    protected override string Language => LANGUAGE.RUSSIAN;
}

internal sealed class MenusHebrewTour : MenusTour
{
    protected override string Language => LANGUAGE.HEBREW;
}
