namespace Vorlane.Tovalin;

/// <summary>How a tutorial screen dims what lies behind it.</summary>
public enum MaskType
{
    None,
    Mask,
    NoMask,
}
