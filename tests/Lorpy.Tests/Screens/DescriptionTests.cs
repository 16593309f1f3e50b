/*
 * Opens the detail view of every unit, enemy and item in the configuration, once per language, and
 * gathers what ScreenInspector reports for the view and for each of its ability icons while
 * pressed. The findings go into one sorted set that is checked at the end, so a failing run lists
 * them all without repeats.
 */
namespace Lorpy.Tests;

public sealed class DescriptionTests
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void EveryFighterAbilityAndItemFitsItsDialog(SystemLanguage language)
    {
        using var driver = new GameDriver { SystemLanguage = language }.StartInVillage();
        var (game, config) = (driver.Game, ConfigManager.Instance);
        SortedSet<string> problems = [];

        config.GetAllUnit().ForEach(row => Inspect(() => game.unitSys.ShowUnitInfoView(new Unit(row))));
        config.GetAllEnemies().ForEach(row => Inspect(() => game.unitSys.ShowEnemyPageView(row)));
        config.GetAllItems().ForEach(row => Inspect(() => game.inventorySys.ShowItemDetailView(new Item(row) { count = 1 })));
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        void Inspect(Action open)
        {
            open();
            driver.Step();
            problems.UnionWith(ScreenInspector.Problems());
            foreach (var icon in driver.All<AbilityIconCell>())
            {
                icon.presser.onPressed!(true);
                driver.Step();
                problems.UnionWith(ScreenInspector.Problems());
            }

            // The view just opened is last in the list; closing it keeps its icons out of the next
            // row's search.
            driver.All<BaseModalView>()[^1].CloseView();
        }
    }
}
