namespace Lorpy.Server;

/// <summary>One run of a calendar entry. No other run of any entry has its id.</summary>
internal sealed record Occurrence(int Id, int Type, int Start, int End, Notice Notice);
