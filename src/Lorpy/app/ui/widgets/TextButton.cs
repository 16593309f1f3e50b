namespace Lorpy.App;

/// <summary>A silent button with a plain label.</summary>
public class TextButton : Button
{
    public Label text => field ??= Find<Label>("Text");
}
