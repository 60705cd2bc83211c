/*
 * Lays out a fixed row of slots, as many as MaxBattleGachaBox. Each slot holds a view for every
 * state it can show, and battleGachaBoxState decides which one is visible, so a change of state
 * builds nothing new. LobbyScreen passes the row's transform to the lobby's model as the container
 * of the slots.
 */
using Slot = Vorlane.Tovalin.BattleGachaBoxItemModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The lobby's slots for the boxes won in matches.</summary>
static class BoxSlots
{
    public const float Height = 168;
    const float Width = 166;
    const float Step = 177;
    const string StatePath = nameof(Slot.battleGachaBoxState);

    // Each has a place of its own, so that the others stay put while the tutorial lifts one.
    public static SceneObject Build() =>
        Kit.Group("Slots", [.. Enumerable.Range(0, GlobalStaticVariable.MaxBattleGachaBox).Select(Build)]);

    /// <summary>
    /// Centres the row on 0: with four slots, keys 0 to 3 land at -265.5, -88.5, 88.5 and 265.5,
    /// leaving 11 between neighbours.
    /// </summary>
    static SceneObject Build(int key) => Kit.Group($"Slot{key}",
        Kit.EmptySlot(nameof(TranslationID.GachaBoxItem_Image__2__Text)).Fill().ShownWhen(StatePath, BattleGachaBoxState.No),
        Look(BattleGachaBoxState.Unlock, Tone.Slate,
            Box(),
            Kit.Pill(Kit.Label(Bound(nameof(Slot.UnlockTime)), 20).OnOneLine().Fill(8, 0, 8, 0))
                .At(Anchor.TopRight, -6, -6, 100, 30),
            Caption(nameof(TranslationID.ArenaMenu_Content_Middle_Top_Item_Text))),
        Look(BattleGachaBoxState.Unlocked, Tone.Blue,
            Box().Bobs(3),
            Kit.Icon(Icons.Clock, 42).At(Anchor.TopRight, -6, -6),
            Caption(Bound(nameof(Slot.DownTime)))),
        Look(BattleGachaBoxState.Fetch, Tone.Gold,
            Kit.Glow(170, Color.White.WithAlpha(0.8f)).At(0, 18),
            Box().Wiggles(),
            Kit.Sparkle(40).At(52, 52),
            Kit.Sparkle(30, 0.9f).At(-56, 6),
            Caption(nameof(TranslationID.ArenaMenu_Content_Middle_Top_Item_Fetch))))
        .Sized(Width, Height).At(Step * (key - (GlobalStaticVariable.MaxBattleGachaBox - 1) / 2f), 0).Reads(null);

    /// <summary>
    /// The three looks with a box send the same command whatever their state, so telling the states
    /// apart is left to OpenGachaBox. The empty slot is not made here and takes no tap.
    /// </summary>
    static SceneObject Look(BattleGachaBoxState state, Tone tone, params ReadOnlySpan<ScenePart> parts) =>
        Kit.Card(tone, parts).Fill().Named($"{state}").OnTap(nameof(Slot.OpenGachaBox)).ShownWhen(StatePath, state);

    static SceneObject Box() => Kit.Icon(Bound(nameof(Slot.gachaBoxIcon)), 124).At(0, 18);

    static SceneObject Caption(Source text) => Kit.Label(text, 26).OnOneLine().Along(Anchor.Bottom, 38, 10, 10);
}
