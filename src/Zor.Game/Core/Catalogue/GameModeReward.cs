namespace Zor.Game.Core.Catalogue;

/// <summary>What one finishing place, counted from 1, earns in a solo or private race.</summary>
public sealed record GameModeReward(int mPlacement, int mPoint, int mStar, int mToken);
