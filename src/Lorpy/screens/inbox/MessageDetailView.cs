/*
 * Shows an opened letter and passes its button press to the inbox system. UpdateView must run
 * before a press, as it stores the message that the handler acts on.
 */
namespace Lorpy.Screens;

/// <summary>One letter, opened.</summary>
public class MessageDetailView : BaseModalView
{
    protected GameMessage message { get; private set; } = null!;

    protected GameButton button => Content<GameButton>("DeleteButton");

    public virtual void UpdateView(GameMessage message)
    {
        this.message = message;
        // Opening counts as reading: MessageCell picks its envelope from this flag.
        message.isRead = true;
        titleText.Text = message.title;
        Content<Label>("ScrollView/Viewport/Content").Text = message.content;
        Content<ScrollView>("ScrollView/Viewport").Progress = 0;
    }

    protected virtual void OnClickButton() => Game.Instance.inboxSys.DeleteMessage(message);

    protected override void OnCreate()
    {
        base.OnCreate();
        button.Clicked += OnClickButton;
    }
}
