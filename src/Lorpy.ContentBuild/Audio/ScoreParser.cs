/*
 * Turns the text of one score into timed notes in two passes. Reading collects the header, chords,
 * tracks and bars; only then are the tracks played, so a header or chord line also affects bars
 * written above it. An instance serves a single Parse, and the current line is tracked through
 * both passes so that a FormatException from either can be given its row.
 */
using System.Globalization;

namespace Lorpy.ContentBuild;

/// <summary>Reads the score notation that docs/audio.md describes. A mistake is a <see cref="ContentException"/> naming its line.</summary>
public sealed class ScoreParser
{
    private const int BeatsPerBar = 4;
    private const float SoftGain = 0.55f;
    private const float LooseSeconds = 0.009f;
    private const float LooseGain = 0.12f;

    private readonly IReadOnlyDictionary<string, Instrument> _instruments;
    private readonly List<string[]> _chords = [];
    private readonly List<Track> _tracks = [];
    /// <summary>
    /// These keys are also the list of plain settings a score may use: ReadLine rejects a key that
    /// is not here. "seconds" is the length of one bar.
    /// </summary>
    private readonly Dictionary<string, float> _header = new() { ["seconds"] = 2, ["level"] = -16, ["room"] = 0.1f, ["loose"] = 0 };
    /// <summary>
    /// Shared by all the tracks and drawn from twice for each note, in playing order, so a note
    /// added early shifts the looseness of those after it.
    /// </summary>
    private readonly RandomGenerator _hands = new(1);
    private bool _loop;
    private int _line;

    private ScoreParser(IReadOnlyDictionary<string, Instrument> instruments) => _instruments = instruments;

    private double BarSeconds => _header["seconds"];

    public static Score Parse(string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var parser = new ScoreParser(instruments);
        try
        {
            return parser.Read(text);
        }
        catch (FormatException error)
        {
            throw new ContentException(error.Message, parser._line);
        }
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private Score Read(string text)
    {
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries))
        {
            // Counted before blank lines and remarks are skipped, so that rows match the source.
            _line++;
            if (line.Length > 0 && line[0] != '#')
            {
                ReadLine(line);
            }
        }

        // Play takes a remainder by the number of bars, which must not be zero.
        if (_tracks.Count == 0 || _tracks.Exists(track => track.Bars.Count == 0))
        {
            throw new FormatException("a score needs tracks, and every track needs bars");
        }

