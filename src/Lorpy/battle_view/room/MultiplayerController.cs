namespace Lorpy.BattleView;

/// <summary>The room view's controller. No network stands behind the room, so its events have nothing to do.</summary>
public class MultiplayerController : BaseViewController
{
    public BattleRoomView? roomView => view as BattleRoomView;

    public virtual void OnJoinRoom(BattleClient client, BattlePlayer localPlayer, BattlePlayer? remotePlayer)
    {
    }

    public virtual void OnNewPlayerEnter(BattleClient client, BattlePlayer player)
    {
    }

    public virtual void OnPlayerLeave(BattleClient client, BattlePlayer player)
    {
    }

    public virtual void OnMasterClientSwitched(BattleClient client, bool isMaster)
    {
    }
}
