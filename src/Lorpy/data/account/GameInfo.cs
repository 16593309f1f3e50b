namespace Lorpy.Data;

/// <summary>Which build of the game is running, and on what.</summary>
public sealed record GameInfo(int platform, string version, string resVersion, string gameID, string language, string sysVersion);
