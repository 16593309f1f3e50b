namespace Lorpy.Meta;

/// <summary>A question with buttons, each of which jumps to another event of the script.</summary>
public sealed class EventCommandChoice(string text, string[] choiceTitles, string[] callEvents, EventItemCondition[] conditions)
    : EventCommand(EventCMDType.Choice)
{
    /// <summary>How many buttons the dialogue box has.</summary>
    public const int MaxChoices = 4;

    public string text { get; private set; } = text;

    public string[] choiceTitles { get; } = choiceTitles;

    public string[] callEvents { get; } = callEvents;

    /// <summary>Matched to the buttons by position, which is why a script lists its conditioned buttons first.</summary>
    public EventItemCondition[] conditions { get; } = conditions;

    public override void SetKeyValue(string key, string value) => text = Fill(text, key, value);
}
