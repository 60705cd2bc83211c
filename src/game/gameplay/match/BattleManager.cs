namespace Vorlane.Tovalin;

public enum BattleMode
{
    None,
    P2P,

    /// <summary>A match against the computer rival.</summary>
    P2A,

    /// <summary>A story level or the lesson.</summary>
    Single,
}

/// <summary>What the menus tell a battle scene, and what the bows and the match rules share while it runs.</summary>
public sealed partial class BattleManager
{
    static readonly RunLocal<BattleManager> instance = new(() => new());

    public static BattleManager Instance => instance.Value;

    public BattleMode CurBattleMode { get; set; }

    /// <summary>The target, distance, wind and rival of the coming match.</summary>
    public SessionDataItem? CurSessionDataItem { get; set; }

    /// <summary>The arena of the coming match: its stake and rewards.</summary>
    public SessionItem? CurSessionItem { get; set; }

    /// <summary>The next match takes no stake.</summary>
    public bool IsFreeSession { get; set; }

    // Participants, by session id.
    public string LocalPlayer { get; set; } = "";
    public string RivalPlayer { get; set; } = "";
    public string CurPlayer { get; set; } = "";
    public string WinPlayer { get; set; } = "";

    public string AIPlayerUsername { get; set; } = "";
    public string AIPlayerRoleIcon { get; set; } = "";
    public float WindPower { get; set; }

    /// <summary>The bow takes no touch while a new wind is being announced.</summary>
    public bool WindAnimOver { get; set; }

    public bool IsAutoShowDalityReward { get; set; } = true;
    public bool IsOpenFreeGachaBox { get; set; }

    /// <summary>The summed buffs of the local player's equipment.</summary>
    public Dictionary<BuffType, float> EquipmentBuffs { get; } = [];

    /// <summary>The row of the match being played; the menus set it before they load a versus scene.</summary>
    internal SessionDataItem Session => CurSessionDataItem ?? throw new InvalidOperationException("No session was chosen.");

    internal SessionItem Arena => CurSessionItem ?? throw new InvalidOperationException("No arena was chosen.");

    internal int Stake => (int)Arena.gold;

    /// <summary>What the arena keeps of a winner's prize.</summary>
    public int Fee => (int)MathF.Floor(Stake * Arena.spaceExpenses);

    public void ResetEquipmentBuff(PlayerEquipment equipment)
    {
        EquipmentBuffs.Clear();
        foreach (string id in (string[])[equipment.Bow, equipment.Arrow, equipment.GunSight, equipment.SightBead])
            ResetEquipmentBuffByID(id);
    }

    /// <summary>Adds one item's buffs, at the level the player has it.</summary>
    public void ResetEquipmentBuffByID(string id)
    {
        int level = BagManager.Instance.GetLocalEquipment(id)?.Level ?? 0;
        foreach (var buff in GameDataSet.Instance.GetEquipmentItemData(id)?.buff ?? [])
            EquipmentBuffs[buff.buffType] = EquipmentBuffs.GetValueOrDefault(buff.buffType) + buff.ValueAt(level);
    }
}
