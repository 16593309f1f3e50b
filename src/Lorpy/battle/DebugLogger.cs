namespace Lorpy.Battle;

/// <summary>A trace of who came and went in one battle, written to a file when the battle is left.</summary>
public sealed class DebugLogger
{
    public const string FileName = "battle_app.txt";

    private readonly List<string> lines = [];

    public DebugLogger() => Finish();

    public void Append(string log) => lines.Add("[DebugLogger]" + log);

    public void Finish()
    {
        try
        {
            Platform.Files.WriteText(FileName, string.Concat(lines.Select(line => line + "\n")));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            lines.ForEach(Log.Debug);
        }
    }
}
