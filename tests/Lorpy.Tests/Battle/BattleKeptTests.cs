using static Lorpy.Tests.Arena;
using Task = Lorpy.Meta.Task;

namespace Lorpy.Tests;

/// <summary>What a battle costs and what it leaves behind is on disk at once: a kill a second later gives nothing back.</summary>
public sealed class BattleKeptTests : IDisposable
{
    private const int Carrots = ItemRow.CarrotId;
    private const int FullElixir = 2;
    private const int AutoBattle = 3;
    private const int DoubleCoins = 5;

    /// <summary>A price taken at the launch is killed before the battle's scene loads, which would save it anyway.</summary>
    private const float WhileTheCurtainFalls = 0.2f;

    private readonly Arena _arena = new();

    private BattleSystem Service => _arena.Service;

    /// <summary>The challenge whose day it is: every day has one of the two.</summary>
    private static int OpenChallenge => ChallengeController.IsChallengeAvailable(ChallengeController.XpChallenge)
        ? ChallengeController.XpChallenge
        : ChallengeController.CoinChallenge;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData("a fireball")]
    [InlineData("a wind")]
    [InlineData("a heal")]
    [InlineData("a continue after a defeat")]
    [InlineData("the auto-battle item")]
    [InlineData("the full-elixir item")]
    [InlineData("a double-coin boost spent by a victory")]
    [InlineData("a season's energy")]
    [InlineData("a challenge's ticket")]
    [InlineData("a won battle, killed on its victory screen")]
    [InlineData("a won battle left to the map")]
    [InlineData("a lost battle, killed on its defeat screen")]
    [InlineData("a lost battle left from its defeat screen")]
    [InlineData("a battle given up from the pause")]
    public void WhatABattleTookOrLeftOutlivesAKillASecondLater(string kind)
    {
        var (prepare, act, observe, killedAfter) = Kind(kind);
        GameData.castle.FullHP();
        prepare();
        Game.Instance.userSys.SaveData();
        var before = observe();

        act();
        var made = observe();
        Assert.NotEqual(before, made);
        _arena.Run(killedAfter);

        _arena.Restart(killed: true);
        Assert.Equal(made, observe());
    }

    private Row Kind(string kind) => kind switch
    {
        "a fireball" => Skill(Service.UseFireBallSkill),
        "a wind" => Skill(Service.UseBlowWindSkill),
        "a heal" => Skill(Service.UseHealSkill),
        "a continue after a defeat" => new(
            () => _arena.Give(Carrots, BattleSystem.ContinuePrice),
            () =>
            {
                _arena.Begin().Battle.unitBase.currentHP = 0;
                _arena.AnswerAlert(1);
                Assert.False(_arena.IsOver);
            },
            () => GameData.carrots),
        "the auto-battle item" => new(
            () => _arena.Give(AutoBattle, 1),
            () =>
            {
                _arena.Begin(items: [Brought(AutoBattle)]);
                Service.AutoBattle(true);
            },
            () => GameData.CountOf(AutoBattle)),
        "the full-elixir item" => new(
            () => _arena.Give(FullElixir, 1),
            () => _arena.Begin(items: [Brought(FullElixir)]),
            () => GameData.CountOf(FullElixir)),
        "a double-coin boost spent by a victory" => new(
            () => _arena.Give(DoubleCoins, 1),
            () => _arena.Begin(Service.GetStage(1), items: [Brought(DoubleCoins)]).Win(),
            () => GameData.CountOf(DoubleCoins)),
        "a season's energy" => new(
            () => GameData.energy = 100,
            () => Service.StartSeasonBattle(GameData.stages.First(stage => stage.config.isSeasonal).config, difficulty: 1),
            () => GameData.energy,
            WhileTheCurtainFalls),
        "a challenge's ticket" => new(
            () => { },
            () =>
            {
                Game.Instance.mainSys.ShowChallengeView();
                _arena.Click(_arena.All<ChallengeCell>()[OpenChallenge].Find<Widget>("AvailableView/BattleButton"));
            },
            () => ChallengeController.GetChallengeTimes(OpenChallenge),
            WhileTheCurtainFalls),
        "a won battle, killed on its victory screen" => Leaving(() =>
        {
            _arena.Win();
            _arena.WaitFor<VictoryView>();
        }),
        "a won battle left to the map" => Leaving(() =>
        {
            _arena.Win();
            _arena.WaitFor<VictoryView>();
            Service.LeaveBattleToStageScene();
            _arena.WaitForScene(Constants.StageScene);
        }),
        "a lost battle, killed on its defeat screen" => Leaving(() =>
        {
            _arena.Battle.unitBase.currentHP = 0;
            _arena.WaitFor<DefeatView>();
        }),
        "a lost battle left from its defeat screen" => Leaving(() =>
        {
            _arena.Battle.unitBase.currentHP = 0;
            _arena.CloseAlert();
            _arena.Step(3);
            _arena.WaitUntil(() => !_arena.IsShowing<TipScreen>(), what: "the tip to pass");
            _arena.AnswerAlert();
            _arena.WaitForScene(Constants.MainScene);
        }),
        "a battle given up from the pause" => Leaving(() =>
        {
            Service.PauseBattle(showPauseView: true);
            _arena.Press<BattlePauseView>("EscapeButton");
            _arena.AnswerAlert();
            _arena.WaitForScene(Constants.MainScene);
        }),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static Item Brought(int id) => Game.Instance.inventorySys.GetItem(id)!;

    /// <summary>A skill bought for carrots in a battle without enemies.</summary>
    private Row Skill(Action offer) => new(
        () => _arena.Give(Carrots, 100),
        () =>
        {
            _arena.Begin();
            offer();
            _arena.AnswerAlert();
        },
        () => GameData.carrots);

    /// <summary>
    /// A battle that kills an enemy new to the book, which a task counts, and takes most of the castle's hit points, before it ends
    /// as <paramref name="end"/> has it. The castle mends a little in the seconds until the next start, never to half.
    /// </summary>
    private Row Leaving(Action end) => new(
        () =>
        {
            GameData.enemyBook.GetPage(Mouse)!.unlocked = false;
            GameData.tasks.Add(Task.NewTask(ConfigManager.Instance.GetAllTasks().First(row => row.type == TaskType.KillEnemies)));
        },
        () =>
        {
            _arena.Begin();
            _arena.Enemy(0).Die();
            _arena.WaitUntil(() => GameData.enemyBook.GetPage(Mouse)!.unlocked, what: "the enemy to be gone");
            _arena.Battle.unitBase.currentHP = GameData.castle.maxHealth / 20;
            end();
            Assert.True(GameData.castle.currentHealth < GameData.castle.maxHealth / 2, "The castle's damage is not written down.");
        },
        () => (
            GameData.castle.currentHealth < GameData.castle.maxHealth / 2,
            GameData.tasks.Where(task => task.config.type == TaskType.KillEnemies).Sum(task => task.currentValue),
            GameData.enemyBook.GetPage(Mouse)!.unlocked));

    /// <summary>
    /// What is set up and saved in the village, what is done in the battle, what shows that it was done, and how long the game
    /// runs on before it is killed.
    /// </summary>
    private sealed record Row(Action Prepare, Action Act, Func<object> Observe, float KilledAfter = 1);
}
