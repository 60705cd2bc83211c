/*
 * Gives sprites compile-time names, so a mistyped icon stops the build instead of failing at
 * lookup. A constant converts to a Source wherever a Kit builder asks for an icon, as in
 * BackButton, and its string is the lookup key, so it has to stay in step with the sprite's own
 * name. IconButton also names its object after the string, so changing a value renames such
 * buttons unless they are given another name.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The names of the common sprites.</summary>
public static class Icons
{
    /// <summary>
    /// The values from here to Trophy don't follow their member names, so search for the string as
    /// well as the member.
    /// </summary>
    public const string Gold = "Icon_jinbi";
    public const string Diamond = "Icon_Zuanshi";
    public const string Cup = "Icon_Jiangbei";
    public const string Trophy = "Icon_Dajiangbei";
    /// <summary>
    /// From here on the value is "Icon_" plus the member's name, as in Icon_StarEmpty, in
    /// alphabetical order.
    /// </summary>
    public const string Ad = "Icon_Ad";
    public const string Arena = "Icon_Arena";
    public const string Arrow = "Icon_Arrow";
    public const string Back = "Icon_Back";
    public const string Bow = "Icon_Bow";
    public const string Calendar = "Icon_Calendar";
    public const string Cards = "Icon_Cards";
    public const string Clock = "Icon_Clock";
    public const string Cross = "Icon_Cross";
    public const string Crown = "Icon_Crown";
    public const string Down = "Icon_Down";
    public const string Gift = "Icon_Gift";
    public const string Globe = "Icon_Globe";
    public const string Hand = "Icon_Hand";
    public const string Info = "Icon_Info";
    /// <summary>
    /// PageArrows pairs it with Right and hides it on the first page.
    /// </summary>
    public const string Left = "Icon_Left";
    public const string List = "Icon_List";
    public const string Lock = "Icon_Lock";
    public const string Mail = "Icon_Mail";
    public const string Medal = "Icon_Medal";
    public const string Missions = "Icon_Missions";
    public const string Mouse = "Icon_Mouse";
    public const string Music = "Icon_Music";
    public const string Mystery = "Icon_Mystery";
    public const string Pencil = "Icon_Pencil";
    public const string Play = "Icon_Play";
    public const string Plus = "Icon_Plus";
    public const string Profile = "Icon_Profile";
    public const string Question = "Icon_Question";
    public const string Refresh = "Icon_Refresh";
    public const string Right = "Icon_Right";
    public const string Road = "Icon_Road";
    public const string Settings = "Icon_Settings";
    public const string Shop = "Icon_Shop";
    public const string Sight = "Icon_Sight";
    public const string Sound = "Icon_Sound";
    public const string Spinner = "Icon_Spinner";
    public const string Star = "Icon_Star";
    public const string StarEmpty = "Icon_StarEmpty";
    public const string Target = "Icon_Target";
    public const string Tick = "Icon_Tick";
    public const string Trail = "Icon_Trail";
    public const string Upgrade = "Icon_Upgrade";
    public const string Versus = "Icon_Versus";
    public const string Video = "Icon_Video";
    public const string Warning = "Icon_Warning";
    public const string Wheel = "Icon_Wheel";
    public const string Wind = "Icon_Wind";
    public const string WindArrow = "Icon_WindArrow";
}
