using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin.Content;

/// <summary>
/// The models that every scene with a bow shows, each made once and kept: the boards, the stands, the archers' joints and
/// the sleeve. Made on another thread while the player is on his way to such a scene, they are not made during its load.
/// The pieces of equipment are left to the load, which makes only those of the two archers: all of them would hold
/// megabytes for good.
/// </summary>
/// <remarks>It reads nothing of the run, which may have ended by the time it is done.</remarks>
static class RangeModels
{
    /// <summary>Any thread may call it.</summary>
    public static void Prepare()
    {
        foreach (var type in (Type[])[typeof(RingBoard), typeof(TargetStands), typeof(ArcherFigure)])
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        _ = GloveModel.Sleeve;
    }
}
