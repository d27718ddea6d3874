namespace Zor.Testing;

/// <summary>A returning player who has allowed the camera and gone into the studio.</summary>
public sealed class StudioVisit
{
    private readonly Simulation sim;

    /// <param name="devices">None is a computer with no camera, no microphone and no video tool.</param>
    public StudioVisit(GameRig rig, ICaptureDevices? devices = null, Action<ProfileMgr>? edit = null)
    {
        sim = rig.Sim;
        var home = new ScanVisit(rig, edit);
        (World, Player) = (home.World, home.Player);
        if (devices is not null) World.Provide(devices);
        Enter();
    }

    public World World { get; }
    public ScriptedPlayer Player { get; }
    public CreationMgr Studio => World.Find<CreationMgr>()!;
    public Figure? Head => World.Find<FaceController>()!.faceMesh;

    /// <summary>Gives a profile toys by their avatars' ids.</summary>
    public static void Own(ProfileMgr profile, params string[] ids)
    {
        foreach (var id in ids) profile.AddFaceAvatar(profile.AddCharInfo(Database.GetCharacter(id)!), id);
    }

    public static void AllowAll(ProfileMgr profile) =>
        profile.PermissionMic = profile.PermissionStorage = Permission.Microphone.Answer = Permission.Storage.Answer = PERMISSION.GRANTED;

    public void Enter()
    {
        Player.Press("Studio");
        Player.WaitFor<ViewContentCreation>();
        sim.RunUntil(() => Head is not null);
        Player.Settle();
    }

    public void Choose(CONTENT_CATEGORY tab, string id)
    {
        Player.Press($"Tab {tab}");
        Player.Press(id);
    }

    public void TakePhoto()
    {
        Player.Press("Photo");
        Player.WaitFor<ViewPhoto>();
        sim.RunUntil(() => !World.IsWaitingOnOutside);
        Player.Settle();
    }

    public void StartRecording()
    {
        Player.Press("Video");
        sim.RunUntil(() => Player.CanPress("Stop"));
    }

    /// <summary>Ends the take, and waits until its review plays.</summary>
    public VideoPlayer StopRecording()
    {
        Player.Press("Stop");
        var video = Player.WaitFor<VideoPanel>(limit: 120).Player;
        sim.RunUntil(() => video.IsReady, limit: 120);
        return video;
    }
}
