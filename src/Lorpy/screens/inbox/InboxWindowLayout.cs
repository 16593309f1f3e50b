/*
 * Builds the node trees of the inbox: one window on the OtherWindows layer with a list dialog and
 * two letter dialogs. The node names given here are the paths by which the views find their parts,
 * such as "Envelope/NewIcon" in MessageCell, so a name must change in both places at once. The
 * letter dialogs get no title key, because MessageDetailView writes the letter's own title on each
 * update.
 */
namespace Lorpy.Screens;

/// <summary>The inbox window: the list of letters and the two kinds of letter.</summary>
internal static class InboxWindowLayout
{
    public static InboxWindowController Create() =>
        Ui.Window<InboxWindowController>(UiLayer.OtherWindows, List(), Letter(), LetterWithReward());

    private static MessageListView List() => Ui.Dialog<MessageListView>(
        "InboxTitle", 1440, 800,
        Ui.EmptyNote("ExtraInfoText", "InboxEmpty"),
        Ui.ScrollList("MessageTable", 14,
            Ui.Card<MessageCell>("MessageCell").Sized(1370, 164).With(
                Ui.Icon("Envelope", "icon_mail", 120).At(Anchor.Left, 34, 2).With(Ui.NewMark("NewIcon")),
                Ui.Text("MainText").FontSized(46).Aligned(Anchor.Left).Stretch(190, 20, 240, 78),
                Ui.Text("TimeText", TextStyle.Note).Aligned(Anchor.Left).Stretch(190, 88, 240, 24),
                Ui.Icon("Gift", "icon_gift", 100).At(Anchor.Right, -130).Bobbing(8, 0.5f),
                Ui.Icon("Open", "icon_next", 72).At(Anchor.Right, -34, 2)))).WithRibbon(Tone.Blue);

    private static MessageDetailView Letter() => Ui.Dialog<MessageDetailView>(
        null, 1360, 720,
        Ui.ScrollText("ScrollView").Stretch(0, 0, 0, 145),
        Ui.Button("DeleteButton", "Delete", Tone.Red, "icon_trash").At(Anchor.Bottom)).WithRibbon(Tone.Blue);

    /// <summary>
    /// The text stops 370 short of the right edge to leave room for the attachment. The button has
    /// no words or tone here, since RewardMessageDetailView picks both from the claim state.
    /// </summary>
    private static RewardMessageDetailView LetterWithReward() => Ui.Dialog<RewardMessageDetailView>(
        null, 1360, 660,
        Ui.ScrollText("ScrollView").Stretch(0, 0, 370, 145),
        Ui.Well("AttachmentView").Stretch(1014, 0, 0, 145).With(
            Ui.Caption("InboxAttachment").Band(Anchor.Top, 60, -40, 20),
            RewardCell.Create("RewardView", 260, 310).At(0, -36)),
        Ui.Button("DeleteButton").Sized(400, 120).At(Anchor.Bottom)).WithRibbon(Tone.Blue);
}
