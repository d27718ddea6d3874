namespace Zor.Game.Core.Constants;

/// <summary>Attaches a scene, clip or wire name to a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringValueAttribute(string value) : Attribute
{
    public string StringValue => value;
}
