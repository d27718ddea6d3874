/*
 * Plays the first launch of a player who arrives with a toy code, from a scan, a link or a
 * referrer, and follows the screens up to home, a race or a name choice. Begin launches with the
 * given options and accepts the first question, and Meet goes from the reveal to home. Buttons are
 * pressed in the order the screens come up, so reordering the first-run flow breaks these tests.
 * The last test measures geometry instead, using RestTop and PosedTop to keep figures clear of the
 * name above them.
 */
namespace Zor.Game.Tests.Media;

/// <summary>A new player who starts with a toy instead of making a character.</summary>
public sealed class FirstRunScanTests : IDisposable
{
    private const string Toys = "https://toys.zor.example/";
    private const string Bunny = "ZRK302";

    // Longer than a round of the dance that a revealed figure does, hop included.
    private const float RevealSeconds = 8;

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("ZRK302", "KWY_BIK", "quirb_yj", "none")]
    [InlineData("ZRV201", "QZ_Finn", "quirb_yj", "none")]
    [InlineData("ZRX901", "KWY_SNO", "quirb_yj", "christmas")]
    [InlineData("ZRX901", "KWY_SNO", "quirb", "none")]
    public void AScannedToyIsIntroducedAndRunsTheFirstRace(string code, string toy, string season, string holiday)
    {
        // Changed before Begin, so the game launches with these settings. The two ZRX901 rows
        // expect the same character with the holiday event on and, in another season, with it off.
        rig.ChangeSettings(settings => settings with { season = season, old_season = "vort_dash", seasonal_event = holiday });
        var visit = Begin(new LaunchOptions());
        var player = visit.Player;
        player.Press("Yes");
        player.Press("OK");
        player.Press("Allow");
        player.WaitFor<ViewScan>();
        visit.DropCode(Toys + code);
        player.WaitFor<PopupFreeQR>();
        player.Press("OK");

        Meet(player, code);
        player.Press("Play");
        player.Press("Solo");
        var race = SoloRace.Join(rig.Sim);
        race.WaitForGo();
        // Checked after the start signal, on the racer itself, so the toy must have carried over
        // from the reveal into the race.
        Assert.Equal(toy, race.Player.Get<CharUI>()!.mId);
        race.RunToFinish();
        race.WaitForResults();
    }

    [Theory]
    [InlineData(Toys + "ZRK305", null)]
    [InlineData(null, "utm_source=box&utm_campaign=ZRK305")]
    public void AToyFromALinkOrAReferrerNeedsNoCameraAndComesOnce(string? link, string? referrer)
    {
        var visit = Begin(new LaunchOptions { Link = link, Referrer = referrer });

        Meet(visit.Player, "ZRK305");

        // A camera permission still at NONE shows that the player was never brought to an answer
        // about it.
        Assert.Equal(("KWY_SKB", PERMISSION.NONE), (ProfileMgr.Instance.GetCharID(), ProfileMgr.Instance.PermissionCamera));
        // rig.Prepare is left as Begin set it, unlike in the test of quitting at the reveal. The
        // relaunch must still go straight home, with no code left waiting.
        rig.WaitForHome(rig.Relaunch(visit.World));
        Assert.Equal("", DeeplinkHandle.Instance.ZTCCode);
    }

    [Fact]
    public void ALinkToAToyOutOfSeasonLeadsOnToTheUsualQuestion()
    {
        var visit = Begin(new LaunchOptions { Link = Toys + "ZRQ101" });

        visit.Player.Press("OK");

        visit.Player.WaitFor<ViewAskScan>();
        Assert.False(visit.World.Webcam.IsPlaying);
    }

    [Fact]
    public void WhoeverQuitsAtTheRevealStillChoosesANameNextTime()
    {
        var visit = Begin(new LaunchOptions { Link = Toys + "ZRK305" });
        visit.Player.WaitFor<ViewSurprise>();
        // Cleared before the relaunch so that the second start is not prepared with the link
        // again.
        rig.Prepare = null;
        var player = new ScriptedPlayer(rig.Sim, rig.Relaunch(visit.World));

        foreach (var button in (string[])["Accept", "No", "Deny", "Done", "Next"]) player.Press(button);

        player.WaitFor<ViewChooseName>();
    }

    [Fact]
    public void NoFigureOnTheRevealReachesItsNameWithItsEarsOrItsHat()
    {
        // The event has to be on for GetSeasonalAccessories to return hats; the NotEmpty check
        // keeps the loop below from passing without trying one.
        rig.ChangeSettings(settings => settings with { seasonal_event = "christmas" });
        var visit = Begin(new LaunchOptions { Link = Toys + Bunny });
        var name = LocalizationMgr.GetText($"Main/{Database.GetCharacterZTCCode(Bunny)!.mSurpriseName}");
        visit.Player.WaitForText($"{name} !");
        var stage = CharUIManager.Instance!;
        var bunny = stage.GetCharUI(stage.mCharID)!;
        // The exact match picks the title label, since the text waited for above carries an extra
        // exclamation mark.
        var title = visit.World.UI.Elements.OfType<Label>().Single(label => label.Text == name);
        var camera = visit.World.Graphics.Cameras.Single(camera => camera.Subject == stage.Set);
        var hats = SeasonalEventManager.Instance.GetSeasonalAccessories();
        var ears = RestTop(bunny.Figure);
        Assert.NotEmpty(hats);

        // The null put in front makes the first round measure the bare ears; later rounds put on
        // one hat after another.
        foreach (var hat in hats.Prepend(null))
        {
            if (hat is not null) bunny.CreateSeasonalItem(hat);
            var top = float.MinValue;
            // The dance moves the head, so the highest point is gathered frame by frame over the
            // whole reveal and not from a single pose.
            for (var played = 0f; played < RevealSeconds; played += rig.Sim.FrameSeconds)
            {
                rig.Sim.Step();
                top = MathF.Max(top, PosedTop(bunny));
            }
            // Screen Y grows downwards, so a head below the title has the larger value.
            var head = camera.WorldToScreen(bunny.Transform.Position with { Y = top }).Y;
            Assert.True(head > title.ScreenRect.Bottom, $"{hat?.Id ?? "The ears"} reach {head}, the name {title.ScreenRect.Bottom}.");
        }
        // The bunny stands for every figure: none of them is as tall, whatever head it has.
        var others = Zor.Game.Art.Figures.Toys.Ids.Select(id => Figure.Create(id, Zor.Game.Art.Figures.Toys.Find(id)!.Outfit))
            .Concat(Define.LIST_HEAD_GENERIC.Select(head => Figure.Create(head, FigureTemplates.Avatar with { Head = head })))
            .Where(figure => figure.Outfit.Toy?.Id != bunny.mId);
        Assert.All(others, figure => Assert.True(RestTop(figure) < ears, figure.Object.Name));
    }

    /// <summary>
    /// Uses the bounds of the unposed mesh, which is enough to compare figures with one another
    /// without running an animation.
    /// </summary>
    private static float RestTop(Figure figure) => figure.Renderer.Mesh!.Bounds.Transformed(figure.Renderer.Transform.Matrix).Max.Y;

    /// <summary>The highest point of a figure as a camera would draw it now: posed, and with whatever it wears.</summary>
    private static float PosedTop(CharUI look) => look.Object.GetAllInChildren<MeshRenderer>()
        .Where(part => part.Mesh is not null)
        .Max(part =>
        {
            // Run by hand before Skin and the vertices are read, as it would be before drawing.
            part.BeforeDraw?.Invoke(0);
            return part.Mesh!.Level(0).Vertices.Max(vertex => Vector3.Transform(Posed(vertex, part.Skin), part.Transform.Matrix).Y);
        });

    /// <summary>
    /// Blends the two bone positions of a vertex. Bones packs both indices into one number: 3 + 5 *
    /// MostBones gives bones 3 and 5. BoneBlend runs from 0, wholly the first bone, to 255, wholly
    /// the second; 51 is a fifth of the way.
    /// </summary>
    private static Vector3 Posed(Vertex vertex, Matrix4x4[]? skin)
    {
        if (skin is null) return vertex.Position;
        var (first, second) = (skin[vertex.Bones % Vertex.MostBones], skin[vertex.Bones / Vertex.MostBones]);
        return Vector3.Lerp(
            Vector3.Transform(vertex.Position, first), Vector3.Transform(vertex.Position, second), vertex.BoneBlend / 255f);
    }

    private ScanVisit Begin(LaunchOptions launch)
    {
        // Set before NewPlayer, so that the new world is given the launch options as it starts.
        rig.Prepare = world => world.Provide(launch with { Log = true });
        var visit = new ScanVisit(rig, rig.NewPlayer());
        visit.Player.Press("Accept", limit: 30);
        return visit;
    }

    /// <summary>
    /// Expects the reveal to be showing or on its way, and takes a random name. It ends at home, so
    /// a caller can go on from the main menu.
    /// </summary>
    private static void Meet(ScriptedPlayer player, string code)
    {
        player.WaitFor<ViewSurprise>();
        player.WaitForText($"{LocalizationMgr.GetText($"Main/{Database.GetCharacterZTCCode(code)!.mSurpriseName}")} !");
        foreach (var button in (string[])["Next", "Random", "OK", "Yes"]) player.Press(button);
        player.WaitFor<ViewHome>();
    }
}
