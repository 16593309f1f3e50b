namespace Lorpy.App;

/// <summary>The queues of the asynchronous loader, most urgent first.</summary>
public enum ResourcePriority
{
    RES_HIGH,
    RES_MID,
    RES_LOW,

    /// <summary>The number of queues.</summary>
    RES_NUM,
}
