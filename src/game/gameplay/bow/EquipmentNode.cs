namespace Vorlane.Tovalin;

/// <summary>A link of the chain bow, sight, bead, on the model of one piece of equipment.</summary>
public sealed class EquipmentNode : Component
{
    /// <summary>Where the next piece attaches.</summary>
    public Transform? nextEquipment;

    /// <summary>What the battle screens show for the piece.</summary>
    public Sprite? ui;
}
