namespace Lorpy.Store;

/// <summary>How a full-screen ad ended.</summary>
public enum AdOutcome
{
    Completed,
    Skipped,
    Failed,
}
