namespace Vorlane.Tovalin;

public partial class GachaBoxItemModel
{
    /// <summary>The colour class of a reward: a currency, or the quality of a piece of equipment.</summary>
    public enum RewardType { None, Gold, Diamond, White, Green, Purple, Blue, Yellow }
}
