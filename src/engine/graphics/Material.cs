namespace Vorlane.Engine;

/// <summary>How a surface is put onto what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn, or which image effect a camera applies. A mesh carries its own colours.</summary>
public sealed class Material(string shader = Shader.Lit)
{
    Dictionary<string, float>? floats;

    /// <summary>One of the names in <see cref="Engine.Shader"/>.</summary>
    public string Shader { get; } = shader;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 for matt to 1 for polished.</summary>
    public float Gloss { get; set; }

    public bool Fog { get; set; } = true;

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;
}
