/*
 * Builds a shader program from two embedded sources and sets its uniforms. Call Use before Set,
 * which writes to whichever program is in use.
 */
using Raylib = Raylib_cs.Raylib;

namespace Jumpseat.Desktop;

/// <summary>A pair of shaders from the Shaders folder, compiled with some of their optional features switched on.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Raylib_cs.Shader shader;

    public ShaderProgram(string name, params IEnumerable<string> features)
    {
        // GLSL wants the version line first, so the shader files must not carry their own. A
        // feature FOG adds "#define FOG" below it, in both shaders.
        var header = "#version 330\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Read($"{name}.vert"), header + Read($"{name}.frag"));
        // Raylib falls back to its default shader when compiling fails, so that id also means
        // failure.
        if (shader.Id == 0 || shader.Id == Raylib_cs.Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader does not compile.");
    }

    public void Use() => Gl.UseProgram(shader.Id);

    /// <summary>
    /// Gives −1 for a uniform that is absent or optimised away; OpenGL ignores writes to −1.
    /// </summary>
    public int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    public static void Set(int location, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(location, values.Length, first);
    }

    /// <summary>
    /// Sent untransposed: each row in memory becomes a column in GLSL, which suits matrix × vector
    /// there.
    /// </summary>
    public static void Set(int location, Matrix4x4 value) => Gl.UniformMatrix4fv(location, 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
