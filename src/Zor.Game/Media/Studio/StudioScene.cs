/*
 * Registers the studio with the world's scenes and builds it when that scene is opened. Build
 * works in order of need: tiles, then the stage with its face tracking, avatar and camera, then
 * CreationMgr, which joins them and is handed to most of the screens.
 */
using static Zor.Game.Core.Constants.Define;

namespace Zor.Game.Media.Studio;

/// <summary>The camera studio: the stage that is photographed, and its screens.</summary>
public static class StudioScene
{
    public static void Install(World world) => world.Scenes.Register(GameManager.StudioScene, Build);

    private static void Build()
    {
        // Comes before the screens are made, so that StudioItems.Of has a list for each category
        // by then.
        StudioItems.FillSpriteLists();
        var stage = new SceneObject("Stage");
        var faces = stage.Add(new FaceScene
        {
            profiles = { new(QUALITIES_LEVEL.LOW) { drawCamera = false }, new(QUALITIES_LEVEL.MEDIUM), new(QUALITIES_LEVEL.HIGH) },
        });
        var controller = new SceneObject("Avatar", stage).Add(new FaceController(faces));
        var studio = stage.Add(new CreationMgr(StudioStage.AddCamera(stage), stage.Add(new ARAvatar(controller)), faces));
        // Needs the finished CreationMgr, whose filter event it listens to.
        stage.Add(new PostProcessController(studio));
        StudioStage.AddCar(stage);

        // Kept in a variable because its event must be tied to the face scene before it joins the
        // graph.
        var loading = new ViewLoading();
        loading.LeavingStudio += faces.DisableFeature;
        _ = new NavigationGraph
        {
            { "ViewContentCreation", new ViewContentCreation(studio), GameEvents.Create },
            { ViewPhoto.Node, new ViewPhoto(studio) },
            { "ViewVideoRecord", new ViewVideoRecord(studio), GameEvents.VideoRecord },
            { "ViewVideo", new ViewVideo(studio), GameEvents.Video },
            { "ViewGallery", new ViewGallery(studio), GameEvents.Gallery },
            { "ViewGalleryPhoto", new ViewGalleryPhoto(studio), GameEvents.GalleryPhoto },
            { "ViewGalleryVideo", new ViewGalleryVideo(studio), GameEvents.GalleryVideo },
            { ViewCreateEffect.Node, new ViewCreateEffect(studio) },
            { "ViewInputAge", new ViewInputAge(), GameEvents.InputAge },
            { "ViewLoading", loading, GameEvents.Loading },
        };
    }
}
