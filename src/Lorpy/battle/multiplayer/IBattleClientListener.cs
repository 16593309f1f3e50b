/*
 * Reports arrivals, departures and changes of master in a room; on joining, the remote player may
 * be null.
 */
namespace Lorpy.Battle;

/// <summary>Hears what happens in a two-player room.</summary>
public interface IBattleClientListener
{
    void OnJoinRoom(BattleClient client, BattlePlayer localPlayer, BattlePlayer? remotePlayer);

    void OnNewPlayerEnter(BattleClient client, BattlePlayer player);

    void OnPlayerLeave(BattleClient client, BattlePlayer player);

    void OnMasterClientSwitched(BattleClient client, bool isMaster);
}
