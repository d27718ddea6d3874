namespace Zor.Game.Race.Characters;

/// <summary>What a racer is doing. It travels as a byte, and everything above <see cref="SLIDE"/> is out of the race.</summary>
public enum PLAYER_STATE { INIT, IDLE, WALK, SUPPORT, RUN, JUMP, SKY_DIVING, HIT, FALL, SLIDE, WAITING_TO_ENDGAME, FINISH }
