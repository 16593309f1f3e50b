namespace Lorpy.Meta;

/// <summary>A line that the villager says.</summary>
public sealed class EventCommandDialog(string text) : EventCommand(EventCMDType.Dialogue)
{
    public string text { get; private set; } = text;

    public override void SetKeyValue(string key, string value) => text = Fill(text, key, value);
}
