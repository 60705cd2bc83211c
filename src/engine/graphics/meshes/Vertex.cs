namespace Vorlane.Engine;

/// <summary>A corner of a mesh, laid out as the renderer uploads it.</summary>
/// <param name="Glow">0 is lit by the sun and sky, 1 shows the colour as it is.</param>
/// <param name="Sway">How far the breeze moves it, in metres.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow, float Sway);
