/*
 * Keeps two lists in step: GameData.messages, which is saved, and messageList, which the views
 * show. Entering the game fills messageList from the save and then asks the server, whose entries
 * pass through Parse and AddMessage into both lists. A message whose "to" is 0 is claimed and
 * deleted locally, while for others the server is told as well. Changes made by the player end by
 * refreshing the open views from messageList.
 */
namespace Lorpy.Meta;

/// <summary>The player's inbox: merges the server's messages with the saved ones, and reads, claims and deletes them.</summary>
public sealed class InboxSystem : SystemRoot<InboxWindowController>
{
    /// <summary>What the inbox shows: the messages received since login, newest first, then the saved ones.</summary>
    public List<GameMessage> messageList { get; } = [];

    public static InboxSystem DefaultSystem() => Game.Instance.inboxSys;

    /// <summary>
    /// Fetching again after a language change lets AddMessage replace the wording of messages
    /// already held.
    /// </summary>
    public override void Init() => LocalizedList.OnLanguageChanged(RequestMessageList);

    public override void DidEnterGame()
    {
        // Cleared first, so that entering again does not list the saved messages twice. Messages
        // marked as deleted stay in the save but are left out here.
        messageList.Clear();
        messageList.AddRange(GameData.messages.Where(message => !message.delete));
        RequestMessageList();
    }

    public override void ResetDailyData()
    {
        var now = timeService.GetTime();
        // A message expires at the very second of expireAt. This trims the save alone; messageList
        // is rebuilt from it in DidEnterGame.
        GameData.messages.RemoveAll(message => message.expireAt <= now);
    }

    public override void Present()
    {
        game.PresentController(controller, isModal: true);
        controller.ShowView<MessageListView>().UpdateView(messageList);
    }

    public override bool HasNewInfo() => messageList.Exists(message => !message.isRead);

    /// <summary>
    /// Entries are added in the server's order, each at the front, so the last one ends on top: A
    /// then B gives B, A, then the saved ones.
    /// </summary>
    public void RequestMessageList() =>
        LocalizedList.Fetch("/message/list", "messages", "获取邮件失败", entries => entries.ConvertAll(Parse).ForEach(AddMessage));

    public void ShowDetail(GameMessage message)
    {
        var view = message.reward == null
            ? controller.ShowView<MessageDetailView>(isModal: true)
            : controller.ShowView<RewardMessageDetailView>(isModal: true);
        view.UpdateView(message);
    }

    public void ReadMessage(GameMessage message)
    {
        message.isRead = true;
        controller.GetSubView<MessageListView>().UpdateView(messageList);
    }

    public void ClaimReward(GameMessage message)
    {
        if (message.isClaimed)
        {
            return;
        }

        if (message.to == 0)
        {
            HandleClaim(message);
            return;
        }

        // The server must confirm before anything is granted. If it does not, the message stays
        // unclaimed and can be claimed again.
        game.ShowConnecting();
        ReadMessageRemote(message, confirmed =>
        {
            game.HideConnecting();
            if (confirmed)
            {
                HandleClaim(message);
            }
        });
    }

    public void DeleteMessage(GameMessage message)
    {
        // A message to everyone stays in the save, marked, because the server keeps listing it.
        message.delete = true;
        messageList.Remove(message);
        // Once an addressed message leaves the save nothing here would recognise it, so the server
        // is told to mark it read; its answer is not awaited.
        if (message.to != 0)
        {
            GameData.messages.Remove(message);
            ReadMessageRemote(message, null);
        }

        game.userSys.SaveData();
        // Either detail view may be the open one, depending on whether the message has a reward,
        // so both are closed.
        controller.CloseView<RewardMessageDetailView>();
        controller.CloseView<MessageDetailView>();
        controller.GetSubView<MessageListView>().UpdateView(messageList);
    }

    private static GameMessage Parse(JsonObject json) => new(json.GetInt("message_id"))
    {
        to = json.GetInt("to"),
        title = json.GetText("title"),
        content = json.GetText("content"),
        reward = GameReward.NewReward(json.GetEmbeddedObject("reward")),
        createdAt = json.GetInt("start_at"),
        expireAt = json.GetInt("expire_at"),
    };

    /// <summary>A message that is already held only takes the wording, which may be in another language by now.</summary>
    private void AddMessage(GameMessage message)
    {
        // The search covers messages marked as deleted too, which keeps a deleted message to
        // everyone from reappearing in messageList.
        if (GameData.messages.Find(message.Equals) is { } held)
        {
            (held.title, held.content) = (message.title, message.content);
            return;
        }

        GameData.messages.Insert(0, message);
        messageList.Insert(0, message);
    }

    private void HandleClaim(GameMessage message)
    {
        // Checked again here because the server's answer comes later, and another claim may have
        // gone through meanwhile.
        if (message.isClaimed || message.reward is not { } reward)
        {
            return;
        }

        message.isClaimed = true;
        game.inventorySys.AddItem(reward, notify: false);
        controller.GetSubView<RewardMessageDetailView>().UpdateView(message);
        // Saved after both the mark and the items are set, so that one write holds the two
        // together.
        game.userSys.SaveData();
        game.ShowAlert("ClaimSuccess".Localization(), reward.ToString());
    }

    private void ReadMessageRemote(GameMessage message, Action<bool>? onAnswer)
    {
        var request = new JsonObject { ["token"] = GameData.player.token, ["message_id"] = message.id };
        netService.PostRequest("/message/read", request, (code, _, _) => onAnswer?.Invoke(code == APIError.SUCCESS));
    }
}
