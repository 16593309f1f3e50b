using System.Runtime.CompilerServices;

namespace Lorpy.Engine;

/// <summary>The debug log. The host decides where lines go and from which level on.</summary>
public static class Log
{
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Debug(ref DebugText message)
    {
        if (MinimumLevel <= LogLevel.Debug)
        {
            Write(LogLevel.Debug, message.ToStringAndClear());
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something that should never happen in a sound build; tests fail on it.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (level >= MinimumLevel)
        {
            Written?.Invoke(level, message);
        }
    }

    /// <summary>Skips formatting altogether while debug lines are switched off.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugText
    {
        private DefaultInterpolatedStringHandler _text;

        public DebugText(int literalLength, int formattedCount, out bool enabled)
        {
            enabled = MinimumLevel <= LogLevel.Debug;
            _text = enabled ? new(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => _text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

        internal string ToStringAndClear() => _text.ToStringAndClear();
    }
}
