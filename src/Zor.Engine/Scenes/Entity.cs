using System.Runtime.CompilerServices;

namespace Zor.Engine.Scenes;

/// <summary>
/// Something in a world that can be destroyed. A destroyed entity equals null, because long-lived managers keep references
/// into scenes that are gone. Patterns, <c>?.</c> and <c>??</c> bypass the operator: put <c>OrNone()</c> before them.
/// </summary>
public abstract class Entity
{
    public World World { get; } = World.Current;

    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.OrNone(), b.OrNone());

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    // Collections go by identity, so that a destroyed entity can still be removed from one.
    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}

public static class EntityExtensions
{
    /// <summary>The entity, or a true null once it is destroyed.</summary>
    public static T? OrNone<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
