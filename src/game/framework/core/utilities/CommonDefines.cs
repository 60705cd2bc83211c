/*
 * Holds fixed settings, icon names and small lookups that other code reads through the class name,
 * so nothing has to be created or initialised first. The methods keep no state: one tests table
 * text for absence, one passes on the device id and one turns a collider tag into a number. The
 * constants are compiled into the code that uses them, so changing one calls for a rebuild of its
 * users.
 */
namespace Vorlane;

/// <summary>Constants and enumerations shared across the game.</summary>
public static partial class CommonDefines
{
    public const string ATTACHED_VERSION_FILENAME = "attached";
    public const float TIMEOUT_WARNING_TIME = 5;
    public const float TIMEOUT_WARNING_DEEP_RATE = 2;
    public const float TIMEOUT_WARNING_RUSH_TIME = 10;
    public const float TIMEOUT_WARNING_RSUH_DEEP_RATE = 5;
    public const float TIMEOUT_WARNING_RUSH_END = 1;
    public const float CAM_IDLE_FOV = 50;
    public const float CAM_ZOOM_FOV = 38;
    public const string TARGET_COL_TAG = "target";
    public const float ARROW_SPEED = 72;
    public const float AIMING_SPEED = 1.2f;
    public const float WIND_CORRECTION = 0.055f;
    public const float WIND_CENTER_POWER = 1.5f;
    public const float DEFAULT_WIND_RATE = 1;
    public const int MAX_RANDOM_RANGE_FACTOR = 5;
    public const int MAX_RANDOM_RANGE_WIND = 50;
    public const int MAX_RANDOM_RANGE_SHOOTPOS = 20;
    public const int MAX_FRIEND_GIFT_COUNT = 50;
    public const int MAX_EMOTICON_COUNT = 20;
    public const float ITEM_GAUGE_MAX = 6;

    /// <summary>What a table cell holds for an absent name.</summary>
    public const string NULL_DOC_STRING = "none";

    /// <summary>
    /// Up to the ticket, each icon has a partner ending in _SMALL whose text is the same without
    /// Big: IconBowBig pairs with IconBow. Keep both in step when renaming one.
    /// </summary>
    public const string DEFAULT_BOW_ICON = "IconBowBig";
    public const string DEFAULT_ARROW_ICON = "IconArrowBig";
    public const string DEFAULT_SCOPE_ICON = "IconScopeBig";
    public const string DEFAULT_ARM_ICON = "IconArmBig";
    public const string DEFAULT_WIND_ICON = "IconWindBig";
    public const string DEFAULT_TARGETCLOSE_ICON = "IconZoomBig";
    public const string DEFAULT_CHIP_ICON = "IconChipBig";
    public const string DEFAULT_CASH_ICON = "IconCashBig";
    public const string DEFAULT_HEART_ICON = "IconHeartBig";
    public const string DEFAULT_TICKET_ICON = "IconTicketBig";
    public const string DEFAULT_BOW_ICON_SMALL = "IconBow";
    public const string DEFAULT_ARROW_ICON_SMALL = "IconArrow";
    public const string DEFAULT_SCOPE_ICON_SMALL = "IconScope";
    public const string DEFAULT_ARM_ICON_SMALL = "IconArm";
    public const string DEFAULT_WIND_ICON_SMALL = "IconWind";
    public const string DEFAULT_TARGETCLOSE_ICON_SMALL = "IconZoom";
    public const string DEFAULT_CHIP_ICON_SMALL = "IconChip";
    public const string DEFAULT_CASH_ICON_SMALL = "IconCash";
    public const string DEFAULT_HEART_ICON_SMALL = "IconHeart";
    public const string DEFAULT_TICKET_ICON_SMALL = "IconTicket";
    public const string DEFAULT_PACKAGE_SMALL_ICON = "PackageSmall";

    /// <summary>
    /// Each text stands at the index equal to its ServerGroup value, so Group3 finds "3" at index
    /// 3. A new group needs an entry here at the same position.
    /// </summary>
    public static readonly IReadOnlyList<string> ServerGroupString = ["0", "1", "2", "3", "4", "5"];

    public delegate void Int1Delegate(int value);

    public delegate void VoidDelegate();

    /// <summary>How a shot was fired.</summary>
    public enum FireType { None, Normal, SetEnd, GameEnd, TimeOut }

    /// <summary>The surface an arrow ends in; the names are collider tags.</summary>
    public enum EnvMaterials { None, ground, rock, wood, Max }

    /// <summary>
    /// Null, a zero-length text and the exact word "none" count as empty; "None" and a single space
    /// do not. The attribute lets the compiler treat data as not null once the result is false.
    /// </summary>
    public static bool IsEmptyString([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] string? data) =>
        data is null or "" or NULL_DOC_STRING;

    public static string DeviceID() => Application.DeviceId;

    /// <summary>
    /// Tags are matched by exact, case-sensitive member name: "rock" gives 2, while "Rock", null or
    /// an unknown tag gives 0. Renaming a member therefore also changes the tag it answers to.
    /// </summary>
    public static byte GetMatIndex(string? tag) => (byte)(tag switch
    {
        nameof(EnvMaterials.ground) => EnvMaterials.ground,
        nameof(EnvMaterials.rock) => EnvMaterials.rock,
        nameof(EnvMaterials.wood) => EnvMaterials.wood,
        _ => EnvMaterials.None,
    });
}
