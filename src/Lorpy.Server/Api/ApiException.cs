namespace Lorpy.Server;

/// <summary>Refuses a request with one of the codes of <see cref="APIError"/>. Whatever the handler wrote is rolled back.</summary>
internal class ApiException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    /// <summary>What the refusal tells beside its code, such as the names of the files it is about.</summary>
    public Dictionary<string, string> Details { get; init; } = [];
}
