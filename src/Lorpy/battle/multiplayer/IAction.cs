namespace Lorpy.Battle;

/// <summary>A message that carries a player's command.</summary>
public interface IAction : IMultiplayerMessage
{
    int atLogicFrame { get; }

    bool isMine { get; }

    string userId { get; }
}
