/*
 * Builds sample screens out of widgets and photographs them one at a time in a single world. Run
 * puts a screen on one shared canvas, drives it through a ScriptedPlayer that finds widgets by
 * name, takes pictures with the local Snap, and clears the canvas before the next screen. The
 * dialogs come last, over a plain backdrop, where the local Show opens, snaps and closes each in
 * turn. Buttons, Controls and their helpers only build widgets and keep no state.
 */
namespace Zor.Tools.Tours;

/// <summary>The widget set and the dialog kit, upright and wide.</summary>
internal sealed class WidgetsTour : ITour
{
    public void Run(Tour tour)
    {
        var player = new ScriptedPlayer(tour.Sim);
        GameApp.Install(tour.World);
        var canvas = new Canvas { Children = [Buttons()] };
        Snap("buttons");
        // Resizing keeps the world and its canvas, so the same widgets are seen again in the wide
        // shape; only this screen is taken wide.
        tour.Resize(Tour.Landscape);
        Snap("buttons-wide");
        tour.Resize(Tour.Portrait);
        // Both screens hold a widget named "Play", so the first must go before the press below,
        // which is meant for the tab.
        canvas.Clear();
        var controls = canvas.Add(Controls());
        player.Press("Play");
        // Latin, Greek and Cyrillic letters stand in one text, so a single picture shows all three
        // scripts in the field.
        player.Type("Name", "Zor Ζορ Зор");
        Snap("controls");
        controls.Add(new TutorialOverlay { Visible = true });
        // The name must match the skip button built in Controls; without it the tour fails here
        // and the later pictures are not taken.
        var lit = controls.Object.Find("Skip")!.Require<Element>();
        lit.Raised = true;
        lit.Add(new TutorialBubble("UI/HINT_TEXT"));
        Snap("tutorial");
        // The overlay and the bubble hang under the controls, so this takes them away too and
        // leaves the canvas free for the dialogs.
        canvas.Clear();
        canvas.Add(new Backdrop());
        var (title, text) = (LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText("Backend/CONNECTION_ERROR2"));
        Show("yes-no", () => PopupYesNo.ShowYesNo(title, "Send a request to <color=blue>Happy <b>Fox</b></color>?", null, null));
        Show("ok", () => PopupOK.Show(title, text, null));
        Show("okay", () => PopupOkay.Show(title, text, text, null));
        Show("quit", () => PopupQuit.Show(() => { }, null));
        Show("congratulations", () => PopupCongratulations.Show(null, 1500, 100));
        Show("reward", () => PopupReward.Show(40));
        Show("info", PopupInfo.Show);
        // The toast gets no picture of its own: the next one taken is "loading", so it is raised
        // just before that dialog.
        AndroidToast.ShowToast(text);
        Show("loading", PopupLoading.Show);

        void Snap(string name)
        {
            player.Settle();
            tour.Snap(name);
        }

        // The opener must leave its dialog on top until the picture is taken, because the one
        // closed is whatever is on top then. If none is open, the close throws and ends the tour.
        void Show(string name, Action open)
        {
            open();
            Snap(name);
            tour.World.UI.Dialogs.Top!.Close();
        }
    }

    private static ScreenFrame Buttons() => new("UI/CONGRATULATIONS_TITLE", () => { })
    {
        Corner = new RoundButton("Settings", Icon.Gear),
        Children =
        [
            new Row { Gap = 48, Children = [new Amount(Pictures.Star) { Value = 1500 }, new Amount(Pictures.Token) { Value = 100 }] },
            new Row
            {
                Gap = 60,
                Children =
                [
                    new RoundButton("Scan", Icon.Scan, size: 170, captionKey: "UI/NEXT_BUTTON") { Tone = Theme.Ocean },
                    new RoundButton("Studio", Icon.Camera, size: 170, captionKey: "UI/SKIP_BUTTON") { Tone = Theme.Candy },
                    new RoundButton("Friends", Icon.Friends, size: 170) { Tone = Theme.Mint, Children = [new Badge { Count = 3 }] },
                    new RoundButton("Locked", Icon.Lock, size: 170) { Interactable = false },
                ],
            },
            new Panel
            {
                Children =
                [
                    new Label("UI/HINT_TITLE", Theme.Heading),
                    new Label("UI/HINT_TEXT", Theme.Body),
                    new Row
                    {
                        Children =
                        [
                            .. new[] { Pictures.Star, Pictures.Token, Pictures.Gift, Pictures.Hand }.Select(Framed),
                            new WaitSpinner(150),
                        ],
                    },
                    new FatButton("Claim", "UI/CLAIM_BUTTON", Icon.Gift) { Tone = Theme.Grape },
                    new FatButton("Cancel", "UI/CANCEL_BUTTON", Icon.Close) { Tone = Theme.Coral },
                ],
            },
            new ProgressBar { Value = 0.62f, Label = { Text = "62%" } },
            new Spacer(),
            new FatButton("Play", "UI/PLAY_BUTTON", Icon.Play, size: 220) { Tone = Theme.Sun, Width = 680 },
        ],
    };

    private static Image Framed(Drawing picture) => new(picture) { Square = 150 };

    /// <summary>
    /// Run relies on three names in here: it presses "Play", types into "Name" and hangs the
    /// tutorial bubble on "Skip". Change them in both places.
    /// </summary>
    private static ScreenFrame Controls() => new("UI/PLAY_BUTTON", () => { })
    {
        Children =
        [
            new Row
            {
                Children =
                [
                    new Tab("Play", "UI/PLAY_BUTTON", Icon.Shirt),
                    new Tab("Next", "UI/NEXT_BUTTON", Icon.Hat),
                    new Tab("Later", "UI/LATER_BUTTON", Icon.Shoe),
                ],
            },
            new Panel
            {
                Grow = 1,
                Children =
                [
                    new TextField("Name"),
                    new ListRow
                    {
                        Children = [new Medallion(Icon.Music, Theme.Candy, 110), new FatSlider("Music") { Grow = 1, Value = 0.7f }],
                    },
                    new ListRow
                    {
                        Children =
                        [
                            new Label("UI/LATER_BUTTON", Theme.Body) { Grow = 1, Align = TextAlign.Start },
                            new Switch("Off"),
                            new Switch("On") { IsOn = true },
                        ],
                    },
                    new Well
                    {
                        Grow = 1,
                        Children = [new ScrollView { Children = [new Grid(4) { Children = [.. Enumerable.Range(0, 20).Select(Tile)] }] }],
                    },
                ],
            },
            new FatButton("Skip", "UI/SKIP_BUTTON", Icon.Skip) { Tone = Theme.Ocean, Width = 480, Anchor = Anchor.Right },
        ],
    };

    private static ButtonUI Tile(int index)
    {
        // The fill falls by a twentieth from tile to tile: tile 0 is full, tile 10 has 0.5 and
        // tile 19 has 0.05. The divisor matches the 20 tiles made in Controls, and more than that
        // would take the amount below zero. It is a float because whole-number division would give
        // 0 and leave every tile full.
        var tile = new ButtonUI($"Tile{index}")
        {
            Height = 200,
            mImage = { Drawing = Pictures.Gift, FillAmount = 1 - index / 20f, Fill = ImageFill.Radial },
        };
        // Just the second tile is selected, so the picture has the selected look next to plain
        // ones.
        if (index == 1) tile.SetFullSelected();
        return tile;
    }
}
