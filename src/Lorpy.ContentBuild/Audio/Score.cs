namespace Lorpy.ContentBuild;

/// <summary>A parsed piece of music or sound effect.</summary>
/// <param name="Length">Seconds to the end of the longest track: where a loop joins.</param>
/// <param name="Level">Loudness of the loudest passage, in decibels below full scale.</param>
/// <param name="Room">The share of reverberation.</param>
public sealed record Score(IReadOnlyList<Note> Notes, double Length, bool Loop, float Level, float Room);
