namespace Zor.Testing;

/// <summary>A returning player who has allowed the camera, and what they hold up to it.</summary>
public sealed class ScanVisit
{
    private readonly GameRig rig;

    public ScanVisit(GameRig rig, Action<ProfileMgr>? edit = null)
        : this(rig, rig.ReturningPlayer(edit: profile =>
        {
            MenuWalk.Equip(profile);
            profile.PermissionCamera = Permission.Camera.Answer = PERMISSION.GRANTED;
            profile.ShowFreeQR = false;
            edit?.Invoke(profile);
        }))
    {
    }

    /// <summary>Any other player, such as one in the first run.</summary>
    public ScanVisit(GameRig rig, World world)
    {
        this.rig = rig;
        World = world;
        Player = new ScriptedPlayer(rig.Sim, world);
    }

    public World World { get; }
    public ScriptedPlayer Player { get; }

    public static PixelTexture CardOf(string code, bool withCode = true) => ToyCard.Of(Database.GetCharacterZTCCode(code)!)
        .Paint(qrCode: withCode ? QrCodes.Write(ScanLinks.Current.ToyLink(code), 210) : null);

    public ViewScan Open()
    {
        Player.Press("Scan");
        return Player.WaitFor<ViewScan>();
    }

    /// <summary>Drops a picture on the window.</summary>
    public void Drop(PixelTexture picture)
    {
        var path = rig.Sim.Folder[$"{Guid.NewGuid()}.png"];
        File.WriteAllBytes(path, picture.ToPng());
        World.Input.FeedDroppedFile(path);
        rig.Sim.Step();
    }

    public void DropCode(string text) => Drop(QrCodes.Write(text, 400));
}
