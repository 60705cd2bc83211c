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
sealed record Plot(Stuff Stuff, Mesh Mesh)
{
    public bool CastsShadow => Stuff != Stuff.Decor;

    public SceneObject Build() => Stuff switch
    {
        Stuff.Wood => Rig.Solid("Wood", Mesh),
        Stuff.Rock => Rig.Solid("Rock", Mesh, CommonDefines.EnvMaterials.rock),
        _ => new(Stuff.ToString(), new MeshRenderer(Mesh)),
    };
}
