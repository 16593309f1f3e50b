namespace Lorpy.Server;

/// <summary>
/// Stops the standalone server before it serves anything, with one line for its operator that says what is wrong and what to do.
/// Every file is as it was.
/// </summary>
public sealed class StartRefusedException(string message) : Exception(message);
