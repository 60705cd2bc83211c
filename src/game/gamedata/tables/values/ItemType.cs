namespace Vorlane.Tovalin;

/// <summary>The kind of an item, which says in what table its id is found.</summary>
public enum ItemType
{
    None,
    Currency,
    Character,
    Trail,
    Road,
    Fragment,
    Package,
    SpecialItem,
    Advertisement,
    Equipment,
    GachaBox,
}
