namespace Zor.Engine.Scenes;

public sealed partial class World
{
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Builds objects with their wakes held back until all of them are in place. Nested builds join the outer one.</summary>
    public T Build<T>(Func<T> make) => Lifecycle.Build(make);

    /// <summary>Builds objects that are awake on return, even inside another build; for managers made on demand.</summary>
    public T BuildNow<T>(Func<T> make) => Lifecycle.OutsideBuild(make);

    /// <summary>Builds a template at a pose in the world; its components wake there.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) => Build(() =>
    {
        var made = template();
        made.SetParent(parent);
        made.Transform.Position = position;
        made.Transform.Rotation = rotation;
        return made;
    });

    /// <summary>Builds a template under a parent, at the template's own local pose.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null) => Build(() =>
    {
        var made = template();
        made.SetParent(parent);
        return made;
    });

    /// <summary>The first component of a class or interface anywhere in the world. It walks the tree: keep the answer.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            if (includeInactive || root.ActiveSelf) root.Collect(found, includeInactive);
        return found;
    }

    public SceneObject? FindNamed(string name) => ActiveObjects(RootList).FirstOrDefault(each => each.Name == name);

    public SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public IEnumerable<SceneObject> FindAllTagged(string tag) => ActiveObjects(RootList).Where(each => each.Tag == tag);

    private static IEnumerable<SceneObject> ActiveObjects(IEnumerable<SceneObject> level) =>
        level.Where(each => each.IsActive).SelectMany(each => ActiveObjects(each).Prepend(each));
}
