namespace Zor.Engine.Scenes;

/// <summary>Makes a fresh tree of objects and gives its root.</summary>
public delegate SceneObject Template();

/// <summary>A world's templates by key. Keys from peers and servers are only ever looked up here.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Template> byKey = [];

    public void Register(string key, Template template) => byKey[key] = template;

    public Template? Find(string key) => byKey.GetValueOrDefault(key);

    public Template Require(string key) => Find(key) ?? throw new KeyNotFoundException($"There is no template \"{key}\".");
}
