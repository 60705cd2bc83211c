namespace Vorlane.Tovalin;

/// <summary>The player's shooting statistics in one kind of session.</summary>
public sealed class LocalPlayerShooteItem : MarkableMessage
{
    [DirtyBit(0)]
    public SessionType Type { get; set => Set(ref field, value); }

    [DirtyBit(1)]
    public int Score { get; set => Set(ref field, value); }

    [DirtyBit(2)]
    public int ShooteCount { get; set => Set(ref field, value); }
}
