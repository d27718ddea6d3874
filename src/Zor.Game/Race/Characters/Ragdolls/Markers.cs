namespace Zor.Game.Race.Characters.Ragdolls;

/// <summary>Leads from a ragdoll's part, which stands apart from its racer, back to that racer.</summary>
public sealed class RagdollPartScript(RagdollHelper owner) : Component
{
    public readonly RagdollHelper ragdollHelper = owner;
}

public enum IMPACT_NAME { DEFAULT, PLAYER, BOT, OBSTACLE, UNKNOW }

/// <summary>Labels an object with the blow that it deals. No rule reads it.</summary>
public sealed class AffectedImpact : Component
{
    public IMPACT_NAME impactName;
    public int force;
    public float period;
}

/// <summary>A marker without behaviour.</summary>
public sealed class ChangePlayerLayer : Component;
