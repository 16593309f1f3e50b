namespace Lorpy.App;

/// <summary>An alert that asks for one line of text.</summary>
public sealed class AlertInputView : BaseModalView
{
    private Action<string>? onSet;

    public bool autoClose { get; set; } = true;

    private InputField inputField => Content<InputField>("InputField");

    private GameButton okButton => Content<GameButton>("OkButton");

    public void UpdateView(string title, string content, string buttonTitle, Action<string>? onSet, bool forceSet)
    {
        titleText.Text = title;
        Content<Label>("Text").Text = content;
        okButton.SetText(buttonTitle);
        closeButton.Active = !forceSet;
        inputField.Text = "";
        inputField.Focus();
        this.onSet = onSet;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        okButton.Clicked += SetName;
        inputField.Submitted += _ => SetName();
    }

    private void SetName()
    {
        var (action, text) = (onSet, inputField.Text);
        onSet = null;

        // Closed first, so that the action can ask a second question with this same dialog.
        if (autoClose)
        {
            CloseView();
        }

        action?.Invoke(text);
    }
}
