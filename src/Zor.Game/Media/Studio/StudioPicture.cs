namespace Zor.Game.Media.Studio;

/// <summary>The studio's live picture, in the column that the screens keep to. The stage is drawn only while one is shown.</summary>
public sealed class StudioPicture : Element
{
    private readonly CreationMgr studio;
    private readonly Backdrop surroundings;

    public StudioPicture(CreationMgr studio) => (this.studio, Children) = (studio,
    [
        surroundings = new Backdrop { Look = SkyLook.Dusk },
        new Image(studio.mRenderTexture) { Width = Canvas.ReferenceWidth, Fit = ImageFit.Cover },
    ]);

    protected override void OnEnable() => studio.mCameraAR.Enabled = true;

    protected override void OnDisable() => studio.mCameraAR.OrNone()?.Enabled = false;

    protected override void OnFrame() => surroundings.Visible = World.Screen.Size.X / World.UI.Scale > Canvas.ReferenceWidth + 1;
}
