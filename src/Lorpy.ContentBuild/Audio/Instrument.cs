namespace Lorpy.ContentBuild;

/// <summary>A timbre: decaying sine partials and a band of noise under one envelope. Times are in seconds; a decay of 0 sustains.</summary>
public sealed class Instrument
{
    /// <summary>Each is [frequency ratio, level, decay].</summary>
    public float[][] Partials { get; set; } = [];

    /// <summary>[centre as a ratio of the note's frequency, level, decay, sharpness of the band]; empty for none.</summary>
    public float[] Noise { get; set; } = [];

    public float Attack { get; set; } = 0.002f;

    /// <summary>How long the sound takes to die once its note has ended.</summary>
    public float Release { get; set; } = 0.1f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>The note starts this many semitones away and settles within <see cref="BendTime"/>, as a drum skin does.</summary>
    public float Bend { get; set; }

    public float BendTime { get; set; } = 0.03f;

    /// <summary>The pitch of an "x" in a score.</summary>
    public string Pitch { get; set; } = "C4";
}
