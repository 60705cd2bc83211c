using System.Collections.Concurrent;

namespace Vorlane.Engine;

/// <summary>The shaders that a material can name, and the values that all of them share.</summary>
public static class Shader
{
    public const string Lit = "Lit";
    public const string Unlit = "Unlit";

    /// <summary>An image effect that drains the colour by the material's <see cref="BlendProperty"/>.</summary>
    public const string Grayscale = "Hidden/Grayscale";

    /// <summary>As <see cref="Grayscale"/>, but outside a circle that closes on the middle as the blend nears 1.</summary>
    public const string CircleGrayscale = "Hidden/CircleGrayscale";

    public const string BlendProperty = "_Blend";

    // Meshes are bent aside (x) and up (y) by size × the square of their depth beyond pivot.z + bias.
    public const string BendSize = "_G_BendSize";
    public const string BendBias = "_G_BendBias";
    public const string BendPivot = "_G_PivotPosition";

    static readonly ConcurrentDictionary<string, int> ids = new();
    static readonly RunLocal<Dictionary<int, Vector4>> globals = new(() => []);
    static int lastId;

    /// <summary>A number that stands for the name for as long as the process lives.</summary>
    public static int PropertyToId(string name) => ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));

    public static void SetGlobalVector(int id, Vector4 value) => globals.Value[id] = value;

    public static Vector4 GetGlobalVector(int id) => globals.Value.GetValueOrDefault(id);
}
