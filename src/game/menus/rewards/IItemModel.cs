namespace Vorlane.Tovalin;

/// <summary>What a view needs to picture any item.</summary>
public interface IItemModel
{
    ItemType ItemType { get; }

    string AssetName { get; }

    string ItemIcon { get; }

    string GradeName { get; }
}
