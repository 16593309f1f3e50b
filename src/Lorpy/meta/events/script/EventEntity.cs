namespace Lorpy.Meta;

/// <summary>One named block of a script, and how far it has been played.</summary>
public sealed class EventEntity(string name, EventCommand[] commands)
{
    private int _index;

    public string name { get; } = name;

    public EventCommand[] commands { get; } = commands;

    public EventCommand? NextCommand() => _index < commands.Length ? commands[_index++] : null;

    public EventCommand? RollBackCommand() => _index > 0 ? commands[--_index] : null;

    public void Reset() => _index = 0;
}
