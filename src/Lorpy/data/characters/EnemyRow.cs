namespace Lorpy.Data;

/// <summary>One kind of enemy.</summary>
public sealed class EnemyRow : CharacterRow
{
    /// <summary>Elixir the player gains when it dies.</summary>
    public int elixirDrop { get; set; }

    public string GetAvatarPath() => $"enemy_avatar_{id}";
}
