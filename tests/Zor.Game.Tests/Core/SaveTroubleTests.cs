/*
 * Checks that a player is told when a saved profile or settings text cannot be read and is set
 * aside. The rig's Prepare hook plants torn text in a world's preferences before the game reads
 * them, and a scripted player then waits for the message and presses OK.
 */
namespace Zor.Game.Tests.Core;

public sealed class SaveTroubleTests
{
    [Fact]
    public void TheFamilyIsToldWhenAnUnreadableProfileIsSetAside()
    {
        using var rig = new GameRig { Prepare = world => world.Preferences.SetString(ProfileMgr.KEY_PROFILES, "{ torn") };
        var player = new ScriptedPlayer(rig.Sim, rig.NewPlayer());

        rig.Until(() => player.Sees(LocalizationMgr.GetText("App/SAVE_UNREADABLE")));
        player.Press("OK/OK");

        // With the profile set aside the game goes on as for a new player, who first meets the
        // agreement.
        player.WaitFor<ViewAgreement>();
    }

    [Fact]
    public void TheFamilyIsToldWhenUnreadableSettingsAreSetAside()
    {
        using var rig = new GameRig
        {
            Prepare = world =>
            {
                // Settings are torn only where a profile is already stored, so the run that first
                // creates the returning player is left alone.
                if (world.Preferences.GetString(ProfileMgr.KEY_PROFILES).Length > 0) world.Preferences.SetString(ProfileMgr.KEY_SETTINGS, "{ torn");
            },
        };
        var player = new ScriptedPlayer(rig.Sim, rig.ReturningPlayer());

        rig.Until(() => player.Sees(LocalizationMgr.GetText("App/SETTINGS_UNREADABLE")));
        // Only the settings were damaged, so the message about the profile must not appear as
        // well.
        Assert.False(player.Sees(LocalizationMgr.GetText("App/SAVE_UNREADABLE")));
        Assert.Equal("{ torn", World.Current.Preferences.GetString(ProfileMgr.KEY_SETTINGS + ProfileMgr.BackupSuffix));
    }

    [Fact]
    public void ASaveSetAsideDoesNotHideThatTheBackendCannotBeReached()
    {
        using var rig = new GameRig { Prepare = world => world.Preferences.SetString(ProfileMgr.KEY_PROFILES, "{ torn") };
        rig.StopBackend();
        var player = new ScriptedPlayer(rig.Sim, rig.NewPlayer());
        rig.Until(() => player.Sees("Fail to Init OnlineManager"));

        // The backend is up again before the first OK, so the start can succeed from there.
        rig.StartBackend();
        player.Press("OK/OK");
        // Two messages are waiting, the backend's and the one about the save, and each needs its
        // own OK.
        player.Press("OK/OK");

        player.WaitFor<ViewAgreement>();
    }
}
