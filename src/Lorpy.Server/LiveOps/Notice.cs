namespace Lorpy.Server;

/// <summary>What a promotion or a letter says, and what it carries: the event's content or the letter's reward.</summary>
internal sealed record Notice(Wording Title, Wording Text, JsonObject? Content = null, Wording? Tag = null);
