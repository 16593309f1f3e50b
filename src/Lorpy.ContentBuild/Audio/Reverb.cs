/*
 * Adds a room to one channel in place. The dry samples feed parallel feedback delays, their
 * average passes through the all-pass stages one after another, and the result is mixed back at
 * the end. The buffer is not lengthened, so the caller must leave space for the tail.
 */
namespace Lorpy.ContentBuild;

/// <summary>A small room: parallel damped echoes, smeared by all-pass stages.</summary>
internal static class Reverb
{
    public const float TailSeconds = 1.2f;
    private const float Feedback = 0.78f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;

    private static readonly int[] EchoDelays = [809, 877, 953, 1021, 1091, 1163];
    private static readonly int[] DiffusionDelays = [163, 317, 409];

    /// <summary>Adds the room to the samples. A different <paramref name="spread"/> for each ear makes it wide.</summary>
    public static void Apply(float[] samples, float amount, int spread)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay + spread];
            var damped = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                // The line is a ring: this slot was written one full delay ago, and is read before
                // the new value replaces it below.
                ref var echo = ref line[i % line.Length];
                wet[i] += echo / EchoDelays.Length;
                // A low-pass inside the feedback: each round dulls the echo further, so high tones
                // die first.
                damped += (echo - damped) * (1 - Damping);
                echo = samples[i] + (damped * Feedback);
            }
        }

        foreach (var delay in DiffusionDelays)
        {
            var line = new float[delay + spread];
            for (var i = 0; i < wet.Length; i++)
            {
                var delayed = line[i % line.Length];
                var fed = line[i % line.Length] = wet[i] + (delayed * Diffusion);
                wet[i] = delayed - (fed * Diffusion);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * amount * 2;
        }
    }
}
