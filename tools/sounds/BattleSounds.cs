/*
 * Defines the clips of a battle as recipes, each with a function that layers instruments and Foley
 * noises on a track. Most are written out in All; the chimes for 1 to 10 points come from
 * ScoreChime, which works out notes and tone colour from the score, and the best hits share
 * Bullseye. The calls change the track they are given and return it, which is why some results are
 * chained and others dropped.
 */
using static Vorlane.Tovalin.Tools.Sounds.Instruments;
using static Vorlane.Tovalin.Tools.Sounds.Signal;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>The bow, the arrow, the score and the end of a match.</summary>
public static class BattleSounds
{
    /// <summary>
    /// D pentatonic, so neighbouring notes agree. ScoreChime reads as far as index score + 1, so
    /// twelve notes just reach score 10; a higher score would need a longer scale.
    /// </summary>
    static readonly double[] scoreScale = Note.Pitches("A3 B3 D4 E4 F#4 A4 B4 D5 E5 F#5 A5 B5");

    /// <summary>
    /// The layers of a clip are timed against each other. In GameWinEffect all four Play lines
    /// reach their last note after 10.5 beats, 10.5 * 0.115 = 1.21 s, where the cymbal and bells
    /// come in. In GameFailEffect the harp chords fall on the first, third and last flute notes, at
    /// 0, 0.54 and 1.16 s. Whoever changes a beat or a note length has to move the other layers
    /// too.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        new(AudioName.Gun_Fire_1, 0.7, -18, t => t.Twang(118, 0.085).Room(0.1, 0.7)),
        new(AudioName.Gun_Fire_2, 0.7, -18, t => t.Twang(147, 0.07).Add(0.004, WoodBlock(700), 0.4).Room(0.1, 0.7)),
        new(AudioName.Gun_Fire_3, 0.8, -18, t => t.Twang(92, 0.12).Add(0, Drum(70, 0.06), 0.5).Room(0.12, 0.8)),
        new(AudioName.Gun_Fire_4, 0.9, -18, t => t.Twang(165, 0.1).Sparkle(0.03, 0.4, 7).Room(0.16, 0.9)),
        new("AttachedSoundData.SE_READYBREATH", 0.8, -29, t => t
            .Add(0, t.Noise(0.75).Filter(time => Glide(900, 1500, time / 0.75), 1.6, band: 1).LowPass(3500).Swell(0.55))
            .Creak(0.03, 0.55, 28, 70, 0.22)),
        new("AttachedSoundData.SE_READY", 0.9, -27, t => t.Add(0, WoodBlock(1300), 0.4).Creak(0.04, 0.8, 22, 85)),
        new("AttachedSoundData.SE_RESET", 0.5, -28, t => t.Creak(0, 0.35, 70, 24).Add(0.33, WoodBlock(420), 0.7)),
        new(AudioName.ShoteHit, 0.7, -17, t => t
            .Add(0, t.Snap(1700, 0.009), 1.3)
            .Add(0, Drum(125, 0.04))
            .Add(0.001, Modes(235, (1, 1, 0.04), (1.62, 0.8, 0.03), (2.7, 0.5, 0.018), (4.3, 0.3, 0.01)), 0.55)
            .Add(0.03, Quiver(), 0.3)
            .Room(0.1, 0.7)),
        new(AudioName.Score_0, 0.9, -21, t => t
            .Play("F4 E4 Eb4:2.5", 0.13, (pitch, length) => Horn(pitch / 2, length)).Room(0.12, 0.7)),
        .. Enumerable.Range(1, 10).Select(ScoreChime),
        new(AudioName.Score_11, 1.5, -16, t => Bullseye(t, "D5 F#5 A5 D6")),
        new(AudioName.Score_12, 1.5, -16, t => Bullseye(t, "A5 D6 A5 F#6")),
        new(AudioName.Score_HeadShot, 1.7, -15, t =>
            Bullseye(t.Add(0, Drum(73, 0.16)).Add(0.28, t.Cymbal(0.25), 0.4), "D5 A5 D6 F#6 A6")),
        new(AudioName.Claps_Bullseye, 2.8, -23, Applause) { Stereo = true },
        new(AudioName.Prepare, 1.3, -18, t => t.Play("A3 D4:3", 0.17, Horn).Add(0.17, Drum(73, 0.15), 0.7).Room(0.25, 1.2)),
        new(AudioName.RewardCup, 1.4, -17, t => t
            .Roll(0, "A5 D6", 0.11, Bell).Roll(0.11, "D4 F#4 A4", 0, pitch => Horn(pitch, 0.45), 0.45).Sparkle(0.15, 0.8, 8)
            .Room(0.2, 1.1)),
        new(AudioName.GameWinEffect, 3.4, -15, t => t
            .Play("A4 A4 A4 D5:3 A4:1.5 D5:1.5 E5:1.5 F#5:10", 0.115, Horn)
            .Play("F#4 F#4 F#4 A4:3 F#4:1.5 A4:1.5 C#5:1.5 D5:10", 0.115, Horn, 0.6)
            .Play("-:3 D3:4.5 A3:3 D3:10", 0.115, Horn, 0.7)
            .Play("-:3 D2:4.5 A2:1.5 A2:1.5 D2", 0.115, (pitch, _) => Drum(pitch, 0.16), 0.8)
            .Add(1.2, t.Cymbal(0.4), 0.35).Roll(1.2, "D6 F#6 A6 D7", 0.07, Bell, 0.25).Sparkle(1.5, 2.6, 12)
            .Room(0.25, 1.5)),
        new(AudioName.GameFailEffect, 3, -19, t => t
            .Play("A4 G4 F4 E4:1.3 D4:4", 0.27, Flute, 0.5)
            .Roll(0, "D3 A3 F4", 0.03, Harp, 0.4).Roll(0.54, "Bb2 G3 D4", 0.03, Harp, 0.4).Roll(1.16, "D3 F3 A3", 0.06, Harp, 0.5)
            .Room(0.25, 1.5)),
    ];

    // Three notes up the scale, starting a step higher and ringing brighter for each point.
    static SoundRecipe ScoreChime(int score) => new($"score_{score}", 1, -21 + score * 0.4, t =>
    {
        // Scores below 5 skip the first step and play two notes, the rest three. Score 1 gives B4
        // and D5, score 5 gives F#5, A5 and B5; the doubling lifts the scale by an octave.
        for (int step = score < 5 ? 1 : 0; step < 3; step++)
        {
            double at = (score < 5 ? step - 1 : step) * 0.075, pitch = scoreScale[score - 1 + step] * 2;
            // The mix moves from marimba to bell: 0.93 against 0.07 at score 1, 0.3 against 0.7 at
            // score 10.
            t.Add(at, Marimba(pitch), 1 - score * 0.07).Add(at, Bell(pitch), score * 0.07);
        }

        // Sparkles begin with two at score 8 and reach six at 10; Math.Max keeps the count at zero
        // below that.
        return t.Sparkle(0.2, 0.5, Math.Max(0, score - 7) * 2).Room(0.15, 0.9);
    });

    /// <summary>
    /// The chord enters at 0.21 s, together with the fourth note of the run, 3 * 0.07; its own step
    /// of 0 strikes all its notes at once.
    /// </summary>
    static Track Bullseye(Track t, string run) => t
        .Roll(0, run, 0.07, Bell).Roll(0.21, "D4 A4 D5 F#5", 0, pitch => Horn(pitch, 0.5), 0.4).Sparkle(0.25, 0.9, 12, 0.25)
        .Room(0.22, 1.2);

    // The shaft wagging in the straw.
    static float[] Quiver() =>
        Tone(0.55, t => 190 - 50 * t, (phase, t) =>
            (Sin(phase) + 0.6 * Sin(2 * phase) + 0.4 * Sin(3 * phase)) * Math.Pow(Sin(15 * t), 4))
            .Decay(0.13);

    static Track Applause(Track t)
    {
        for (int person = 0; person < 34; person++)
        {
            double gap = t.Between(0.16, 0.26), stop = t.Between(1.2, 2.5), gain = t.Between(0.3, 1), pan = t.Between(-0.9, 0.9);
            // Each person keeps a pace, loudness and place of their own, with a tenth of jitter on
            // each gap. Since stop is at most about 2.5, the factor 1 - at / 3.2 fades the
            // clapping but stays above 0.2.
            for (double at = t.Between(0, 0.35); at < stop; at += gap * t.Between(0.9, 1.1))
                t.Add(at, t.Clap(), gain * (1 - at / 3.2), pan);
        }

        // Under the hands, the "aah" of a crowd; over them, one whistle.
        return t.Add(0, t.Noise(2).BandPass(720, 4).Plus(t.Noise(2).BandPass(1150, 5), 0.6).LowPass(2000).Swell(0.2), 0.4)
            .Add(0.35, Tone(0.5, time => 2000 + 700 * Sin(time * 0.85)).Swell(), 0.025, pan: 0.5)
            .Room(0.35, 0.9);
    }
}
