/*
 * Run describes each line-up as a lazy sequence of figures, and LineUp builds, places, photographs
 * and destroys them before the next begins. Posed makes a figure held in one motion, while
 * Wardrobe, Extras and Hats choose what to show. Because the sequences are lazy, only one
 * line-up's figures exist at a time.
 */
namespace Zor.Tools.Tours;

/// <summary>Line-ups of every head, garment, toy and motion, for judging the models.</summary>
internal sealed class FiguresTour : ITour
{
    private static readonly Color Wall = Color.Hex(0x8FD3F7);

    public void Run(Tour tour)
    {
        // Comes first because LineUp works out its column spacing from the screen's size.
        tour.Resize(new Vector2(1800, 1000));
        var outfits = Wardrobe(tour.World.Content);
        var toys = Toys.Ids.Select(id => Toys.Find(id)!.Outfit with { Prop = "prop" }).ToList();
        LineUp(tour, "close", 4, outfits.Take(4).Concat(toys.Skip(4).Take(4)).Select(outfit => Posed(outfit)));
        LineUp(tour, "wardrobe", 7, outfits.Select(outfit => Posed(outfit)));
        LineUp(tour, "behind", 7, outfits.Select(outfit => Posed(outfit, "Walking")), yaw: 150);
        LineUp(tour, "toys", 7, toys.Select(outfit => Posed(outfit)));
        LineUp(tour, "toys-behind", 7, toys.Select(outfit => Posed(outfit with { Prop = null }, "Walking")), yaw: 150);
        // Skips the first colour set of each toy, so a toy with only one adds nothing here.
        LineUp(tour, "variants", 8, toys.SelectMany(toy => toy.Toy!.Colors.Values.Skip(1).Select(dyes => Posed(toy with { Dyes = dyes }))));
        LineUp(tour, "race-detail", 7, outfits.Select(outfit => Posed(outfit with { Detail = FigureDetail.Medium })));
        // Each state appears twice, early and later in its motion, side by side. The limit of 32
        // keeps the first 16 states, in four rows of eight.
        LineUp(tour, "motions", 8, FigureAnimations.OnFoot.States.SelectMany(state =>
            new[] { 0.22f, 0.6f }.Select(phase => Posed(outfits[2], state.Name, phase))).Take(32), yaw: -35);
        LineUp(tour, "extras", 6, Extras());
        LineUp(tour, "hats", 9, Hats(tour.World));
    }

    private static List<Outfit> Wardrobe(ContentFolder content)
    {
        var (store, heads) = (StoreItemData.Load(content), Define.LIST_HEAD_GENERIC);
        var bottoms = store.GetListItemData(CUSTOMIZE_TAB.BOT);
        // Makes one outfit for each top, and starts the heads and bottoms again when they run out:
        // with 10 heads, top 13 gets head 3. The dyes come from the head's mould, so they follow
        // the head and not the top.
        return [.. store.GetListItemData(CUSTOMIZE_TAB.TOP).Select((top, i) => new Outfit
        {
            Head = heads[i % heads.Count],
            Top = top.mID,
            Bottom = bottoms[i % bottoms.Count].mID,
            Dyes = MouldLibrary.Of(content)[heads[i % heads.Count]].Dyes,
        })];
    }

    private static IEnumerable<SceneObject> Extras()
    {
        foreach (var state in (string[])[FigureAnimations.Idle, "Victory"])
            yield return Posed(FigureTemplates.Avatar with { Car = "Kart" }, state);
        foreach (var head in (string[])["Chicken", "Chicken_Band", "Chicken_Street"]) yield return FigureTemplates.Mascot(head);
        yield return FigureTemplates.Mascot("Chicken", inCar: true);
    }

    private static IEnumerable<SceneObject> Hats(World world)
    {
        // This runs only when LineUp walks the sequence, so the line-ups before it are built
        // without the season. Hats stays last in Run for that reason.
        SeasonalEventManager.Instance.SetEnableChristmas();
        var (accessories, heads) = (SeasonalEventManager.Instance.GetSeasonalAccessories(), Define.LIST_HEAD_GENERIC);
        // The list of heads is walked twice: first with accessory 0 on each head, then with the
        // accessories in turn. With 10 heads and 4 accessories, figure 13 is head 3 with accessory
        // 1.
        foreach (var (i, head) in heads.Concat(heads).Index())
        {
            var look = world.Build(() => FigureTemplates.Character("", FigureTemplates.Avatar with { Head = head }));
            look.CreateSeasonalItem(accessories[i < heads.Count ? 0 : i % accessories.Count]);
            yield return look.Object;
        }
    }

    private static SceneObject Posed(Outfit outfit, string state = FigureAnimations.ResultIdle, float phase = 0.22f)
    {
        var figure = World.Current.Build(() => Figure.Create("Figure", outfit));
        var animator = figure.Object.Require<Animator>();
        animator.Play(state, phase);
        // The weight of layer 1 is the state's own layer number, so a state on layer 0 leaves that
        // layer without effect. LineUp reads this weight back as the figure's speed.
        animator.SetLayerWeight(1, animator.Controller.Named(state)!.Layer);
        return figure.Object;
    }

    private static void LineUp(Tour tour, string name, int columns, IEnumerable<SceneObject> figures, float yaw = -20)
    {
        const float RowHeight = 2.75f;
        var stage = new SceneObject("Line-up");
        var all = figures.ToList();
        // Rounds up, so that a part-filled row counts: 9 figures in 7 columns make 2 rows.
        var rows = (all.Count + columns - 1) / columns;
        // The camera sees rows * RowHeight from top to bottom; times the screen's proportions that
        // is the visible width, shared among the columns. Two rows on 1800 by 1000 see 5.5 by 9.9,
        // so 4 columns stand 2.475 apart.
        var spacing = rows * RowHeight * tour.World.Screen.Size.X / tour.World.Screen.Size.Y / columns;
        foreach (var (i, figure) in all.Index())
        {
            // The camera below is turned half round, so x falls from the first column to the last,
            // centred on 0.
            stage.Add(figure).Transform.LocalPosition = new Vector3(
                -spacing * (i % columns - (columns - 1) / 2f), -RowHeight * (i / columns), 0);
            // The turn is applied first and the tilt after it, so a figure leans the same way
            // whatever its yaw.
            figure.Transform.LocalRotation = Quaternion.Euler(8, 0, 0) * Quaternion.Euler(0, -yaw, 0);
            // A weight of 0 stops the figure at its chosen phase while the simulation runs below.
            figure.Require<Animator>().Speed = figure.Require<Animator>().GetLayerWeight(1);
        }
        var camera = new SceneObject("Camera", stage);
        (camera.Transform.Position, camera.Transform.Euler) = (new Vector3(0, RowHeight * (0.94f - rows / 2f), 30), new Vector3(0, 180, 0));
        camera.Add(new Camera { OrthographicHeight = rows * RowHeight, Background = Wall, Atmosphere = Atmosphere.Studio });
        tour.Sim.Run(0.25f);
        tour.Snap(name);
        Console.WriteLine($"{name}: {all.Count} figures, {tour.Load}");
        // Takes the figures and the camera along, as both are children of the stage.
        stage.DestroyNow();
    }
}
