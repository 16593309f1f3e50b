namespace Lorpy.ContentBuild;

/// <summary>One sounded note. Pitches are MIDI numbers and the note glides from one to the other; times are in seconds.</summary>
public readonly record struct Note(Instrument Instrument, double Start, float Length, int Pitch, int EndPitch, float Gain, float Pan);
