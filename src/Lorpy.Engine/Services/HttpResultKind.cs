namespace Lorpy.Engine;

/// <summary>How a request ended.</summary>
public enum HttpResultKind
{
    Success,

    /// <summary>The server was never reached, so sending the request again is safe.</summary>
    ConnectionError,

    /// <summary>No answer came in time; the server may have acted on the request.</summary>
    Timeout,

    /// <summary>An error status, a broken transfer, a bad certificate or a refused address.</summary>
    Failure,
}
