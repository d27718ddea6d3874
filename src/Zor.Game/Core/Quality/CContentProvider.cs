/*
 * Keeps option values under string names in four separate dictionaries, one each for int, float,
 * bool and string. The type of the argument picks the overload and so the dictionary, both when
 * setting and when getting. A value must therefore be read with a default of the type it was
 * stored as: after SetValue("dof", 1) alone, GetValue("dof", false) still gives false.
 */
namespace Zor.Game.Core.Quality;

/// <summary>Named option values. Each type has names of its own, so one name can hold both a number and a flag.</summary>
public sealed class CContentProvider
{
    private readonly CInnerContainer<int> m_IntContainer = new();
    private readonly CInnerContainer<float> m_FloatContainer = new();
    private readonly CInnerContainer<bool> m_BoolContainer = new();
    private readonly CInnerContainer<string> m_StringContainer = new();

    public bool SetValue(string name, int value) => m_IntContainer.SetValue(name, value);

    public bool SetValue(string name, float value) => m_FloatContainer.SetValue(name, value);

    public bool SetValue(string name, bool value) => m_BoolContainer.SetValue(name, value);

    public bool SetValue(string name, string value) => m_StringContainer.SetValue(name, value);

    public int GetValue(string name, int defaultValue) => m_IntContainer.GetValue(name, defaultValue);

    public float GetValue(string name, float defaultValue) => m_FloatContainer.GetValue(name, defaultValue);

    public bool GetValue(string name, bool defaultValue) => m_BoolContainer.GetValue(name, defaultValue);

    public string GetValue(string name, string defaultValue) => m_StringContainer.GetValue(name, defaultValue);

    /// <summary>
    /// Hands out the live dictionary, as the three below do, so a caller's change to it changes the
    /// options.
    /// </summary>
    public Dictionary<string, int> GetIntContainerByReference() => m_IntContainer.GetFullMap();

    public Dictionary<string, float> GetFloatContainerByReference() => m_FloatContainer.GetFullMap();

    public Dictionary<string, bool> GetBoolContainerByReference() => m_BoolContainer.GetFullMap();

    public Dictionary<string, string> GetStringContainerByReference() => m_StringContainer.GetFullMap();
}

/// <summary>The named values of one type.</summary>
public sealed class CInnerContainer<T>
{
    private readonly Dictionary<string, T> m_Container = [];

    /// <returns>Whether it replaced a value.</returns>
    public bool SetValue(string name, T value)
    {
        // Asked before the write, since afterwards the name is present either way.
        var replaced = m_Container.ContainsKey(name);
        m_Container[name] = value;
        return replaced;
    }

    /// <summary>
    /// A missing name gives the default without storing it.
    /// </summary>
    public T GetValue(string name, T defaultValue) => m_Container.GetValueOrDefault(name, defaultValue);

    public Dictionary<string, T> GetFullMap() => m_Container;
}
