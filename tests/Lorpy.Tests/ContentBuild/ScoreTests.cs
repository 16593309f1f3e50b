/*
 * Checks the score parser against notes worked out by hand, and the finished audio by its samples.
 * The parser tests share a table that knows only "pipe", while the audio test reads the pack that
 * lies beside the test binaries.
 */
using Lorpy.ContentBuild;

namespace Lorpy.Tests;

public sealed class ScoreTests
{
    private static readonly Dictionary<string, Instrument> Instruments = new() { ["pipe"] = new Instrument { Partials = [[1, 1, 0]] } };

    [Fact]
    public void NotesHoldAcrossBarsAndShortTracksFollowTheChords()
    {
        var score = ScoreParser.Parse("seconds 1\nchords C Am,F\ntrack pipe | . A4 | - Bb4 |\ntrack pipe octave=3 | 1 3 |", Instruments);

        // A bar lasts 1 second and has two halves here. The dash holds A4 across the bar line,
        // making it 1 long. The second track repeats its single bar: 1 and 3 give 48 and 52 over
        // C, then 45, the root of Am, and 57, the third of F, as the comma splits the second bar
        // between two chords.
        Assert.Equal(
            [(0.5, 1f, 69), (1.5, 0.5f, 70), (0, 0.5f, 48), (0.5, 0.5f, 52), (1, 0.5f, 45), (1.5, 0.5f, 57)],
            score.Notes.Select(note => (note.Start, note.Length, note.Pitch)));
    }

    [Theory]
    [InlineData("tempo 100\ntrack tuba | C4 |")]
    [InlineData("track pipe\n| C4 H4 |\n| C4 |")]
    [InlineData("track pipe\n| 1 3 5 |")]
    public void AMistakeNamesItsLine(string text) =>
        Assert.Equal(2, Assert.Throws<ContentException>(() => ScoreParser.Parse(text, Instruments)).Row);

    [Fact]
    public void TheMusicIsLongJoinsWithoutAClickAndNothingClips()
    {
        using var pack = new AssetPack(Path.Combine(AppContext.BaseDirectory, AssetPack.FileName));
        foreach (var key in pack.Keys.Where(key => key.Kind == AssetKind.Audio))
        {
            var clip = AudioClip.FromWav(key.Address, pack.Read(key)!.Bytes);
            var samples = clip.Samples.ToArray();
            // The peak must be neither near silence nor near full scale. The cast to float comes
            // first because Math.Abs throws on the lowest short.
            Assert.InRange(samples.Max(sample => Math.Abs((float)sample / short.MaxValue)), 0.1f, 0.9f);
            if (key.Address is "Village" or "Battle" or "Boss" or "BusAdv")
            {
                Assert.True(clip.Length >= 30, key.Address);
                // Samples of the channels alternate, so counting back by ChannelCount finds the
                // first channel of the last frame, the same channel as samples[0].
                Assert.InRange(samples[0] - samples[^clip.ChannelCount], -1500, 1500);
            }
        }
    }
}
