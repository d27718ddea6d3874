namespace Zor.Game.Core.Quality;

/// <summary>The options chosen for this device. The class reads high until the rules have been applied.</summary>
public sealed record Effects(
    int physicsMode = 0,
    int lightingLimit = 0,
    int particlesLimit = 0,
    bool dof = false,
    Define.QUALITIES_LEVEL qualityLevel = Define.QUALITIES_LEVEL.HIGH);
