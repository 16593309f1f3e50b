/*
 * Turns a tap into a bird's flight, a talk with a villager or the bus store. OnTap, subscribed
 * while the scene runs, picks the hit box under the finger and passes a villager to PlayEvent,
 * which plays a waiting event or small talk in the dialog view. When the talk ends, a callback
 * either looks up the villager's next event or opens their screen through ShowView.
 */
namespace Lorpy.Screens;

// What a tap on the village does.
public sealed partial class MainSceneController
{
    /// <summary>A waiting story comes first. Otherwise the villager makes small talk and then opens their screen.</summary>
    public void PlayEvent(NPC npc)
    {
        if (npc.currentEvent is { isActive: true } waiting)
        {
            npc.ShowDialog(false);
            // Finishing a story does not open the villager's screen; it fetches their current
            // event anew, so that a follow-up can be shown.
            game.eventSys.ExcuteEvent(waiting, OpenDialog(npc), () => CheckEventOnNPC(npc));
        }
        else if (npc.dialogs.Length > 0)
        {
            game.eventSys.ExcuteEvent(Platform.Random.Pick(npc.dialogs), OpenDialog(npc), () => ShowView(npc));
        }
        else
        {
            ShowView(npc);
        }
    }

    public static void CheckEventOnNPC(NPC npc) => npc.SetEvent(game.eventSys.CurrentEventOnNPC(npc.npcID));

    public static void ShowView(NPC npc)
    {
        // A villager without a screen, such as NpcId.Kid, falls through to null, and the tap ends
        // with the talk.
        Action? open = npc.npcID switch
        {
            NpcId.Castle => game.mainSys.ShowCastleView,
            NpcId.Cannon => game.mainSys.ShowCannonView,
            NpcId.Alchemist => game.mainSys.ShowAlchemistView,
            NpcId.Logger => game.mainSys.ShowLoggerView,
            NpcId.Miner => game.mainSys.ShowMinerView,
            NpcId.Store => game.storeSys.Present,
            NpcId.Draw => game.storeSys.ShowLuckyDrawView,
            NpcId.Skins => game.castleSys.ShowCastleSkinView,
            NpcId.Duck => game.unitSys.ShowDuckyView,
            _ => null,
        };
        open?.Invoke();
    }

    private NpcDialogView OpenDialog(NPC npc)
    {
        // The window controller is made active before it is asked to show the dialog.
        uiController.Active = true;
        uiController.ShowView<NpcDialogView>(isModal: true).ShowDialog(npc);
        return dialogView;
    }

    private void OnTap(Finger finger)
    {
        // Drops a tap that began or ended over the UI, and one with a tap count other than 1, so a
        // quick second tap does not start another talk.
        if (finger is not { IsOverUi: false, StartedOverUi: false, TapCount: 1 }
            || HitBox.Pick(Camera.Main.ScreenToWorld(finger.ScreenPosition)) is not { } hit)
        {
            return;
        }

        // Sounds for whatever hit box was picked, even if no case below matches it.
        game.PlaySound(Constants.SoundClick);
        switch (hit)
        {
            case { Parent: TinyBird bird }:
                game.PlaySound(Constants.SoundBirdTweet);
                bird.ChangeToFly();
                break;
            case { Parent: NPC npc }:
                npc.Perk();
                PlayEvent(npc);
                break;
            case { Tag: "Bus" }:
                game.storeSys.ShowBusStore();
                break;
        }
    }
}
