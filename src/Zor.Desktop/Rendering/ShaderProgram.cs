/*
 * Builds one GPU program from GLSL text embedded in the assembly and feeds it two uniform arrays.
 * The constructor compiles the same text twice, once per stage, and looks up both locations. A
 * caller then binds the program with one of the Use overloads before SetItem, because a uniform is
 * written to whichever program is bound.
 */
using System.Text;
using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>
/// One variant of a shader from the Shaders folder. Each takes two arrays of vectors: <c>view</c>, the same for a whole picture,
/// and <c>item</c>, which changes with each draw.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int Vector4Uniform = 3;

    private readonly uint id;
    private readonly int viewLocation;
    private readonly int itemLocation;
    private View? lastView;
    private int lastViewVersion;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // The defines go in front so that both Common and the named source can test them; "GLOW"
        // becomes the line "#define GLOW".
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Load("Common") + Load(name);
        fixed (byte* vertex = Stage("VERTEX", source), fragment = Stage("FRAGMENT", source))
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        if (id == 0 || id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException($"The shader {name} did not compile.");
        viewLocation = Locate("view\0"u8);
        itemLocation = Locate("item\0"u8);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Use(View view)
    {
        Use();
        // The same View object is refilled for each picture, so comparing references is not
        // enough; its version tells whether the array must be sent again.
        if (view != lastView || view.Version != lastViewVersion) Set(viewLocation, view.Uniforms);
        (lastView, lastViewVersion) = (view, view.Version);
    }

    public void SetItem(params ReadOnlySpan<Vector4> values) => Set(itemLocation, values);

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private static string Load(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// GLSL wants #version ahead of everything else, and the native compiler reads up to the
    /// closing zero.
    /// </summary>
    private static byte[] Stage(string stage, string source) => Encoding.UTF8.GetBytes($"#version 330\n#define {stage}\n{source}\0");

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values) Rlgl.SetUniform(location, data, Vector4Uniform, values.Length);
    }

    private int Locate(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name) return Rlgl.GetLocationUniform(id, (sbyte*)text);
    }
}
