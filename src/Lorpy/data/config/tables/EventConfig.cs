namespace Lorpy.Data;

/// <summary>The table of village events.</summary>
public sealed class EventConfig : Config<EventRow>;
