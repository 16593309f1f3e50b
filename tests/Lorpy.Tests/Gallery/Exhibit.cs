namespace Lorpy.Tests;

/// <summary>One screen of a gallery: its file name, and how to bring it up with sample data.</summary>
public sealed record Exhibit(string Name, Action<GameDriver> Open);
