namespace Lorpy.Server;

/// <summary>A player who has shown a secret or a token, and the key of their backups, which only those two unlock.</summary>
internal sealed record Session(int UserId, byte[] BackupKey);
