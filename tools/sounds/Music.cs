/*
 * Composes the two looping tunes from note strings and chord names. Bars turns a line of chord
 * names into numbered bars of four beats; each Compose method walks through them to lay down the
 * accompaniment, then plays the melody over the top. Times are counted in beats and multiplied by
 * AirBeat or PolkaBeat, so a tempo can be changed in one place.
 */
using static Vorlane.Tovalin.Tools.Sounds.Instruments;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>The menu's air and the lucky plate's polka. Both are in D, like every chime that sounds over them.</summary>
public static class Music
{
    const double AirBeat = 0.6;
    const double PolkaBeat = 0.42;

    /// <summary>
    /// Each bar between the strokes adds up to four beats, and a note without a length lasts one.
    /// Eight bars here and eight in the refrain fill the 64 beats of the clip.
    /// </summary>
    const string AirVerse = """
        A4:.5 D5 E5:.5 F#5 A5 | B5 A5:.5 G5:.5 D5:1.5 E5:.5 | F#5 A5:.5 F#5:.5 D5 F#5 | E5:2.5 - A4:.5 |
        B4:.5 D5 E5:.5 F#5 B5 | B5:.5 A5:.5 G5 D5 G5 | E5 F#5:.5 G5:.5 E5 C#5 | D5:3 -
        """;

    const string AirRefrain = """
        B5:1.5 A5:.5 G5 B5 | C#6:1.5 B5:.5 A5 E5 | A5:1.5 F#5:.5 C#5 F#5 | D5:.5 E5:.5 F#5:2 - |
        G5 B5 D6 B5 | A5:1.5 F#5:.5 D5 F#5 | G5 F#5:.5 E5:.5 B4 E5 | E5:1.5 D5:.5 C#5 -
        """;

    const string Polka = """
        F#5:.5 A5:.5 D6:.5 A5:.5 F#5:.5 A5:.5 D6 | B5:.5 G5:.5 B5:.5 D6:.5 B5 G5 |
        A5:.5 G5:.5 E5:.5 G5:.5 C#6:.5 B5:.5 A5:.5 G5:.5 | F#5:.5 G5:.5 G#5:.5 A5:1.5 - |
        F#5:.5 A5:.5 D6:.5 A5:.5 F#6:.5 E6:.5 D6 | B5:.5 D6:.5 G6:.5 D6:.5 B5 G5 |
        A5:.5 C#6:.5 E6:.5 C#6:.5 A5:.5 G5:.5 F#5:.5 E5:.5 | D5 D6 -:1.5 A4:.5
        """;

    // Root, fifth, octave and tenth.
    static readonly Dictionary<string, double[]> chords = new()
    {
        ["D"] = Note.Pitches("D3 A3 D4 F#4"),
        ["Em"] = Note.Pitches("E3 B3 E4 G4"),
        ["F#m"] = Note.Pitches("F#3 C#4 F#4 A4"),
        ["G"] = Note.Pitches("G3 D4 G4 B4"),
        ["A"] = Note.Pitches("A2 E3 A3 C#4"),
        ["Bm"] = Note.Pitches("B2 F#3 B3 D4"),
    };

    /// <summary>
    /// The beats have to agree with the chord names below, four to a name: 16 names make 64, 8 make
    /// 32. Otherwise the loop would cut the tune short or leave a gap.
    /// </summary>
    public static IEnumerable<SoundRecipe> All =>
    [
        new(AudioName.Main_bgm, 64 * AirBeat, -16, ComposeAir) { Loops = true, Stereo = true },
        new(AudioName.Luckyplate_BGM, 32 * PolkaBeat, -22, ComposePolka) { Loops = true, Stereo = true },
    ];

    static Track ComposeAir(Track t)
    {
        int[] picking = [0, 1, 2, 3, 2, 1, 3, 2];
        foreach (var (bar, chord) in Bars("D G D A Bm G A D G A F#m Bm G D Em A"))
        {
            double start = bar * 4 * AirBeat;
            bool refrain = bar >= 8;
            foreach (var (eighth, course) in picking.Index())
            {
                // Up to 8 ms of delay keeps the plucking from sounding mechanical.
                double at = start + eighth * AirBeat / 2 + t.Between(0, 0.008);
                t.Add(at, Lute(chord[course]), eighth % 2 == 0 ? 0.55 : 0.4, pan: -0.5 + course * 0.08);
                t.Add(at, t.Shaker(), (eighth % 2 == 0 ? 0.06 : 0.12) * (refrain ? 1.4 : 0.8), pan: 0.6);
            }

            // Halving the pitch drops it an octave: root on the first beat, fifth on the third.
            // Each lasts 1.9 of its two beats, so it ends before the next begins.
            t.Add(start, Bass(chord[0] / 2, AirBeat * 1.9), 0.4)
                .Add(start + 2 * AirBeat, Bass(chord[1] / 2, AirBeat * 1.9), 0.28);
            t.Add(start, Drum(68), 0.3).Add(start + 2.5 * AirBeat, Drum(82), 0.16);
            t.Add(start + AirBeat, WoodBlock(587), 0.07, pan: 0.3).Add(start + 3 * AirBeat, WoodBlock(587), 0.09, pan: 0.3);
            t.Add(start, Strings(chord[2], 4 * AirBeat), refrain ? 0.15 : 0.07, pan: -0.6);
            t.Add(start, Strings(chord[3], 4 * AirBeat), refrain ? 0.15 : 0.07, pan: 0.6);
        }

        // The harp doubles the refrain an octave lower from beat 32, where bar 8 begins. The bells
        // fill the ends of phrases: the first roll starts at beat 14, under the held E5 and the
        // rest after it, and the second at beat 30 leads into the refrain.
        return t.Play(AirVerse + "|" + AirRefrain, AirBeat, Flute, 0.27, pan: 0.15)
            .Play(AirRefrain, AirBeat, (pitch, _) => Harp(pitch / 2), 0.16, pan: 0.5, at: 32 * AirBeat)
            .Roll(14 * AirBeat, "E6 C#6 A5", AirBeat / 2, Bell, 0.07)
            .Roll(30 * AirBeat, "D5 F#5 A5 D6", AirBeat / 2, Bell, 0.08)
            .Room(0.24, 1.7);
    }

    static Track ComposePolka(Track t)
    {
        foreach (var (bar, chord) in Bars("D G A D D G A D"))
        {
            for (int beat = 0; beat < 4; beat++)
            {
                double at = (bar * 4 + beat) * PolkaBeat, offbeat = at + PolkaBeat / 2;
                // Root and fifth take turns on the beat; the shaker and the upper three chord
                // notes answer half a beat later, which gives the polka its bounce.
                t.Add(at, Bass(chord[beat % 2] / 2, PolkaBeat * 0.7), 0.45).Add(offbeat, t.Shaker(), 0.2, pan: 0.6);
                foreach (double pitch in chord[1..])
                    t.Add(offbeat, Lute(pitch, ring: 0.09), 0.3, pan: -0.5);
            }
        }

        return t.Play(Polka, PolkaBeat, (pitch, _) => Marimba(pitch).Plus(Bell(pitch), 0.25), 0.42, pan: 0.2).Room(0.16, 1);
    }

    /// <summary>
    /// Index numbers the bars from 0. A name missing from chords throws when its bar is reached.
    /// </summary>
    static IEnumerable<(int Bar, double[] Chord)> Bars(string names) => names.Split(' ').Select(name => chords[name]).Index();
}
