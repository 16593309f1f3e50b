/*
 * Records each clip started on the music channel, from the village through a boss fight to the
 * bus, and checks the beginning and end of that list.
 */
namespace Lorpy.Tests;

public sealed class MusicTests
{
    private const int FirstBossStage = 25;

    [Fact]
    public void TheMusicFollowsThePlayerThroughABossFightAndOntoTheBus()
    {
        using var driver = new GameDriver().StartAsVeteran();
        var channel = Platform.Audio.Channel("music");
        // The village clip already plays before the handler is attached, so it is entered by hand.
        var heard = new List<(string, bool)> { (channel.Clip!.Name, channel.Loop) };
        Platform.Audio.Played += clip => heard.AddRange(clip == channel.Clip ? [(clip.Name, channel.Loop)] : []);

        BattleDriving.MakeTeamMighty();
        driver.OpenBattle(FirstBossStage);
        driver.WinAndLeave();
        driver.Game.mainSys.EnterBusAdventure();
        driver.WaitForScene(Constants.BusAdventureScene);
        driver.Run(1);

        Assert.Equal([("Village", true), ("Battle", true), ("Boss", true)], heard[..3]);
        Assert.Equal([("Victory", false), ("Village", true), ("BusAdv", true)], heard[^3..]);
    }
}
