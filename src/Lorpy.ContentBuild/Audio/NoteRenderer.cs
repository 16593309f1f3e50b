/*
 * Works out a frequency for each sample first, lays the partials and the noise band over that one
 * curve, then shapes the sum with the attack and release. All layers thus glide, bend and waver
 * together. The caller applies the note's gain, pan and start.
 */
namespace Lorpy.ContentBuild;

/// <summary>Turns one note into mono samples.</summary>
internal static class NoteRenderer
{
    private const int Rate = AudioClip.SampleRate;
    private const double HighestFrequency = Rate * 0.45;
    private const double VibratoRate = 5.2;
    private const double VibratoOnset = 0.35;

    public static float[] Render(Instrument instrument, int pitch, int endPitch, float length)
    {
        var samples = new float[(int)((length + instrument.Release) * Rate)];
        var frequencies = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            var glide = (endPitch - pitch) * Math.Min(1, time / length);
            // The bend dies away exponentially: a bend of 12 semitones is still about 4.4 away
            // after BendTime.
            var bend = instrument.Bend * Math.Exp(-time / instrument.BendTime);
            var vibrato = instrument.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);
            frequencies[i] = Pitches.Frequency(pitch + glide + bend + vibrato);
        }

        foreach (var partial in instrument.Partials)
        {
            AddPartial(samples, frequencies, ratio: partial[0], level: partial[1], decay: partial[2]);
        }

        if (instrument.Noise is [var ratio, var level, var decay, var sharpness])
        {
            AddNoise(samples, frequencies, ratio, level, decay, sharpness);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            // Stays at 1 until the last Release seconds, then falls to nothing; squared, it is
            // down to a quarter halfway through.
            var remaining = Math.Min(1, (samples.Length - i) / (instrument.Release * Rate));
            samples[i] *= Math.Min(1, i / (instrument.Attack * Rate)) * remaining * remaining;
        }

        return samples;
    }

    /// <summary>
    /// A factor applied once a sample: after the given seconds the level has fallen to 1/e, about
    /// 37%. Zero gives 1, which holds it.
    /// </summary>
    private static double DecayPerSample(double seconds) => seconds > 0 ? Math.Exp(-1 / (seconds * Rate)) : 1;

    private static void AddPartial(float[] samples, double[] frequencies, double ratio, double level, double decay)
    {
        double phase = 0, fall = DecayPerSample(decay);
        for (var i = 0; i < samples.Length; i++, level *= fall)
        {
            var frequency = frequencies[i] * ratio;
            // Phase is summed step by step because the frequency changes; computing it from the
            // time would make the wave jump.
            phase += Math.Tau * frequency / Rate;
            // Partials too near half the sample rate are muted, as they would fold back as false
            // lower tones. The phase still advances meanwhile.
            samples[i] += frequency < HighestFrequency ? (float)(level * Math.Sin(phase)) : 0;
        }
    }

    /// <summary>White noise through a state-variable band-pass that follows the note's pitch.</summary>
    private static void AddNoise(float[] samples, double[] frequencies, double ratio, double level, double decay, double sharpness)
    {
        var random = new RandomGenerator(samples.Length);
        double band = 0, low = 0, fall = DecayPerSample(decay);
        for (var i = 0; i < samples.Length; i++, level *= fall)
        {
            // The limit keeps the tangent finite: at 0.45 of the rate it is about 6.3, and at half
            // it would run off to infinity.
            var cutoff = Math.Tan(Math.PI * Math.Min(frequencies[i] * ratio, HighestFrequency) / Rate);
            var output = (band + (cutoff * (random.Range(-1f, 1f) - low))) / (1 + (cutoff * (cutoff + (1 / sharpness))));
            band = (2 * output) - band;
            low += 2 * cutoff * output;

            // A narrow or low band passes little energy; this keeps the level the same wherever the band lies.
            samples[i] += (float)(level * output / Math.Sqrt(cutoff * sharpness));
        }
    }
}
