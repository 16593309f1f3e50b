/*
 * Finds villagers and talks to them by pointer. TapVillager opens the contact, ReadUntil taps
 * through the text, and Answer picks a choice once the buttons show.
 */
namespace Lorpy.Tests;

/// <summary>Talks to the villagers by pointer.</summary>
public static class VillageDriving
{
    /// <summary>Pans to a villager and taps them.</summary>
    public static NPC TapVillager(this GameDriver driver, int npcId)
    {
        var npc = driver.All<NPC>().Single(candidate => candidate.npcID == npcId);
        driver.WaitFor<MainSceneController>().FocusNPC(npcId);
        driver.Run(0.6f);
        driver.ClickWorld(npc.WorldPosition + new Vector2(0, 1.5f));
        return npc;
    }

    /// <summary>Taps through the dialogue until it closes or asks a question.</summary>
    public static void ReadOn(this GameDriver driver) => driver.ReadUntil(_ => false);

    /// <summary>
    /// The text is tested before each tap, so the one that stops the reading stays on screen. It
    /// also ends when a question shows its buttons or no dialogue is open.
    /// </summary>
    public static void ReadUntil(this GameDriver driver, Func<string, bool> stopsAt)
    {
        for (var taps = 0; driver.All<NpcDialogView>() is [{ isShowingButtons: false } box] && !stopsAt(box.contentText.Text); taps++)
        {
            Assert.True(taps < 40, "The dialogue does not move on.");
            Assert.False(box.contentText.Overflows, box.contentText.Text);
            driver.ClickAt(Screen.Size / 2);
        }
    }

    public static void Answer(this GameDriver driver, int choice)
    {
        var button = driver.WaitFor<NpcDialogView>().buttons[choice];
        // Waits up to 30 seconds for the button, where Click alone would give up after 2.
        driver.WaitUntil(() => driver.CanClick(button));
        driver.Run(0.1f);
        driver.Click(button);
    }
}
