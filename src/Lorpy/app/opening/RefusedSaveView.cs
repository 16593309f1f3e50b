namespace Lorpy.App;

/// <summary>Tells a player whose save cannot be used what is wrong with it, where it lies, and what they can do.</summary>
public sealed class RefusedSaveView : AlertView
{
    public const int SetAsideButton = 1;

    public void UpdateView(string title, string reason, Action<int> buttonAction)
    {
        UpdateView(title, reason, ["TryAgain".Localization(), "SetAside".Localization()], buttonAction);
        buttons[SetAsideButton].SetTone(Tone.Blue);
        Content<Label>("Folder/Path").Text = Platform.Files.Path;
    }
}
