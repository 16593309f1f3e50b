/*
 * Draws one letter's row from its GameMessage and keeps that message, so that a press can hand the
 * cell to the MessageListView above it, which opens the letter.
 */
namespace Lorpy.Screens;

/// <summary>One letter of the list. Pressing it opens the letter.</summary>
public sealed class MessageCell : Button
{
    public GameMessage? message { get; private set; }

    public void SetMessage(GameMessage message)
    {
        this.message = message;
        Find<Label>("MainText").Text = message.title;
        Find<Label>("TimeText").Text = "InboxDate".Localization(TimeService.Instance.GetDateTime(message.createdAt));
        Find<Image>("Envelope").Sprite = Ui.Sprite(message.isRead ? "icon_mail_open" : "icon_mail");
        Find("Envelope/NewIcon").Active = !message.isRead;
        // The gift marks a reward still to be fetched, so it goes once the reward is claimed.
        Find("Gift").Active = message.reward != null && !message.isClaimed;
    }

    protected override void OnCreate() => Clicked += () => FindInParents<MessageListView>()!.OnClickMessageCell(this);
}
