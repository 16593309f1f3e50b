using System.Collections;

namespace Lorpy.Battle;

// The outline of two-player rooms. There is no network behind it, so nobody ever joins.
public sealed partial class BattleSystem : IBattleClientListener
{
    private const int MinRoomIdLength = 4;

    private readonly MultiplayerController multiplayerController = new();

    /// <summary>Hands the local player's action straight to the battle, stamped with the current frame.</summary>
    public void SendAction(BattleAction action)
    {
        (action.isMine, action.atFrame) = (true, BattleData.logicFrame);
        battleMgr?.ExcuteAction(action);
    }

    public void StartMultiplayBattle()
    {
    }

    public void LeaveMultiplayerRoom()
    {
    }

    public void OnJoinRoom(BattleClient client, BattlePlayer localPlayer, BattlePlayer? remotePlayer)
    {
    }

    public void OnNewPlayerEnter(BattleClient client, BattlePlayer player)
    {
    }

    public void OnPlayerLeave(BattleClient client, BattlePlayer player)
    {
    }

    public void OnMasterClientSwitched(BattleClient client, bool isMaster)
    {
    }

    private static IEnumerator CreateRoom(Stage stage)
    {
        Log.Debug($"Create a room for stage {stage.id}");
        yield return null;
    }

    private static IEnumerator JoinRoom(string roomId)
    {
        Log.Debug($"Join room {roomId}");
        yield return null;
    }

    private void ShowRoomChoice(Stage stage)
    {
        string[] buttons = ["CreateRoom".Localization(), "JoinRoom".Localization()];
        game.ShowAlert("Multiplayer".Localization(), "CreateOrJoinRoom".Localization(), OnAnswer, buttons);

        void OnAnswer(int index)
        {
            if (index == 0)
            {
                game.StartRoutine(CreateRoom(stage));
            }
            else if (index == 1)
            {
                game.ShowAlertInput("JoinRoom".Localization(), "InputRoomId".Localization(), "Join".Localization(), OnRoomIdEntered);
            }
        }
    }

    private void OnRoomIdEntered(string? roomId)
    {
        if (string.IsNullOrEmpty(roomId))
        {
            Toast("Room Id cannot be null");
        }
        else if (roomId.Length < MinRoomIdLength)
        {
            Toast("Error Room Id");
        }
        else
        {
            game.StartRoutine(JoinRoom(roomId));
        }
    }
}
