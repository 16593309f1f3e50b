namespace Lorpy.Data;

/// <summary>The trade of a village worker.</summary>
public enum WorkerType
{
    Unknown = 0,
    Logger = 1,
    Miner = 2,
}
