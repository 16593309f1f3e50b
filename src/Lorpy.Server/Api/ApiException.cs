namespace Lorpy.Server;

/// <summary>Refuses a request with one of the codes of <see cref="APIError"/>. Whatever the handler wrote is rolled back.</summary>
internal class ApiException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}
