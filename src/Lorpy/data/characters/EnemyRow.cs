namespace Lorpy.Data;

/// <summary>One kind of enemy.</summary>
public sealed class EnemyRow : CharacterRow
{
    // The cast of the battles that are put together in code: the challenges, the village raid and the bus's ambushes.
    public const int XpBossId = 173;
    public const int CoinBossId = 174;
    public const int GiftBossId = 175;
    public const int MinionId = 176;

    /// <summary>Elixir the player gains when it dies.</summary>
    public int elixirDrop { get; set; }

    public string GetAvatarPath() => $"enemy_avatar_{id}";
}
