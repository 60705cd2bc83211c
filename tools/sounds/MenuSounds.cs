/*
 * Defines the menu clips as recipes, each layering struck notes, horns and noises on one track.
 * Peg and Card hold what several clips share: the tick of the plate and the turning of a card.
 */
using static Vorlane.Tovalin.Tools.Sounds.Instruments;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>Searching, equipping, opening boxes and turning the plate.</summary>
public static class MenuSounds
{
    /// <summary>
    /// Runs are timed to land on what follows them. In PlateStopReward the fourth bell falls at 3 *
    /// 0.08 = 0.24 s, just as the horns enter; in Level_Up the harp's last note comes at 0.825 s
    /// and the whoosh peaks late, both leading to the chord at 0.95 s. Luckyplate_Over has to fill
    /// its loop exactly: 16 pegs at 0.075 s and 8 notes at 0.15 s both make 1.2 s, the length of
    /// the clip. A change to one count or step needs the others to match.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        new(AudioName.ChangeMainMenu, 0.3, -26, t => t.Add(0, t.Whoosh(0.18, 700, 2600)).Add(0.1, WoodBlock(740), 0.5)),
        new(AudioName.BeginSearch, 1.4, -19, t => t
            .Play("D4 A4:3", 0.16, Horn).Play("D2 A2", 0.16, (pitch, _) => Drum(pitch, 0.13), 0.7)
            .Add(0, t.Whoosh(0.7, 400, 3000, peak: 0.6), 0.2).Room(0.25, 1.3)),
        new(AudioName.SearchBattleTurnHeadIcon, 0.1, -29, t => t.Add(0, WoodBlock(1175))),
        new(AudioName.PlateTurn, 0.1, -28, t => Peg(t, 0, 1)),
        new(AudioName.Luckyplate_Over, 1.2, -25, t =>
            Enumerable.Range(0, 16).Aggregate(t, (track, peg) => Peg(track, peg * 0.075, peg))
            .Play("D5 F#5 A5 D6 E5 A5 C#6 E6", 0.15, (pitch, _) => Marimba(pitch), 0.25)) { Loops = true },
        new(AudioName.PlateStopReward, 1.7, -16, t => t
            .Play("A5 B5 C#6 D6", 0.08, (pitch, _) => Bell(pitch))
            .Roll(0.24, "D4 A4 D5 F#5", 0.015, pitch => Horn(pitch, 0.55), 0.45).Sparkle(0.3, 1.1, 14, 0.3).Room(0.22, 1.2)),
        new(AudioName.Level_Up, 2.3, -16, t => t
            .Roll(0, "D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5 D6 E6", 0.075, Harp, 0.45).Add(0, t.Whoosh(1, 400, 5000, peak: 0.9), 0.35)
            .Roll(0.95, "D4 A4 D5 F#5", 0, pitch => Horn(pitch, 0.6), 0.55).Roll(0.95, "F#6 A6 D7", 0.04, Bell, 0.4)
            .Add(0.95, Drum(73, 0.14), 0.8).Sparkle(1, 1.8, 12, 0.25).Room(0.22, 1.3)),
        new(AudioName.OpenGachaAfter, 1.8, -17, t => t
            .Add(0, WoodBlock(310)).Add(0, Coin(900), 0.3).Creak(0.05, 0.28, 45, 110, 0.4).Add(0.3, Drum(90, 0.07), 0.8)
            .Roll(0.3, "D5 F#5 A5 B5 D6 F#6 A6", 0.045, Harp, 0.45).Sparkle(0.45, 1.3, 14).Room(0.25, 1.2)),
        new(AudioName.WhiteCard, 0.7, -21, t => Card(t, "A5 D6", Marimba)),
        new(AudioName.BlueCard, 1.2, -18, t => Card(t.Sparkle(0.25, 0.7, 6), "F#5 A5 D6 E6", Bell)),
        new(AudioName.YellowCard, 1.7, -16, t => Card(
            t.Roll(0.3, "D4 A4 F#5", 0, pitch => Horn(pitch, 0.6), 0.6).Sparkle(0.3, 1.2, 16, 0.3), "D5 F#5 A5 D6 F#6 A6", Bell)),
        new(AudioName.BowEffect, 0.9, -20, t => t
            .Creak(0, 0.2, 40, 90, 0.3).Roll(0.18, "D3 A3 D4", 0.025, pitch => Lute(pitch, 0.25))),
        new(AudioName.ArrowEffect, 0.5, -21, t => t
            .Add(0, t.Whoosh(0.2, 1500, 5000, peak: 0.7), 0.5).Roll(0.17, "A5 E6 B5", 0.04, WoodBlock).Room(0.08, 0.4)),
        new(AudioName.GunSightEffect, 0.7, -21, t => t
            .Roll(0, "E6 F#6 A6", 0.055, WoodBlock, 0.7).Add(0.19, Coin(1175)).Add(0.19, WoodBlock(500)).Room(0.1, 0.5)),
        new(AudioName.SightBeadEffect, 0.9, -22, t => t
            .Add(0, WoodBlock(1500), 0.6).Roll(0.05, "E6 A6", 0.08, Bell, 0.5).Room(0.12, 0.7)),
        new(AudioName.SkinEffect, 1, -21, t => t
            .Add(0, t.Whoosh(0.3, 500, 2200)).Roll(0.15, "A4 D5 F#5 A5", 0.04, Harp, 0.4).Sparkle(0.3, 0.6, 4, 0.1)
            .Room(0.15, 0.8)),
    ];

    /// <summary>
    /// Two pitches alternate by index. The loop of 16 pegs ends on an odd one, so the alternation
    /// carries on across the seam.
    /// </summary>
    static Track Peg(Track t, double at, int index) =>
        t.Add(at, WoodBlock(index % 2 == 0 ? 1320 : 1480)).Add(at, t.Snap(3500, 0.003), 0.6);

    /// <summary>
    /// The snap at 0.09 s lands as the whoosh ends, and the run follows at once. Rarer cards pass
    /// longer runs, two, four and six notes, and their callers add sparkles and horns to the track
    /// beforehand, so that Room remains the last call.
    /// </summary>
    static Track Card(Track t, string run, Func<double, float[]> instrument) => t
        .Add(0, t.Whoosh(0.12, 1200, 4500, peak: 0.7), 0.8).Add(0.09, t.Snap(2500, 0.006))
        .Roll(0.1, run, 0.055, instrument, 0.7).Room(0.18, 1);
}
