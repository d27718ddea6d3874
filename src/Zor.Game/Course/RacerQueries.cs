namespace Zor.Game.Course;

/// <summary>How course objects find racers.</summary>
public static class RacerQueries
{
    extension(Collider collider)
    {
        /// <summary>The racer whose body this is; none for anything else, a racer's sensors and ragdoll included.</summary>
        public GenericCharacter? Racer => Tags.IsRacer(collider.Tag) ? collider.Get<GenericCharacter>() : null;
    }

    extension(GenericCharacter racer)
    {
        public bool IsTaggedBot => racer.Object.Tag == Tags.Bot;
        public bool IsTaggedPlayer => racer.Object.Tag == Tags.Player;
    }
}

/// <summary>A search for the racers in a sphere, cheap enough for every physics step. Each answer replaces the one before.</summary>
public sealed class RacerSearch
{
    private readonly List<Collider> colliders = [];
    private readonly List<GenericCharacter> racers = [];

    public List<GenericCharacter> Within(Vector3 center, float radius)
    {
        colliders.Clear();
        racers.Clear();
        World.Current.Physics.OverlapSphere(center, radius, LayerMask.Of(Layers.Racer), colliders);
        foreach (var collider in colliders)
            if (collider.Racer is { } racer && !racers.Contains(racer)) racers.Add(racer);
        return racers;
    }
}
