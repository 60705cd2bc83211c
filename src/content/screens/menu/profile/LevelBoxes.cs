/*
 * Builds two boxes on PlayerViewModel, one that tells of the next level and one that hands over a
 * reward, and a summary card that the profile box embeds. AddTo registers the view model once for
 * both boxes, and each box is shown under its own state name. Badge and title come from the view
 * model's Player, but the experience bar switches to MainMenuViewModel. Summary finds its view
 * model by binding name, so it relies on AddTo having been called as well.
 */
using Model = Vorlane.Tovalin.PlayerViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The boxes of the player's level: what the next one brings, and the reward of one just reached.</summary>
public static class LevelBoxes
{
    /// <summary>
    /// These paths go through the view model's Player, as in "Player.PlayerLevel". They resolve
    /// under parts that read PlayerViewModel, so not inside Experience.
    /// </summary>
    const string Level = $"{nameof(Model.Player)}.{nameof(PlayerCharacter.PlayerLevel)}";
    const string Badge = $"{nameof(Model.Player)}.{nameof(PlayerCharacter.PlayerIconName)}";
    const string NextBadge = $"{nameof(Model.Player)}.{nameof(PlayerCharacter.PlayerNextIconName)}";
    const string Title = $"{nameof(Model.Player)}.{nameof(PlayerCharacter.PlayerTitle)}";

    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new Model());
        frame.Box(NextLevel());
        frame.Box(LevelUp());
    }

    /// <summary>The badge, title and experience on a card that opens the box of the next level.</summary>
    public static SceneObject Summary() => Kit.Card(
        Kit.Icon(Bound(Badge), 104).At(Anchor.Left, 14, 2),
        Kit.Label(BoundKey(Title), 32, Palette.Gold).Aligned(Anchor.Left).OnOneLine().At(Anchor.Left, 132, 26, 340, 46),
        Experience(346).At(Anchor.Left, 128, -20),
        Kit.Icon(Icons.Gift, 76).At(Anchor.Right, -16, 2).Wiggles())
        .Sized(580, 130).Named("Level").Reads(Model.BindingName).OnTap(nameof(Model.OpenInfoCommand));

    /// <summary>
    /// The bar brings its own Reads, so it can stand inside parts bound to PlayerViewModel. The
    /// caller picks a width that fits between the neighbours: in the summary it runs from 128 to
    /// 474, and the gift starts at 580 - 16 - 76 = 488.
    /// </summary>
    static SceneObject Experience(float width) => Kit.Group("Experience",
        Kit.Progress(Tone.Blue, nameof(MainMenuViewModel.EmpiricalProgress),
            Bound(nameof(MainMenuViewModel.Level)).In("LevelFormat"), width, 40))
        .Sized(width, 40).Reads(MainMenuViewModel.BindingName);

    /// <summary>
    /// This box informs and pays nothing: OK runs the same command as closing. The prize is drawn
    /// as gold at every level, with RewardAmount as its variable part. The prize card stands 104
    /// above the bottom to clear the button's 88.
    /// </summary>
    static SceneObject NextLevel() =>
        Kit.Box(MainMenuStateName.LadderMessagebox, Model.BindingName, "Level_Next", nameof(Model.CloseInfoCommand), 520,
            Kit.Well(
                Kit.Icon(Bound(Badge), 112).At(Anchor.Left, 14, 0),
                Kit.Label(BoundKey(Title), 30, Palette.Gold).OnOneLine().At(0, 28),
                Experience(310).At(0, -22),
                Kit.Icon(Bound(NextBadge), 112).At(Anchor.Right, -14, 0)).Along(Anchor.Top, 150),
            Kit.Label(BoundKey(nameof(Model.TaskDesc)), 28).Along(Anchor.Top, 90, 160, 20).Named("Task"),
            Kit.Card(
                Kit.Glow(220).At(Anchor.Left, -6, 0),
                Kit.Icon("Gold_2", 140).At(Anchor.Left, 34, 2),
                Kit.Label("Reward", 30).At(90, 36),
                Kit.Amount(Icons.Gold, Bound(nameof(Model.RewardAmount), Thousands), 44, Palette.Gold)
                    .At(Anchor.Centre, 90, -22, 300, 66))
                .Along(Anchor.Bottom, 160, 104).Named("Prize"),
            Kit.Button(Tone.Green, "OK", height: 88).At(Anchor.Bottom).OnTap(nameof(Model.CloseInfoCommand)));

    /// <summary>
    /// Leaving and claiming are separate commands: escape and the cross run CloseCommand, the green
    /// button ClaimCommand. The sound waits the same 0.1 that the badge's PopsIn is given, and is
    /// skipped when there is no audio manager.
    /// </summary>
    static SceneObject LevelUp() => Kit.Screen(MainMenuStateName.LadderRewardMessagebox, Model.BindingName,
        Kit.Curtain(),
        Kit.Rays(760).At(0, 300),
        UiEffects.Confetti(),

        // As a match's victory: the badge above, the ribbon across the panel's top, and the rewards on it.
        Kit.Panel().Sized(640, 450).At(0, -120).PopsIn(from: 0.9f),
        Kit.Icon(Bound(Badge), 280).At(0, 300).PopsIn(0.1f).Bobs()
            .After(0.1f, () => GameAudioManager.Instance?.PlaySingleAudio(AudioName.Level_Up, isBgm: false)),
        Kit.Ribbon("Level_Up", "Red").At(0, 110).PopsIn(),
        Kit.Label(Bound(Level).In("LevelFormat"), 64, Palette.Gold).Sized(560, 90).At(0, -10),
        Kit.Title(BoundKey(Title), 36).At(0, -78),
        Kit.Row(24).Sized(600, 190).At(0, -230).Repeats(nameof(Model.RewardItems), Reward),
        Kit.CloseButton().At(Anchor.TopRight, -24, -24).OnTap(nameof(Model.CloseCommand)),
        Kit.Button(Tone.Green, "Claim", 340, 104).At(0, -440).Shines().OnTap(nameof(Model.ClaimCommand)))
        .OnEscape(nameof(Model.CloseCommand));

    /// <summary>
    /// Bound to one RewardItemModel. Three cards fill the row of 600, as 3 × 180 + 2 × 24 = 588; a
    /// fourth would need 792.
    /// </summary>
    static SceneObject Reward() => Kit.Card(Tone.Panel,
        Kit.Reward(Bound(nameof(RewardItemModel.IconName)), Bound(nameof(RewardItemModel.Count), "×{0:N0}")).Fill(12, 12, 12, 17),
        Gifts.Flight())
        .Sized(180, 186).PopsIn(0.3f);
}
