using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin.Content;

/// <summary>
/// The models that every scene with a bow may show, each made on its first use and kept: the boards, the stands and the
/// equipment. Made on another thread while the player is on his way to such a scene, they are not made during its load.
/// </summary>
/// <remarks>It reads nothing of the run, which may have ended by the time it is done.</remarks>
static class RangeModels
{
    /// <summary>Any thread may call it.</summary>
    public static void Prepare()
    {
        foreach (var type in (Type[])[typeof(RingBoard), typeof(TargetStands), typeof(ArcherFigure)])
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        foreach (var bow in BowDesign.All)
            _ = (bow.Riser, bow.Limb);
        foreach (var model in ArrowModel.All)
            _ = model.Mesh;
        foreach (var model in SightModel.All)
            _ = model.Mesh;
        foreach (var model in BeadModel.All)
            _ = model.Mesh;
        foreach (var model in GloveModel.All)
            _ = model.Mesh;
        _ = GloveModel.Sleeve;
    }
}
