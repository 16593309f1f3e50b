/*
 * Shows the letters it was last given, or a note when there are none. The list is kept, so that
 * OnFocus can redraw the rows without being handed it again, picking up read and claimed flags
 * that changed meanwhile. A pressed row comes back through OnClickMessageCell, which asks the
 * inbox system for the detail.
 */
namespace Lorpy.Screens;

/// <summary>The list of letters.</summary>
public sealed class MessageListView : BaseModalView
{
    private List<MessageCell> cells = [];
    private List<GameMessage> mailList = [];

    public void UpdateView(List<GameMessage> list)
    {
        mailList = list;
        UpdateView();
    }

    public override void UpdateView()
    {
        Content<Node>("ExtraInfoText").Active = mailList.Count == 0;
        Content<Node>("MessageTable").Active = mailList.Count > 0;
        cells.Fill(mailList, (cell, message) => cell.SetMessage(message));
    }

    public void OnClickMessageCell(MessageCell cell)
    {
        // A cell that was never given a message is ignored.
        if (cell.message is { } message)
        {
            Game.Instance.PlaySound(Constants.SoundBookPage);
            Game.Instance.inboxSys.ShowDetail(message);
        }
    }

    public override void OnFocus(bool focus)
    {
        base.OnFocus(focus);
        if (focus)
        {
            UpdateView();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cells = FindAll<MessageCell>();
    }
}
