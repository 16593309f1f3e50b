/*
 * Mixes the notes into float channels, adds the reverb, folds a loop's tail onto its start, then
 * scales to 16-bit samples. The order matters: the tail can wrap only after the reverb has filled
 * it, and the level is measured on the finished sound. One gain serves both channels, which keeps
 * their balance.
 */
namespace Lorpy.ContentBuild;

/// <summary>Plays a score into a clip: mixes its notes, adds the room, joins the loop and sets the level.</summary>
public static class Synthesiser
{
    private const int Rate = AudioClip.SampleRate;
    private const float Ceiling = 0.85f;
    private const float Silence = 0.001f;
    private const int LoudnessWindow = Rate / 10;
    private const int StereoSpread = 19;

    public static AudioClip Render(string name, Score score)
    {
        var channels = Mix(score);
        for (var side = 0; side < channels.Length; side++)
        {
            Reverb.Apply(channels[side], score.Room, side * StereoSpread);
            if (score.Loop)
            {
                channels[side] = WrapTail(channels[side], (int)Math.Round(score.Length * Rate));
            }
        }

        var peak = channels.Max(channel => channel.Max(Math.Abs));
        // The wanted loudness gives way to the peak limit. At -16 dB the target is 0.158; a
        // loudest window of 0.1 asks for a gain of 1.58, but a peak of 0.6 allows only 1.42.
        var gain = Math.Min(MathF.Pow(10, score.Level / 20) / channels.Max(Loudness), Ceiling / peak);
        // A loop must keep its exact length; other sounds end at the last audible sample of either
        // channel.
        var frames = score.Loop
            ? channels[0].Length
            : channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample * gain) > Silence)) + 1;
        var samples = new short[frames * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // Channels are interleaved: in stereo, sample 5 is the right side of frame 2.
            samples[i] = (short)(channels[i % channels.Length][i / channels.Length] * gain * short.MaxValue);
        }

        return new AudioClip(name, samples, channels.Length);
    }

    /// <summary>Stereo when any note is panned, else mono.</summary>
    private static float[][] Mix(Score score)
    {
        var seconds = score.Length + score.Notes.Max(note => note.Instrument.Release) + Reverb.TailSeconds;
        var frames = (int)(seconds * Rate);
        float[][] channels = score.Notes.Any(note => note.Pan != 0) ? [new float[frames], new float[frames]] : [new float[frames]];
        // Notes that differ only in start, gain or pan share one rendering, so a repeated drum hit
        // is synthesised once.
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.EndPitch, note.Length)))
        {
            var sound = NoteRenderer.Render(alike.Key.Instrument, alike.Key.Pitch, alike.Key.EndPitch, alike.Key.Length);
            foreach (var note in alike)
            {
                for (var side = 0; side < channels.Length; side++)
                {
                    // Keeps the power constant across the pan: the centre gives 1 on both sides,
                    // hard right gives 0 and 1.41.
                    var gain = note.Gain * MathF.Sqrt(1 + (side == 0 ? -note.Pan : note.Pan));
                    var target = channels[side].AsSpan((int)(note.Start * Rate));
                    for (var i = 0; i < sound.Length; i++)
                    {
                        target[i] += sound[i] * gain;
                    }
                }
            }
        }

        return channels;
    }

    /// <summary>What rings on past the end is heard over the beginning, so the loop has no seam.</summary>
    private static float[] WrapTail(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            // The remainder also copes with a tail longer than the loop, which wraps round several
            // times.
            loop[i % length] += samples[i];
        }

        return loop;
    }

    /// <summary>
    /// The RMS of the loudest tenth of a second. A shorter last window is still divided by the full
    /// size, so a brief end is not overrated.
    /// </summary>
    private static float Loudness(float[] samples) =>
        MathF.Sqrt(samples.Chunk(LoudnessWindow).Max(window => window.Sum(sample => sample * sample)) / LoudnessWindow);
}
