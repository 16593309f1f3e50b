namespace Lorpy.Meta;

/// <summary>One step of an event script.</summary>
public abstract class EventCommand(EventCMDType type)
{
    public EventCMDType type { get; } = type;

    /// <summary>Fills in the placeholder that a script writes as the key in curly braces.</summary>
    public abstract void SetKeyValue(string key, string value);

    protected static string Fill(string text, string key, string value) => text.Replace($"{{{key}}}", value, StringComparison.Ordinal);
}
