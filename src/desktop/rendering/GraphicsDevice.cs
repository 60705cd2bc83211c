using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The two ways into one OpenGL context: directly for the world, through Skia for the interface.</summary>
public sealed class GraphicsDevice : IDisposable
{
    readonly GRGlInterface skiaFunctions;

    public GraphicsDevice(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        Renderer = Gl.GetStringS(StringName.Renderer);

        // GLX answers every name with a stub, and Skia would call the EGL ones.
        skiaFunctions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        Skia = GRContext.CreateGl(skiaFunctions)
            ?? throw new StartupException($"Tovalin cannot draw with this machine's OpenGL driver ({Renderer}).");
    }

    public GL Gl { get; }

    public GRContext Skia { get; }

    public string Renderer { get; }

    /// <summary>The processor does the drawing, so multisampling is too dear for play.</summary>
    public bool IsSoftware =>
        ((string[])["llvmpipe", "softpipe", "software", "swiftshader", "basic render"])
        .Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public void Dispose()
    {
        Skia.Dispose();
        skiaFunctions.Dispose();
        Gl.Dispose();
    }
}
