namespace Lorpy.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
