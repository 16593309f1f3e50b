/*
 * Brings a game driver to the point where a random play begins. A fresh profile only launches the
 * game, while the others start in the village, with or without a callback that fills in progress.
 * That callback writes straight into the static GameData and draws each choice from the caller's
 * Random, so adding, removing or reordering a draw changes what a given seed produces.
 */
namespace Lorpy.Tests;

/// <summary>Makes up a save for a profile.</summary>
public static class ProfileSaves
{
    public static void Start(this GameDriver driver, Profile profile, Random random)
    {
        if (profile == Profile.Fresh)
        {
            driver.Launch();
        }
        else
        {
            driver.StartInVillage(profile == Profile.Penniless ? null : () => Advance(driver, random, profile == Profile.Veteran));
        }
    }

    private static void Advance(GameDriver driver, Random random, bool veteran)
    {
        var tables = ConfigManager.Instance;
        // For a max of 10, a veteran gets 8 to 10 and a midway player 0 to 4.
        int Level(int max) => veteran ? max - random.Next(3) : random.Next(max / 2);

        // A midway player reaches stage 10 at least and MaxStages / 2 - 1 at most. Next throws if
        // MaxStages / 2 is below 10.
        var reached = veteran ? Constants.MaxStages - random.Next(2) : random.Next(10, Constants.MaxStages / 2);
        bool IsReached(Stage stage) => stage.id <= reached || (veteran && stage.unlocked && !stage.config.isSeasonal);
        foreach (var stage in GameData.stages.Where(IsReached))
        {
            stage.Unlock();
            // The furthest stage is open but has no score yet, as if it were the next one to play.
            stage.SetScore(stage.id == reached ? 0 : 1000);
            stage.config.GetAllEnemies(excludeSameEnemy: true).ForEach(enemy => GameData.enemyBook.UnlockPage(enemy.id));
        }

        driver.Game.battleSys.SetLatestStage(GameData.FindStage(reached));
        // DistinctBy keeps the first row of each group. A veteran gets about three families in
        // four, a midway player one in four.
        foreach (var firstForm in tables.GetAllUnit().DistinctBy(row => row.group).Where(_ => random.Next(4) < (veteran ? 3 : 1)))
        {
            if (!driver.Game.unitSys.HasUnitFamily(firstForm.group))
            {
                (GameData.teamUnits.Count < UnitSystem.MaxTeamSize ? GameData.teamUnits : GameData.units).Add(new Unit(firstForm));
            }
        }

        foreach (var unit in driver.Game.unitSys.GetAllUnits())
        {
            // Each form is levelled before a coin toss decides whether to try evolving. After an
            // evolution the level is drawn again, and Math.Max keeps it from falling.
            do
            {
                unit.level.value = Math.Max(unit.level.value, Level(unit.config.maxLevel));
            }
            while (random.Next(2) == 0 && unit.Evolve());
            unit.UpdateStats();
        }

        foreach (var item in tables.GetAllItems().Where(row => row is { kind: not Itemkind.Placeholder, type: not ItemType.Chest }))
        {
            // Next excludes its bound, so a midway player holds 0 to 11 of an ordinary item and a
            // veteran 0 to 599.
            var most = item.kind != Itemkind.Money ? 12 : item.id == ItemRow.CarrotId ? 1500 : 50_000;
            driver.Give(item.id, random.Next(veteran ? 50 * most : most));
        }

        GameData.badges.ForEach(badge => badge.SetBadgeCount(Level(Badge.MaxFromStages)));
        GameData.castle.healthLevel.value = Level(Castle.MaxLevel);
        GameData.castle.recoveryLevel.value = Level(Castle.MaxLevel);
        GameData.castle.FullHP();
        GameData.cannon.powerLevel.value = Level(Cannon.MaxLevel);
        GameData.cannon.chargeLevel.value = Level(Cannon.MaxLevel);
        GameData.alchemist.efficiencyLevel.value = Level(Alchemist.MaxLevel);
        GameData.alchemist.capacityLevel.value = Level(Alchemist.MaxLevel);
        GameData.logger.level.value = Level(Worker.MaxLevel);
        GameData.miner.level.value = Level(Worker.MaxLevel);
    }
}