        // The longer of the chord list and the longest track sets the length, and shorter tracks
        // repeat: under 8 bars of chords, a track of 2 bars is played four times.
        var barCount = Math.Max(_chords.Count, _tracks.Max(track => track.Bars.Count));
        var notes = _tracks.SelectMany(track => Play(track, barCount)).Select(Loosen).ToList();
        return new Score(notes, barCount * BarSeconds, _loop, _header["level"], _header["room"]);
    }

    /// <summary>Notes that are all dead on time and equally strong sound like a machine.</summary>
    private Note Loosen(Note note) => note with
    {
        Start = note.Start + (_header["loose"] * _hands.Range(0, LooseSeconds)),
        Gain = note.Gain * (1 + (_header["loose"] * _hands.Range(-LooseGain, LooseGain))),
    };

    private void ReadLine(string line)
    {
        // What stands before the first bar line is a command, the rest is bars. A line that opens
        // with a bar line has no command and continues the latest track.
        var barStart = line.Contains('|') ? line.IndexOf('|') : line.Length;
        switch (Words(line[..barStart]))
        {
            case []:
                break;
            case ["loop"]:
                _loop = true;
                break;
            case ["tempo", var tempo]:
                // At tempo 120 a bar lasts 4 * 60 / 120 = 2 seconds.
                _header["seconds"] = BeatsPerBar * 60 / Number(tempo);
                break;
            case ["chords", .. var bars]:
                _chords.AddRange(bars.Select(bar => bar.Split(',')));
                break;
            case ["track", var instrument, .. var options]:
                _tracks.Add(ReadTrack(instrument, options));
                break;
            case [var key, var value] when _header.ContainsKey(key):
                _header[key] = Number(value);
                break;
            default:
                throw new FormatException($"cannot read \"{line}\"");
        }

        // Runs after the switch, so bars on a track's own line go to the track just added.
        foreach (var bar in line[barStart..].Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var bars = _tracks.LastOrDefault()?.Bars ?? throw new FormatException("bars come before any track");
            // A repeated bar keeps the line of the one it copies, so a mistake is reported where
            // the steps were written.
            bars.Add(bar == "%" && bars.Count > 0 ? bars[^1] : new Bar(Words(bar), _line));
        }
    }

    private Track ReadTrack(string name, string[] options)
    {
        var track = new Track(_instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\""));
        // Bars count from 1 in the notation and from 0 here, with an exclusive end: "from=5 to=8"
        // becomes 4 and 8, which plays bars 5 to 8.
        return options.Aggregate(track, (result, option) => option.Split('=') switch
        {
            ["gain", var value] => result with { Gain = Number(value) },
            ["pan", var value] => result with { Pan = Number(value) },
            ["octave", var value] => result with { Octave = (int)Number(value) },
            ["from", var value] => result with { FirstBar = (int)Number(value) - 1 },
            ["to", var value] => result with { EndBar = (int)Number(value) },
            _ => throw new FormatException($"cannot read the option \"{option}\""),
        });
    }

    private List<Note> Play(Track track, int barCount)
    {
        var notes = new List<Note>();
        // Index of the first note of the latest step. It outlives the bar, so a "-" that opens a
        // bar still lengthens the notes before it.
        var firstSounding = 0;
        // The track's bars are counted from its entry, so one that comes in late still begins with
        // its own first bar.
        for (var barIndex = track.FirstBar; barIndex < Math.Min(barCount, track.EndBar); barIndex++)
        {
            (var steps, _line) = track.Bars[(barIndex - track.FirstBar) % track.Bars.Count];
            var stepSeconds = (float)(BarSeconds / steps.Length);
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] == "-")
                {
                    // Lengthens the whole chord of the latest step. In a 2-second bar "C4 - . -"
                    // the note lasts 1 second; the last "-" follows a rest and holds nothing.
                    for (var held = firstSounding; held < notes.Count; held++)
                    {
                        notes[held] = notes[held] with { Length = notes[held].Length + stepSeconds };
                    }

                    continue;
                }

                firstSounding = notes.Count;
                if (steps[step] != ".")
                {
                    notes.AddRange(Sound(track, steps[step], barIndex + ((double)step / steps.Length), stepSeconds));
                }
            }
        }

        return notes;
    }

    /// <summary>
    /// A "+" joins tones that sound together, "&gt;" glides within a tone, and a closing apostrophe
    /// softens the whole step. The position is in bars: 2.5 starts 5 seconds in when a bar takes 2.
    /// </summary>
    private IEnumerable<Note> Sound(Track track, string step, double position, float length)
    {
        var gain = track.Gain * (step.EndsWith('\'') ? SoftGain : 1);
        foreach (var tone in step.TrimEnd('\'').Split('+'))
        {
            var glide = Array.ConvertAll(tone.Split('>'), name => PitchOf(name, track, position));
            yield return new Note(track.Instrument, position * BarSeconds, length, glide[0], glide[^1], gain, track.Pan);
        }
    }

    /// <summary>
    /// A bare number is a degree of the chord sounding at that position; anything else is a note
    /// name, or "x" for the instrument's own pitch.
    /// </summary>
    private int PitchOf(string name, Track track, double position)
    {
        if (!int.TryParse(name, out var degree))
        {
            return Pitches.OfNote(name == "x" ? track.Instrument.Pitch : name);
        }

        // Unlike a track's bars, the chords do not repeat, so a degree beyond the last of them is
        // an error.
        var chords = _chords.ElementAtOrDefault((int)position) ?? throw new FormatException($"bar {(int)position + 1} has no chord");
        // Chords split their bar evenly: with "C,G", position 2.5 gives 0.5 * 2 = 1, the G.
        return Pitches.OfChordTone(chords[(int)(position % 1 * chords.Length)], degree, track.Octave);
    }

    private sealed record Bar(string[] Steps, int Line);

    private sealed record Track(
        Instrument Instrument, float Gain = 1, float Pan = 0, int Octave = 4, int FirstBar = 0, int EndBar = int.MaxValue)
    {
        public List<Bar> Bars { get; } = [];
    }
}
