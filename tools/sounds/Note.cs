using System.Globalization;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>Reads written music: "F#5" is a pitch, "F#5:1.5" lasts a beat and a half, and "-" is a rest.</summary>
public static class Note
{
    public static double Pitch(string name)
    {
        int semitone = "C.D.EF.G.A.B".IndexOf(name[0]) + (name[1] == '#' ? 1 : name[1] == 'b' ? -1 : 0);
        return 440 * Math.Pow(2, (semitone - 9) / 12.0 + (name[^1] - '4'));
    }

    public static double[] Pitches(string names) => [.. names.Split(' ').Select(Pitch)];

    /// <summary>The notes of a line, with start and length in beats. Bar lines are only for the reader.</summary>
    public static IEnumerable<(double Start, double Pitch, double Length)> Line(string written)
    {
        double start = 0;
        foreach (string word in written.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            double length = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
                yield return (start, Pitch(parts[0]), length);
            start += length;
        }
    }
}
