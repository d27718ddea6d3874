namespace Zor.Game.Art.Widgets;

/// <summary>Gives every tap one sound: the control's own, unless its action has played another.</summary>
public static class TapSound
{
    public static void Accompany(Action action, SFX? sound)
    {
        var audio = World.Current.Audio;
        var heard = false;
        audio.Played += Hear;
        try
        {
            action();
        }
        finally
        {
            audio.Played -= Hear;
        }
        if (!heard && sound is { } key) SoundManager.Instance.Play(key);

        void Hear(AudioClip clip) => heard = true;
    }
}
