namespace Lorpy.Meta;

/// <summary>A call of one of the game's script functions.</summary>
public sealed class EventCommandFunc(string funcName, string[] funcParams) : EventCommand(EventCMDType.Func)
{
    public string funcName { get; } = funcName;

    public string[] funcParams { get; private set; } = funcParams;

    public override void SetKeyValue(string key, string value) => funcParams = Array.ConvertAll(funcParams, text => Fill(text, key, value));
}
