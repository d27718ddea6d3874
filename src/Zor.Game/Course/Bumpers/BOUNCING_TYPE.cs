namespace Zor.Game.Course.Bumpers;

/// <summary>Kinds of bumper. A big gate knocks along its own axis and the two balls mark cannon balls; the rest are labels.</summary>
public enum BOUNCING_TYPE { UNKNOW = -1, ROTATOR, BIG_GATE, PIANO, HYDRAULIC, NORMAL_BALL, FLOATING_BALL, STUNNING }
