/*
 * Compiles a vertex and a fragment shader, links them into one GL program and passes values to its
 * uniforms. The constructor does all the building and throws with the driver's log if a stage
 * fails. GL applies each Set to the program in use, so Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Vorlane.Tovalin.Desktop;

/// <summary>A linked pair of shaders whose uniforms are set by name while it is in use.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, defines, vertexSource);
        Attach(ShaderType.FragmentShader, defines, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Passes the address of M11, from which GL reads sixteen floats. Without transposing, each row
    /// in memory becomes a column in the shader.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Asks GL once per name and remembers the answer, even the -1 for a name that the program
    /// lacks, which GL ignores when set.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string defines, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version line before any other code, so the defines follow it.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here; GL frees it along with the program.
        gl.DeleteShader(shader);
    }
}
