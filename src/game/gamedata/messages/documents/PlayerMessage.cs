/*
 * Carries the player's single values as masked fields and three nested records after them. A
 * setter goes through Set, which finds the property's bit by its name, marks it and raises the
 * change event; Serialize then writes the mask and the marked values in bit order and clears the
 * marks. Deserialize assigns through the same setters, so a received value is announced like a
 * local one.
 */
namespace Vorlane.Tovalin;

/// <summary>The player document on the wire: profile, currencies, daily counters and selections.</summary>
public sealed class PlayerMessage : MarkableMessage
{
    /// <summary>
    /// The initializer fills the backing field without running the setter, so a new message starts
    /// with no text marked.
    /// </summary>
    [DirtyBit(0)]
    public string UserID { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public string Username { get; set => Set(ref field, value); } = "";

    [DirtyBit(2)]
    public string UserIcon { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// Changing only Gold and PlayerLevel marks bits 3 and 7: the mask is 8 + 128 = 136, and Gold's
    /// value precedes PlayerLevel's.
    /// </summary>
    [DirtyBit(3)]
    [field: MessagePropertyType(typeof(long))]
    public long Gold { get; set => Set(ref field, value); }

    [DirtyBit(4)]
    [field: MessagePropertyType(typeof(long))]
    public long Diamond { get; set => Set(ref field, value); }

    [DirtyBit(5)]
    public int BestScore { get; set => Set(ref field, value); }

    [DirtyBit(6)]
    public long LadderScore { get; set => Set(ref field, value); }

    [DirtyBit(7)]
    public int PlayerLevel { get; set => Set(ref field, value); }

    /// <summary>Experience points.</summary>
    [DirtyBit(8)]
    public int Empirical { get; set => Set(ref field, value); }

    [DirtyBit(9)]
    public DateTime RegistDate { get; set => Set(ref field, value); }

    [DirtyBit(10)]
    public int FreeGachaBoxIndex { get; set => Set(ref field, value); }

    [DirtyBit(11)]
    public DateTime FreeGachaBoxDate { get; set => Set(ref field, value); }

    [DirtyBit(12)]
    public int DayBattleGachaBoxInde { get; set => Set(ref field, value); }

    [DirtyBit(13)]
    public int DayWinCount { get; set => Set(ref field, value); }

    [DirtyBit(14)]
    public DateTime DayRewardDate { get; set => Set(ref field, value); }

    [DirtyBit(15)]
    public int DayRewardDay { get; set => Set(ref field, value); }

    [DirtyBit(16)]
    public DateTime LuckyPlateDate { get; set => Set(ref field, value); }

    [DirtyBit(17)]
    public int LuckyPlateCount { get; set => Set(ref field, value); }

    [DirtyBit(18)]
    public bool IsRefershGachBox { get; set => Set(ref field, value); }

    /// <summary>Whether the reward for the current level is waiting to be claimed.</summary>
    [DirtyBit(19)]
    public bool ClaimPlayerLevelFlag { get; set => Set(ref field, value); }

    [DirtyBit(20)]
    public string SelectedCharacter { get; set => Set(ref field, value); } = "";

    [DirtyBit(21)]
    public string SelectedTrail { get; set => Set(ref field, value); } = "";

    [DirtyBit(22)]
    public string SelectedRoad { get; set => Set(ref field, value); } = "";

    [DirtyBit(23)]
    public GachaboxType TreasureGrade { get; set => Set(ref field, value); }

    [DirtyBit(24)]
    public int AdsGachaboxCount { get; set => Set(ref field, value); }

    [DirtyBit(25)]
    public DateTime NextRefreshGachaBoxTime { get; set => Set(ref field, value); }

    [DirtyBit(26)]
    public DateTime LastSignTime { get; set => Set(ref field, value); }

    [DirtyBit(27)]
    public int SignDays { get; set => Set(ref field, value); }

    [DirtyBit(28)]
    public bool FreeReviveFlag { get; set => Set(ref field, value); }

    /// <summary>
    /// The three records have no dirty bit, so replacing one marks and announces nothing here; they
    /// follow the fields in every pass, whatever the mask holds.
    /// </summary>
    public RankItemData LocalPlayerRank { get; set; } = new();

    public PaymentStateMessage PaymentState { get; set; } = new();

    public PlayerEquipment Equipment { get; set; } = new();

    /// <summary>
    /// Bits run up to 28, so the mask needs the full integer. A byte would lose bits 8 and up while
    /// Serialize still wrote their values, and the reader would fall out of step.
    /// </summary>
    protected override MaskWidth MaskWidth => MaskWidth.Int32;

    protected override void TransferParts(MessageParts parts)
    {
        parts.Nested(LocalPlayerRank);
        parts.Nested(PaymentState);
        parts.Nested(Equipment);
    }
}
