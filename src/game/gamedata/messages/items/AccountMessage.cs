namespace Vorlane.Tovalin;

/// <summary>The identity of an account.</summary>
public sealed class AccountMessage : MarkableMessage
{
    [DirtyBit(0)]
    public string UserID { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public string Username { get; set => Set(ref field, value); } = "";

    [DirtyBit(2)]
    public string Icon { get; set => Set(ref field, value); } = "";
}
