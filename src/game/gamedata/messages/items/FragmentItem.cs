namespace Vorlane.Tovalin;

/// <summary>A stack of owned fragments.</summary>
public sealed class FragmentItem : MarkableMessage
{
    [DirtyBit(0)]
    public int InstanceID { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public string ItemID { get; set => Set(ref field, value); } = "";

    [DirtyBit(2)]
    public int Number { get; set => Set(ref field, value); }

    [DirtyBit(3)]
    public bool IsNew { get; set => Set(ref field, value); }
}
