/*
 * Tests the unit collection through its views and the unit system, from adding and arranging units
 * to evolving them, the featured unit and the enemy book. The tests act through the inherited
 * Driver and Units and read the outcome from GameData or a view. GameData is shared static state,
 * so the order of steps within a test matters. The player starts with units 100 and 142, on which
 * the expected ids build.
 */
namespace Lorpy.Tests;

public sealed class UnitCollectionTests : CollectionFixture
{
    private const long Touch = 1;

    private static IEnumerable<int> Team => GameData.teamUnits.Select(unit => unit.id);

    private static IEnumerable<int> Reserve => GameData.units.Select(unit => unit.id);

    /// <summary>
    /// Looked up anew at each use, so an index means a place on the screen at that moment: 0 to 9
    /// for the team, 10 and up for the reserve.
    /// </summary>
    private List<UnitCell> Cells => Driver.WaitFor<UnitsView>().FindAll<UnitCell>();

    [Fact]
    public void TheEleventhFamilyRestsAndADuplicateBecomesAGift()
    {
        // With the two starting units these nine make eleven. The team holds ten, so 127 goes to
        // the reserve, and swapping it in is refused while the team is full.
        Array.ForEach([103, 106, 109, 112, 115, 118, 121, 124, 127], id => Units.AddUnit(id, showTransfer: true, notify: false));
        Assert.Equal([127], Reserve);
        Assert.False(Units.Swap(GameData.units[0]));
        Assert.Equal(11, GameData.giftMakers.Count(maker => maker.maxProduceCount == 20));

        // 101 is the evolved form of 100, which the player has, so the count stays at eleven and a
        // gift is added.
        Units.AddUnit(101, showTransfer: true, notify: false);
        Assert.IsType<LorpyToItemAlertView>(Driver.TopAlert());
        Driver.AnswerAlert();
        Assert.Equal((11, 1), (Units.GetAllUnits().Count, Count(TwiggyGift)));
    }

    [Fact]
    public void DraggingRearrangesTheTeamForTheNextBattleAcrossARestart()
    {
        Units.AddUnit(103, showTransfer: false, notify: false);
        Driver.ClickText("Lorpies".Localization());
        // From 100, 142, 103 the first drag swaps two units; the second ends on an empty place and
        // changes nothing.
        Drag(0, 1);
        Drag(0, 5);
        Assert.Equal([142, 100, 103], Team);

        // Unit 100 goes to the reserve, back to the team's end and to the reserve again. The last
        // drag lands on an occupied place, so 100 and 142 trade places.
        Drag(1, 14);
        Drag(10, 2);
        Drag(2, 10);
        Drag(10, 0);
        Assert.Equal([100, 103], Team);
        Assert.Equal([142], Reserve);

        Driver.Restart();
        Assert.Equal([100, 103], Team);
        Assert.Equal([142], Reserve);

        Driver.Game.battleSys.StartBattle(GameData.stages[0], BattleMode.Normal, []);
        Driver.WaitUntil(() => BattleData.unitDeck.Count > 0);
        Assert.Equal([100, 103], BattleData.unitDeck.Select(card => card.unit.id));
    }

    [Theory]
    [InlineData(Input.Mouse, 0, true)]
    [InlineData(Touch, 0.1f, false)]
    [InlineData(Touch, 0.3f, true)]
    public void OnlyATouchHasToRestOnALorpyBeforeItCanFlickIt(long pointer, float restSeconds, bool swaps)
    {
        Main.ShowLorpyView();
        Driver.Step();
        Input.ReportDown(Cells[0].ScreenRect.Center, pointer);
        // Only the rest differs between the touches: 0.1 seconds is too short, 0.3 is enough. The
        // mouse needs none.
        Driver.Run(restSeconds);
        Input.ReportUp(Cells[1].ScreenRect.Center, pointer);
        Driver.Step();

        Assert.Equal(swaps ? [142, 100] : GameDriver.StartingUnits, Team);
        Assert.False(Driver.IsShowing<UnitInfoView>());
    }

    [Fact]
    public void FingersDoNotReachTheCellsUnderAnAlert()
    {
        Main.ShowLorpyView();
        Driver.Game.ShowAlert("", "In the way");
        Driver.TopAlert();
        Drag(0, 1);
        Driver.ClickAt(Cells[0].ScreenRect.Center);

        Assert.Equal(GameDriver.StartingUnits, Team);
        Assert.False(Driver.IsShowing<UnitInfoView>());
    }

    [Fact]
    public void ALorpyIsUpgradedEvolvedAndSwitchedBack()
    {
        var row = GameData.teamUnits[0].config;
        // One level short of evolving, the same button must first upgrade and then evolve. Its
        // first press finds no Xp and leads to the store.
        GameData.teamUnits[0].level.value = row.evolveLevel - 1;
        Main.ShowLorpyView();
        Driver.Click(Cells[0]);
        Driver.Press<UnitInfoView>("Button");
        Driver.AnswerAlert();
        Driver.Close<StoreView>();
        Assert.NotNull(Driver.WaitFor<UnitUIRender>().character);

        // Pays for exactly one upgrade, so the second press asks for the evolve item, and no Xp is
        // left at the end.
        Driver.Give(Xp, GameData.teamUnits[0].GetUpgradeCost()!.count);
        Driver.Press<UnitInfoView>("Button");
        Driver.Press<UnitInfoView>("Button");
        ExpectShortageOf(row.GetEvolveCost()!.item.id);

        Driver.Give(row.GetEvolveCost()!.item.id, row.GetEvolveCost()!.count);
        Driver.Press<UnitInfoView>("Button");
        Assert.Equal("Unit_101", Driver.WaitFor<UnitInfoView>().FindAll<SkeletonNode>().Single().Name);
        Driver.Press<UnitInfoView>("SwitchFormButton");
        Assert.False(Driver.PartOf<UnitInfoView>("Button").Active);

        Driver.Restart();
        var unit = GameData.teamUnits[0];
        Assert.Equal((100, 101, row.evolveLevel, 0), (unit.id, unit.latestFormId, unit.level.value, Count(Xp)));
    }

