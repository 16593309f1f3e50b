using System.Text.RegularExpressions;

namespace Lorpy.ContentBuild;

/// <summary>Reads note names ("F#4") and chord symbols ("Bbmaj7") as MIDI numbers.</summary>
internal static partial class Pitches
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7, 12],
        ["m"] = [0, 3, 7, 12],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7, 12],
        ["dim"] = [0, 3, 6, 12],
    };

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public static int OfNote(string name)
    {
        var (semitone, rest) = Split(name);
        return int.TryParse(rest, out var octave) ? semitone + (12 * (octave + 1)) : throw new FormatException($"\"{name}\" is not a note");
    }

    /// <summary>The chord's tone of a degree (1, 3, 5, 7, or 8, 10, 12 an octave up), with the root near the given octave's C.</summary>
    public static int OfChordTone(string chord, int degree, int octave)
    {
        var (root, quality) = Split(chord);
        var shape = ChordShapes.GetValueOrDefault(quality) ?? throw new FormatException($"\"{chord}\" is not a chord");
        var interval = degree switch
        {
            1 or 3 or 5 or 7 => shape[degree / 2],
            8 or 10 or 12 => shape[(degree - 7) / 2] + 12,
            _ => throw new FormatException($"{degree} is not a chord tone"),
        };

        // Roots above F# drop an octave, which keeps an accompaniment in one register.
        return (root > 6 ? root - 12 : root) + (12 * (octave + 1)) + interval;
    }

    private static (int Semitone, string Suffix) Split(string name)
    {
        var match = NamePattern().Match(name);
        if (!match.Success)
        {
            throw new FormatException($"\"{name}\" does not start with a note name");
        }

        var accidental = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return (Letters.IndexOf(name[0]) + accidental, match.Groups[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex NamePattern();
}
