namespace Zor.Tools.Tours;

/// <summary>
/// Every map: its preview, then a race against bots from the grid to the finish. ZOR_MAPS, a list of scene names with commas,
/// narrows it to some maps and then takes a picture every few seconds of the run.
/// </summary>
internal sealed class MapsTour : ITour
{
    private const float Patience = 60;

    private static readonly string[]? Chosen = Environment.GetEnvironmentVariable("ZOR_MAPS")?.Split(',');

    public void Run(Tour tour)
    {
        foreach (var map in Enum.GetValues<MAPSCENE>().DistinctBy(map => Define.GetStringValue(map)))
        {
            if (Define.GetStringValue(map) is not { } name || Chosen?.Contains(name) == false) continue;
            tour.Restart();
            Race(tour, map, name, stops: Chosen is null ? 3 : 11);
        }
    }

    private static void Race(Tour tour, MAPSCENE map, string name, int stops)
    {
        var race = SoloRace.Start(tour.Sim, map);
        race.WaitForGo();
        tour.Snap($"{name}-start");
        var heaviest = tour.Load;
        var preview = tour.World.Graphics.Read(MapPreviews.Of(map));
        tour.Watch(tour.Sim.FrameSeconds);
        File.WriteAllBytes(Path.Combine(tour.Folder, $"preview-{name}.png"), preview.Result.ToPng());

        var finish = tour.World.FindTagged(Tags.Finish)!.Require<Collider>().Bounds.Min.Z;
        race.Runner.Start();
        for (var stop = 1; stop <= stops; stop++)
        {
            var z = (finish - 12) * stop / stops;
            tour.Sim.RunUntil(() => race.Player.Transform.Position.Z > z, Patience);
            tour.Snap($"{name}-{z:0}m");
            if (tour.Load.Triangles > heaviest.Triangles) heaviest = tour.Load;
        }
        Console.WriteLine($"{name}: up to {heaviest.Triangles} triangles in {heaviest.Draws} draws");
    }
}
