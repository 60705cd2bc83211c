/*
 * Describes bundles that grant several rewards in one purchase, along with their side effects,
 * repeat rule and period of sale. The flags and the period only state the rules; the code that
 * sells a package has to apply them.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>What a package does besides granting its items. <see cref="ExemptAD"/> removes advertisements.</summary>
[Flags, IgnoreEnumValidation]
public enum PackageCategoryFlag
{
    /// <summary>
    /// Flags does not number members by itself, so a new flag needs the next free power of two: 2,
    /// then 4.
    /// </summary>
    None = 0,
    ExemptAD = 1,
}

/// <summary>The table "Common/PackageItemData".</summary>
public sealed class PackageItemContainer
{
    [JsonRequired]
    public List<PackageItemData> PackageItems { get; init; } = [];
}

/// <summary>Several items sold as one.</summary>
public sealed class PackageItemData : IItemData
{
    public sealed class ValidityPeriod
    {
        /// <summary>
        /// Both dates default to DateTime.MinValue, so an unset period has no length.
        /// </summary>
        public DateTime StartDate { get; init; }
        public DateTime EndDate { get; init; }
    }

    [DisplayName("Kind")]
    public ItemType ItemType { get; init; }

    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Category")]
    public PackageCategoryFlag ItemCategory { get; init; }

    [DisplayName("Icon sprite")]
    public string IconName { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string Name { get; init; } = "";

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("May be bought again")]
    public bool IsRepeatBuy { get; init; }

    /// <summary>
    /// Check this before Period, which is never null by default and so cannot show by itself
    /// whether a limit applies.
    /// </summary>
    [DisplayName("On sale for a period only")]
    public bool EnablePeriod { get; init; }

    [DisplayName("Period of sale")]
    public ValidityPeriod Period { get; init; } = new();

    [DisplayName("Items granted")]
    public List<Reward> Data { get; init; } = [];
}
