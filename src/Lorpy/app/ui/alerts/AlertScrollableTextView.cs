namespace Lorpy.App;

/// <summary>An alert for a long text, with one button.</summary>
public sealed class AlertScrollableTextView : BaseModalView
{
    /// <summary>Without an action the button closes the dialog; with one it runs that and the dialog stays.</summary>
    public void UpdateView(string title, string content, string buttonTitle, Action? buttonAction)
    {
        titleText.Text = title;
        Content<Label>("ScrollView/Viewport/Content").Text = content;
        Content<ScrollView>("ScrollView/Viewport").Progress = 0;
        var button = Content<GameButton>("Button");
        button.SetText(buttonTitle);
        button.RemoveClickListeners();
        button.Clicked += buttonAction ?? CloseView;
    }
}
