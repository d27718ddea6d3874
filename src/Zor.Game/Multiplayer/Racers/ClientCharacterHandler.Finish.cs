/*
 * Presents the end of the race for a racer on this client. The state changes to waiting and
 * finished lead to ShowWaiting and ShowFinished, and TriggerEndGame handles the end called by the
 * server. They share the level's IsLocalPlayerFinished flag, which PresentFinish sets so that the
 * local player's finish effect plays once, whichever comes first.
 */
namespace Zor.Game.Multiplayer.Racers;

public sealed partial class ClientCharacterHandler
{
    private static ActionPhraseManager Director => ActionPhraseManager.Instance;

    /// <summary>The server has ended the race, and completed the list of results before that.</summary>
    public void TriggerEndGame()
    {
        if (LevelHandler.Instance is not { } level) return;
        if (level.IsLocalPlayerFinished)
        {
            Director.EndGame();
            return;
        }
        var position = level.GetUserFinishPosition();
        PresentFinish(level, position);
        // Positions count from 0, and a negative one means no place. With MAX_WINNERS at 3,
        // positions 0 to 2 cheer, while 3 and -1 stand idle.
        if (position >= 0 && position < Director.MAX_WINNERS) Cheer();
        else PlayCharacterAnim(GenericCharacter.idleTrigger);
    }

    private static void PresentFinish(LevelHandler level, int position)
    {
        if (level.IsLocalPlayerFinished) return;
        level.IsLocalPlayerFinished = true;
        Director.PlayFinishVFX(position);
    }

    private void Cheer()
    {
        RotateToCamera();
        PlayCharacterAnim(GenericCharacter.victoryTrigger);
    }

    private void ShowWaiting()
    {
        Cheer();
        if (!IsLocalPlayer) return;
        // Without a place yet, the effect is left for ShowFinished or TriggerEndGame, which
        // present whatever position they find.
        if (LevelHandler.Instance is { } level && level.GetUserFinishPosition() is >= 0 and var position) PresentFinish(level, position);
        Director.PlayFinishMusic();
        character.SetSwitchingCameraTimer();
    }

    private void ShowFinished()
    {
        if (IsLocalPlayer)
        {
            if (LevelHandler.Instance is { } level) PresentFinish(level, level.GetUserFinishPosition());
            Log.Info($"Look at me: {character.GetPlayerName()}");
            CameraSystem.Instance?.LookAt(Transform);
        }
        else if (Object.Tag == Tags.Bot)
        {
            Cheer();
        }
        else
        {
            PlayCharacterAnim(GenericCharacter.idleTrigger);
        }
    }
}
