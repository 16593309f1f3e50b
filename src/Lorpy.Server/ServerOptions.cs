namespace Lorpy.Server;

/// <summary>What a server needs from its host.</summary>
/// <param name="DataDirectory">The folder of the database file.</param>
/// <param name="RequestKey">The key of the envelope, shared with the game.</param>
public sealed record ServerOptions(string DataDirectory, string RequestKey)
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides the premium draws. Secrets and tokens never come from it.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Whether to honour the receipts of the game's practice till, which takes no money.</summary>
    public bool AcceptPracticeReceipts { get; init; } = true;

    /// <summary>Told of faults inside the server; the client only learns that something went wrong.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>
    /// Told of a fault of the records' files or their disk, which the player is told of in the game's words and can mend, in
    /// place of <see cref="OnError"/>; without it, that hears of them too.
    /// </summary>
    public Action<Exception>? OnRecordsFault { get; init; }

    /// <summary>Told what the server did of its own accord, such as putting back its database from a copy.</summary>
    public Action<string>? OnNotice { get; init; }
}
