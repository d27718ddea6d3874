/*
 * Registers the menu scene and builds it: the character display, the chat, every screen and the
 * manager that moves between them. Install only stores Build under the scene's name; the screens
 * are created when Build runs. Each screen goes into the navigation graph with the events that
 * open it, and the finished graph is handed to MenuMgr. Screens therefore reach each other by
 * sending event names rather than by holding references.
 */
namespace Zor.Game.Menus;

/// <summary>The menu scene: every screen with the events that lead to it, and what they share.</summary>
public static class MainScene
{
    public static void Install(World world) => world.Scenes.Register(GameApp.MenuScene, Build);

    private static void Build()
    {
        // Comes before the screens, which look the manager up through its Instance.
        CharUIManager.Create();
        _ = new SceneObject("Chat") { new ChatInjector() };
        // Sits inside ViewScanNone instead of having its own graph entry, and starts hidden. The
        // variable is kept because MenuMgr needs the same view's object below.
        var scan = new ViewScan { Visible = false };
        // An entry is a node name, a view and any number of events: ViewInit has none, ViewLoading
        // has two. All the views are constructed here, before any is shown, so work in a
        // constructor adds to the time the scene takes to build; ViewCredit, for one, reads its
        // file at this point.
        var graph = new NavigationGraph
        {
            { "ViewInit", new ViewInit() },
            { "ViewChooseFlow", new ViewChooseFlow(), GameEvents.ChooseFlow },
            { "ViewAgreement", new ViewAgreement(), GameEvents.Agreement },
            { "ViewAskScan", new ViewAskScan(), GameEvents.AskScan },
            { "ViewScan", new ViewScanNone { Children = [scan] }, GameEvents.Scan },
            { "ViewSurprise", new ViewSurprise(), GameEvents.Surprise },
            { ViewSurpriseBox.Node, new ViewSurpriseBox() },
            { ViewCollection.Node, new ViewCollection() },

            { "ViewCustomize", new ViewCustomize(), GameEvents.Customize },
            { "ViewAchivement", new ViewAchivement(), GameEvents.Achivement },
            { "ViewCharCreated", new ViewCharCreated() },
            { "ViewChooseChar", new ViewChooseChar() },
            { "ViewChooseName", new ViewChooseName(), GameEvents.ChooseName },
            { "ViewHome", new ViewHome(), GameEvents.Home },

            { "ViewChooseMode", new ViewChooseMode(), GameEvents.ChooseMode },
            { "ChooseMap", new ViewChooseMapPrivate(), GameEvents.ChooseMap },
            { "ViewModePrivate", new ViewModePrivate(), GameEvents.ModePrivate },
            { "ViewFind", new ViewFind() },
            { "ViewFindFriends", new ViewFindFriends(), GameEvents.FindFriends },
            { "ViewSelectMap", new ViewSelectMap() },
            { "ViewPlaygroundLoading", new ViewPlaygroundLoading() },
            { "ViewRoom", new ViewRoom(), GameEvents.Room },
            { "ViewLoading", new ViewLoading(), GameEvents.Loading, GameEvents.InviteFriendPrivate },

            { "Friend", new ViewFriend(), GameEvents.Friend },
            { "Chat", new ViewChat(), GameEvents.Chat },
            { "ViewInviteFriend", new ViewInviteFriend() },
            { "ViewEmote", new ViewEmote() },

            { "Setting", new ViewSetting(), GameEvents.Setting },
            { "ViewInputAge", new ViewInputAge(), GameEvents.InputAge },
            { "Credit", new ViewCredit(), GameEvents.Credit },
            { "Email", new ViewEmail(), GameEvents.Email },
        };
        graph.Name = "MainGraph";
        // MainBG shares the object with MenuMgr and sets the common backdrop each frame, so the
        // menus follow a change of season without being told.
        _ = new SceneObject("Menus") { new MenuMgr { MainGraph = graph, mViewSan = scan.Object }, new MainBG() };
    }
}
