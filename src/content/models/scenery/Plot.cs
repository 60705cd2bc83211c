namespace Vorlane.Tovalin.Content;

/// <summary>What a prop is made of, which decides whether it casts a shadow and stops arrows.</summary>
public enum Stuff
{
    /// <summary>Too small or too far to do either.</summary>
    Decor,

    /// <summary>Casts a shadow but lets arrows through.</summary>
    Soft,
    Wood,
    Rock,
}

/// <summary>The props of one stuff on one patch of land, merged so that they are drawn or culled together.</summary>
/// <param name="Mesh">Whole: it casts the shadows and stops the arrows.</param>
sealed record Plot(Stuff Stuff, Mesh Mesh)
{
    public bool CastsShadow => Stuff != Stuff.Decor;

    /// <summary>The faces that some camera can see.</summary>
    public Mesh Drawn { get; } = Vantage.Trim(Mesh);

    public SceneObject Build() => Stuff switch
    {
        Stuff.Wood => Solid(CommonDefines.EnvMaterials.wood),
        Stuff.Rock => Solid(CommonDefines.EnvMaterials.rock),
        _ => new(Stuff.ToString(), Renderer()),
    };

    SceneObject Solid(CommonDefines.EnvMaterials surface) =>
        new(Stuff.ToString(), Renderer(), new MeshCollider { Mesh = Mesh }) { Tag = surface.ToString() };

    MeshRenderer? Renderer() => Drawn.TriangleCount > 0 ? new(Drawn) : null;
}
