/*
 * Lists the recipes for button and coin sounds, each built from short struck notes that are
 * layered or follow closely on one another.
 */
using Vorlane.Tovalin.Content;
using static Vorlane.Tovalin.Tools.Sounds.Instruments;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>Buttons and coins, heard in menus and battles alike.</summary>
public static class CommonSounds
{
    /// <summary>
    /// Decay damps the marimba, whose main tone would ring longer, to a dry tap. ADD_Bullethit
    /// scatters 24 coins of random pitch up to 0.85 s and sets a bell at 0.8 s to close the shower.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        new(ButtonSound.Click, 0.2, -24, t => t.Add(0, WoodBlock(880), 0.7).Add(0.004, Marimba(Note.Pitch("A5")).Decay(0.05))),
        new(ButtonSound.Back, 0.28, -24, t => t
            .Roll(0, "F#5 D5", 0.055, pitch => Marimba(pitch).Decay(0.06)).Add(0, WoodBlock(620), 0.5)),
        new(ButtonSound.Disabled, 0.3, -25, t => t
            .Roll(0, "Bb3 A3", 0.09, pitch => Marimba(pitch).Decay(0.06).Plus(WoodBlock(pitch), 0.6))),
        new(AudioName.FlyGold, 0.35, -24, t => t.Add(0, Coin(Note.Pitch("A6")), 0.7).Add(0.04, Coin(Note.Pitch("D7")))),
        new(AudioName.ADD_Bullethit, 1.3, -20, t => t
            .Scatter(24, 0, 0.85, () => Coin(t.Between(1900, 3300)), lastGain: 0.6)
            .Add(0.8, Bell(Note.Pitch("D7")), 0.5)
            .Room(0.12, 0.6)),
    ];
}
