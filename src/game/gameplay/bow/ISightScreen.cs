namespace Vorlane.Tovalin;

/// <summary>A battle screen, as the local bow sees it: the place where its sight is drawn.</summary>
public interface ISightScreen
{
    /// <summary>The reticle's sprite.</summary>
    string? GunSight { set; }

    /// <summary>The bead's sprite.</summary>
    string? SightBread { set; }

    bool IsShowSightBread { set; }
}