    [Fact]
    public void ThePreviewIsAFreshCappedCopyAndLeavesTheUnitAlone()
    {
        const string LevelText = "TopRightBG/Upper/LevelText";
        var unit = GameData.teamUnits[0] = new Unit(102) { level = { value = 19, specialValue = 15 } };
        Driver.Give(Xp, 1_000_000);
        Units.ShowUnitInfoView(unit);

        // The preview caps the level at 20 and the special level at 10. Each round ends with a
        // real upgrade, so levels 19, 20 and 21 show as 19, 20 and 20, and the unit itself ends at
        // 22 with its own 15.
        foreach (var capped in (string[])["Lv.19(+10)", "Lv.20(+10)", "Lv.20(+10)"])
        {
            Driver.Press<UnitInfoView>("Lv10Button");
            Driver.Press<UnitInfoView>("SwitchFormButton");
            Assert.Equal(capped, Driver.TextOf<UnitInfoView>(LevelText));
            Driver.Press<UnitInfoView>("Lv10Button");
            Driver.Press<UnitInfoView>("Button");
        }

        Assert.Equal((102, "Lv.22(+15)"), (unit.id, Driver.TextOf<UnitInfoView>(LevelText)));
        var view = Driver.WaitFor<UnitInfoView>();
        Driver.Close<UnitInfoView>();
        Assert.Empty(view.FindAll<SkeletonNode>(includeInactive: true));
    }

    [Fact]
    public void TheFeaturedLorpyNeedsFiveUnitsAndIsBoostedInEveryForm()
    {
        Array.ForEach([103, 106], id => Units.AddUnit(id, showTransfer: false, notify: false));
        Units.ResetDailyData();
        Assert.Null(GameData.dayOfLorpy);

        Units.AddUnit(109, showTransfer: false, notify: false);
        Units.ResetDailyData();
        // Finds whichever of the five units was picked, then evolves it to show that the boost
        // outlasts a change of form.
        var unit = Units.GetAllUnits().Single(Units.IsDayOfLorpy);
        unit.level.value = 25;
        Assert.True(unit.Evolve());

        var (plain, boosted) = (unit.Clone(20, 10).stats, Units.CloneUnitForDayOfLorpy(20, 10)!.stats);
        Assert.Equal(plain.HP.finalValue * 1.5f, boosted.HP.finalValue, 0.1);
        Assert.Equal(plain.attackInterval.finalValue * 0.9f, boosted.attackInterval.finalValue, 0.1);
    }

    [Fact]
    public void TheBookOpensMetEnemiesAndExplainsTheirAbilities()
    {
        var pages = GameData.enemyBook.GetAllPages();
        // The number of cells in the layout is also the index of the second page's first entry,
        // the only one unlocked there.
        var perPage = EnemyBookLayout.Create().FindAll<EnemyBookCell>(includeInactive: true).Count;
        pages[perPage].Unlock();
        Main.ShowEnemyBookView();
        Driver.Press<EnemyBookView>("NextButton");
        Driver.Run(0.5f);
        Driver.Click(Assert.Single(Driver.All<EnemyBookCell>(), cell => cell.button.Active).button);
        Assert.Same(pages[perPage].enemy, Driver.WaitFor<EnemyInfoView>().enemy);

        var icon = Driver.All<AbilityIconCell>()[0];
        Input.ReportDown(icon.ScreenRect.Center);
        Assert.Equal(icon.ability!.GetLocalizedDescription(), Driver.WaitFor<AbilityInfoView>().text.Text);
        Input.ReportUp(icon.ScreenRect.Center);
        Driver.WaitUntil(() => !Driver.IsShowing<AbilityInfoView>());
    }

    [Fact]
    public void StatsReadAsTheyFeelAtBattlePace() => Assert.Equal(
        ["1.0s", "1.0s", "2.0", "1.5m", "0.5m - 2.0m"],
        [StatText.Interval(45), StatText.Recharge(45), StatText.Speed(3), StatText.Range(0, 1.5f), StatText.Range(0.5f, 2)]);

    [Fact]
    public void FixedRowsOfCellsHoldTheLongestShippedLists()
    {
        var config = ConfigManager.Instance;
        var mostAbilities = config.GetAllUnit().Concat<CharacterRow>(config.GetAllEnemies()).Max(row => row.abilities.Count);
        // The lower bound of 1 keeps empty data from passing.
        Assert.InRange(mostAbilities, 1, EnemyInfoLayout.Create().FindAll<AbilityIconCell>(includeInactive: true).Count);
        Assert.InRange(GameData.badges.Count, 1, BadgeLayout.Create().FindAll<BadgeCell>(includeInactive: true).Count);
    }

    private void Drag(int from, int to)
    {
        Driver.Step();
        Driver.Drag(Cells[from].ScreenRect.Center, Cells[to].ScreenRect.Center);
    }
}
