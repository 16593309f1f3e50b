/*
 * Plays the village's scripted stories and checks that they reach their end, charge and pay once,
 * survive leaving or restarting, and fail without blocking the dialogue. A story is unlocked in
 * EventSystem, started by a tap on its villager, and moved on by ReadOn and Answer. Begin takes
 * one story to its first question, while Play replays one from the start with a given list of
 * answers. The static GameData.events is shared by all of this, so it is cleared in the
 * constructor and before each replay. Further tests cover the daily draw, the event table and the
 * conditions.
 */
namespace Lorpy.Tests;

public sealed class EventSystemTests : IDisposable
{
    private const int Raid = 1003;
    private const int BluntSaw = 1009;
    private const int Riddle = 1017;

    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    /// <summary>
    /// Field initialisers run first, so the village is already up when its stories are cleared.
    /// Only what a test unlocks can then answer a tap.
    /// </summary>
    public EventSystemTests() => GameData.events.Clear();

    private EventSystem Events => _driver.Game.eventSys;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.ChineseSimplified)]
    public void EveryBranchOfEveryStoryPlaysToItsEnd(GameLanguage language)
    {
        // Once the last stage has a score, the restart brings the King into the village, so his
        // stories can be tapped too.
        GameData.FindStage(Constants.MaxStages)!.SetScore(1);
        _driver.Restart().Game.mainSys.ChangeLanguage(language);
        // Plenty of everything, so that no answer is held back by its cost.
        Array.ForEach([ItemRow.CoinId, ItemRow.CarrotId, ItemRow.WoodId, ItemRow.MineralId], id => _driver.Give(id, 99999));
        foreach (var row in ConfigManager.Instance.GetAllEvents().Where(row => row.id > 1000))
        {
            // Walks the tree of answers depth first, replaying each path from the beginning. If
            // the path [0] ends at a question with two answers, [0, 0] and [0, 1] are pushed; a
            // path that finishes the story pushes nothing.
            var paths = new Stack<int[]>([[]]);
            while (paths.TryPop(out var path))
            {
                // The raid's first answer leaves the village, and has a test of its own.
                if (row.id != Raid || path is not [0])
                {
                    Enumerable.Range(0, Play(row, path)).ToList().ForEach(answer => paths.Push([.. path, answer]));
                }
            }
        }

        // And every piece of small talk, each played alone as a tap plays it.
        GameData.events.Clear();
        foreach (var npc in _driver.All<NPC>())
        {
            foreach (var talk in npc.dialogs)
            {
                // The tap only opens the box. The talk is then played into it directly, so each
                // one gets its turn whatever the tap would have chosen.
                _driver.TapVillager(npc.npcID);
                var ended = false;
                Events.ExcuteEvent(talk, _driver.WaitFor<NpcDialogView>(), () => ended = true);
                _driver.ReadOn();
                Assert.True(ended, npc.npcName);
            }
        }
    }

    [Fact]
    public void TheDailyStoriesLeadTheTableAndBetweenThemCallEveryFunctionThatDoesSomething()
    {
        var rows = ConfigManager.Instance.GetAllEvents();
        var daily = rows.TakeWhile(row => row.random).ToList();
        // TakeWhile stops at the first row that is not random, so equal counts prove that no
        // random row comes later.
        Assert.Equal(rows.Count(row => row.random), daily.Count);
        Assert.InRange(daily.Count, 20, rows.Count);
        Assert.Equal([1], rows.Where(row => row.defaultUnlocked).Select(row => row.id));
        Assert.Equal(1, rows.ElementAt(daily.Count).id);

        string[] called = [.. daily
            .SelectMany(row =>
            {
                string[]? lines = null;
                // The lines are used straight after the call, so the callback has to run before
                // LoadEventScript returns.
                ConfigManager.Instance.LoadEventScript(row.scriptName, loaded => lines = loaded);
                return EventScriptParser.Parse(lines!)!.SelectMany(entity => entity.commands).OfType<EventCommandFunc>();
            })
            .Select(call => call.funcName).Distinct().Order()];

        Assert.Equal(
            ["add_item", "challenge", "cost", "dec_friendship", "inc_friendship", "lucky_draw", "reward", "reward_lorpy", "set_name",
                "show_view", "unlock", "upgrade_base", "upgrade_logger", "upgrade_miner"],
            called);
    }

    [Fact]
    public void AScriptReadAgainAfterTheLanguageChangesIsInTheNewLanguage()
    {
        static string Script()
        {
            string[]? lines = null;
            ConfigManager.Instance.LoadEventScript("alchemist_cap", read => lines = read);
            return string.Join('\n', lines!);
        }

        Assert.Contains("a hat that thinks", Script(), StringComparison.Ordinal);
        _driver.Game.mainSys.ChangeLanguage(GameLanguage.ChineseSimplified);
        Assert.Contains("会思考的帽子", Script(), StringComparison.Ordinal);
    }

    [Fact]
    public void AnAnswerThatCostsTooMuchWaitsAndAPaidOneIsChargedOnce()
    {
        Begin(BluntSaw);
        // Without the coins the question stays open with a message, and the same answer is
        // accepted below once they are there.
        _driver.Answer(0);
        Assert.Equal("DontHaveEnough".Localization(), _driver.WaitFor<NpcDialogView>().contentText.Text);

        _driver.Give(ItemRow.CoinId, 1200);
        _driver.Answer(0);
        _driver.ReadOn();

        // Of the 1200 coins 200 remain, so the price of 1000 was taken once.
        Assert.Equal((200, 1, 3), (GameData.coins, GameData.logger.level.specialValue, GameData.player.friendship));
        Assert.Equal((false, 1), (Events.GetEvent(BluntSaw).isActive, Events.GetEvent(BluntSaw).times));
    }

    [Fact]
    public void AStoryLeftAtAQuestionStartsAgainNextVisit()
    {
        Begin(Riddle);
        // Leaves the village with the riddle still unanswered.
        _driver.Game.mainSys.EnterStageScene();
        _driver.WaitForScene(Constants.StageScene);
        _driver.Game.LoadScene(Constants.MainScene);
        _driver.WaitForScene(Constants.MainScene);
        // The abandoned dialogue must not keep the player from the main screen's buttons.
        Assert.True(_driver.CanClick(_driver.WaitFor<MainScreenView>().Find<Button>("BattleButton")));

        _driver.TapVillager(NpcId.Kid);
        _driver.ReadOn();
        _driver.Answer(0);
        _driver.ReadOn();

        // Only the completed telling is counted, not the one that was left.
        Assert.Equal(1, Events.GetEvent(Riddle).times);
    }

    [Fact]
    public void TheRaidClosesTheHudOnlyWhenItsBattleStarts()
    {
        // A damaged castle leads the answer to an alert instead of a battle, so the main screen
        // has to stay. The second round repeats it at full health.
        GameData.castle.currentHealth = 100;
        Begin(Raid);
        _driver.Answer(0);
        _driver.ReadOn();
        _driver.CloseAlert();
        _driver.Run(1);
        Assert.True(_driver.IsShowing<MainScreenView>());

        GameData.castle.FullHP();
        Begin(Raid);
        _driver.Answer(0);
        _driver.ReadOn();
        _driver.WaitForScene(Constants.BattleScene);

        Assert.False(_driver.IsShowing<MainScreenView>());
        Assert.Equal([173, 174, 175], BattleData.stage!.config.bosses.TakeLast(3).Select(boss => boss.enemyId));
    }

    [Fact]
    public void AMissingScriptClosesTheBoxAndLeavesItsEventWaiting()
    {
        _driver.ExpectErrors = true;
        // Changed before the event is unlocked, so the tap finds a script that cannot be loaded.
        ConfigManager.Instance.GetEventConfig(Riddle)!.scriptName = "lost";
        Events.UnlockEvent(Riddle);

        _driver.TapVillager(NpcId.Kid);

        Assert.False(_driver.IsShowing<NpcDialogView>());
        Assert.True(Events.GetEvent(Riddle).isActive);
    }

    [Fact]
    public void AJumpToNowhereClosesTheBoxAndTheNextTalkWorks()
    {
        _driver.ExpectErrors = true;
        _driver.TapVillager(NpcId.Kid);
        // No event is named nowhere. The jump is resolved only when the answer is given, so the
        // box opens normally first.
        Events.ExcuteEvent(["begin", "choice-begin", "Go\tnowhere", "choice-end", "end"], _driver.WaitFor<NpcDialogView>(), null);
        _driver.Answer(0);
        Assert.False(_driver.IsShowing<NpcDialogView>());
        Assert.Contains("[nowhere]", Assert.Single(_driver.Errors));

        // A proper story must still reach its buttons, which shows that the failed jump left
        // nothing stuck.
        Begin(Riddle);
        Assert.True(_driver.WaitFor<NpcDialogView>().isShowingButtons);
    }

    [Fact]
    public void TheLastStageBringsAnEndingThatSurvivesARestartAndPaysOnce()
    {
        Assert.DoesNotContain(_driver.All<NPC>(), npc => npc.npcID == NpcId.King);
        GameData.FindStage(Constants.MaxStages)!.SetScore(1);
        var carrots = GameData.carrots;
        // The ending is told in four talks in this order. Restarting before each one means its
        // progress has to come from the save.
        foreach (var speaker in new[] { NpcId.Elder, NpcId.King, NpcId.Skins, NpcId.Elder })
        {
            _driver.Restart().TapVillager(speaker);
            _driver.ReadOn();
            // ReadOn stops at a question, so a box that is still open is waiting for an answer.
            if (_driver.IsShowing<NpcDialogView>())
            {
                _driver.Answer(0);
                _driver.ReadOn();
            }
        }

        Assert.Equal("The End", _driver.TopAlert().titleText.Text);
        // Killed while the last alert is up: the 300 carrots must already be saved, and the next
        // launch must not pay them again.
        _driver.Kill();
        _driver.LaunchToTitle().PressStart();

        Assert.Equal(carrots + 300, GameData.carrots);
        Assert.DoesNotContain(Events.GetCurrentEvents(), state => state.id >= Homecoming.FirstEventId);
    }

    [Fact]
    public void TheDailyDrawGivesEachVillagerOneStoryAtMostAndNoneToAPlayerWithoutLorpies()
    {
        // A hundred draws in a row give the random choice ample chance to reach each villager, and
        // to hand out a second story if it could.
        void DrawForDays() => Enumerable.Range(0, 100).ToList().ForEach(_ => Events.ResetDailyData());
        List<Event> Drawn() => Events.GetCurrentEvents().FindAll(state => state.config.random);

        _driver.Give(ItemRow.CoinId, 1000);
        DrawForDays();
        // Targets 1 to 11 appear once each: nobody is left out and nobody holds two.
        Assert.Equal(Enumerable.Range(1, 11), Drawn().Select(state => state.config.targetNPC).Order());

        GameData.events.Clear();
        GameData.teamUnits.Clear();
        DrawForDays();
        Assert.Empty(Drawn());
    }

    [Fact]
    public void ConditionsCompareStrictlyAndAllMustHold()
    {
        _driver.Give(ItemRow.CoinId, 100);
        // A quarter of the maximum makes [naturewoods<0.5] hold, as this value is compared as a
        // share of its maximum.
        GameData.natureWood.current = GameData.natureWood.max / 4;

        // Blank and NULL conditions hold, and the outermost brackets may be missing. With 100
        // coins, coins>99 holds.
        Assert.All(["", " NULL ", "coins>99]rank<1", "[has>100][has<142][has!103]", "[naturewoods<0.5]"],
            condition => Assert.True(EventSystem.ParseAndCheckCondition(condition), condition));
        // With 100 coins both coins>100 and coins<100 fail, since the bounds are excluded. An
        // unknown name, a missing comparison or a value that is not a number also makes the
        // condition fail.
        Assert.All(["[coins>100]", "[coins>1][coins<100]", "[has!100]", "[rank!3]", "[luck>0]", "[coins]", "[coins>lots]"],
            condition => Assert.False(EventSystem.ParseAndCheckCondition(condition), condition));
    }

    private void Begin(int eventId)
    {
        Events.UnlockEvent(eventId);
        _driver.TapVillager(Events.GetEvent(eventId).config.targetNPC);
        _driver.ReadOn();
    }

    /// <summary>Plays an event with the given answers. Returns how many answers it then offers; if none, it must have completed.</summary>
    private int Play(EventRow row, int[] answers)
    {
        // Removes the last replay's record, so that times counts this replay alone.
        GameData.events.Clear();
        // The key and the value 25 fill placeholders in the script, such as {woods} for the
        // logger.
        Events.UnlockEvent(row.id, row.targetNPC == NpcId.Logger ? "woods" : "minerals", "25");
        _driver.TapVillager(row.targetNPC);
        ReadThroughScreens();
        foreach (var answer in answers)
        {
            _driver.Answer(answer);
            ReadThroughScreens();
        }

        // No box left means the story is over, and it must then have been counted exactly once.
        if (_driver.All<NpcDialogView>() is not [var box])
        {
            Assert.True(Events.GetEvent(row.id).times == 1, row.scriptName);
            return 0;
        }

        var offered = box.buttons.Count(button => button.Active);
        // The question is dropped unanswered; the next replay starts afresh.
        box.CloseView();
        return offered;
    }

    /// <summary>
    /// Reads on, gets past at most one screen that the story opened, and reads on again because the
    /// story may continue behind it. A naming screen is filled in, while for others the last one
    /// listed is closed.
    /// </summary>
    private void ReadThroughScreens()
    {
        _driver.ReadOn();
        if (_driver.All<SetNameView>() is [var naming])
        {
            _driver.Type(naming.FindInChildren<InputField>()!, "Bramble");
            _driver.ClickText("OK".Localization());
        }
        else if (_driver.All<BaseModalView>() is [.., var screen])
        {
            // Gives the screen half a second before its close button is pressed.
            _driver.Run(0.5f);
            _driver.Click(screen.closeButton);
        }

        _driver.ReadOn();
    }
}
