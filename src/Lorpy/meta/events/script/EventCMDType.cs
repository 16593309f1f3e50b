namespace Lorpy.Meta;

/// <summary>The kinds of command in an event script.</summary>
public enum EventCMDType
{
    Dialogue,
    Choice,
    Func,
}
