/*
 * Lists the day's missions under a banner, in a box bound to the model that AddTo creates. Row is
 * called for the entries of DailyMissionsItemList and repeats Award for each entry of a mission's
 * AwardList, so the paths in Row belong to the mission and those in Award to a single reward.
 */
using Item = Vorlane.Tovalin.DailyMissionsItemModel;
using Model = Vorlane.Tovalin.DailyMissionViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The day's missions, each with its progress and its reward.</summary>
public static class MissionsBox
{
    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new Model());
        // The list begins at 138 to clear the banner, 132 high.
        frame.Box(Kit.Box(MainMenuStateName.DailyMissionMessageBox, Model.BindingName, "Missions_Title",
            nameof(Model.CloseCommand), 644,
            Gifts.Banner(Icons.Missions, "Missions_Hint"),
            Gifts.List(nameof(Model.DailyMissionsItemList), Row, "Missions_Empty", top: 138)));
    }

    /// <summary>
    /// Claim is visible but disabled until IsDone; once IsGetAward is true, the tick takes its
    /// place.
    /// </summary>
    static SceneObject Row() => Kit.Card(
        Kit.Group("Awards").Repeats(nameof(Item.AwardList), Award).At(Anchor.Left, 14, 3, 126, 126),
        Kit.Label(BoundKey(nameof(Item.ItemDesc)), 28).Aligned(Anchor.Left).At(Anchor.TopLeft, 156, -12, 404, 60),
        Kit.Progress(Tone.Gold, nameof(Item.Progress), Bound(nameof(Item.CurrentProgressFormatDesc)), 226, 40)
            .At(Anchor.BottomLeft, 156, 32),
        Kit.Group("Open",
            Kit.Button(Tone.Green, "Claim", 168, 68).At(Anchor.BottomRight, -16, 18)
                .OnTap(nameof(Item.GetAwardCommand)).EnabledWhen(nameof(Item.IsDone)))
            .HiddenWhen(nameof(Item.IsGetAward)),
        Gifts.Taken(Anchor.BottomRight, -66, 20, size: 68).ShownWhen(nameof(Item.IsGetAward)))
        .Sized(580, 158).NamedBy(nameof(Item.MissionID));

    static SceneObject Award() => Kit.Well(
        Gifts.Picture(nameof(RewardItemModel.IconName), nameof(RewardItemModel.Count), 92).At(0, 14),
        Gifts.Count(nameof(RewardItemModel.Count), 27).Along(Anchor.Bottom, 40, 0, 6),
        Gifts.Flight())
        .Fill();
}
