using SkiaSharp;

namespace Lorpy.Tests;

/// <summary>
/// Plays the whole game at random. The seed settles everything: the profile, the language, the date and every action.
/// It fails on an exception, an error in the log, an impossible balance, progress lost or a spend given back by closing the
/// window or cutting the power, or a dead end.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    private const int TrailLength = 60;
    private const int Patience = 80;
    private const int CrashAfterChangeOdds = 5;

    private readonly int _seed;
    private readonly Random _random;
    private readonly Habits _habits;
    private readonly Coverage _coverage;
    private readonly GameDriver _driver;
    private readonly Queue<string> _trail = [];
    private readonly ScreenRules _rules = new();
    private int _actions;
    private bool _justChangedHoldingsInPlay;

    public RandomPlayer(int seed, Coverage coverage)
    {
        (_seed, _coverage) = (seed, coverage);
        _random = new Random(seed);
        _habits = new Habits(_random);
        _driver = new GameDriver { Seed = seed, SystemLanguage = Pick(SystemLanguage.English, SystemLanguage.ChineseSimplified) };
        _driver.Clock.Advance(TimeSpan.FromDays(365 * _random.NextDouble()));
    }

    /// <summary>In a battle or on a board, where a crash comes between what was done and the next save, if anywhere.</summary>
    private static bool InPlay => Game.Instance is { IsEntered: true } game
        && (game.battleSys.IsBattling() || Scenes.Active.Name is Constants.BusAdventureScene or Constants.HalloweenAdventureScene);

    private Profile Profile => (Profile)(_seed % Enum.GetValues<Profile>().Length);

    /// <summary>What the player may do next, and how often in ten thousand times or so.</summary>
    private (int Weight, Action Act)[] Repertoire => field ??=
    [
        (6600, Click), (500, DoubleClick), (400, Rattle), (400, ClickTwoThings), (600, ClickAnywhere), (700, Drag),
        (300, Wheel), (100, Hold), (100, PressWithTwoFingers), (300, Wait), (80, Resize), (40, ChangeFrameRate),
        (120, LeaveTheWindow), (100, ChangeNetwork), (20, Restart), (20, Crash), (30, GoHome),
    ];

    /// <exception cref="DriverException">The game failed. The message tells what led there.</exception>
    public void Play(int actions)
    {
        try
        {
            _driver.Start(Profile, _random);
            while (_actions < actions)
            {
                Do(NextAction());
            }

            Do(Restart);
            Do(GoHome);
        }
        catch (Exception error)
        {
            throw new DriverException(
                $"Seed {_seed} ({Profile}) failed at action {_actions} in {Scenes.Active.Name}: {error}\n"
                + $"Showing: {string.Join(", ", ScreenRules.Showing().Select(view => view.Name))}\n"
                + $"See {_driver.Screenshot($"failures/seed_{_seed}")}, after:\n{string.Join('\n', _trail)}");
        }
    }

    public void Dispose() => _driver.Dispose();

    private Action NextAction()
    {
        if (Input.FocusedField is not null && OneIn(2))
        {
            return Type;
        }

        // Now and then a battle or a board is cut short just after it has cost or paid something, before anything else saves it.
        if (_justChangedHoldingsInPlay && OneIn(CrashAfterChangeOdds))
        {
            return Crash;
        }

        if (WantsToFight())
        {
            return Fight;
        }

        if (Scenes.Active.Name is Constants.BusAdventureScene or Constants.HalloweenAdventureScene
            && ScreenRules.Showing() is [] && !OneIn(4))
        {
            return Toss;
        }

        // Before a restart can hide it, find out whether a screen that has not changed for long is a dead end.
        if (_rules.Unchanged > Patience && ScreenRules.Showing() is not [BattleView.BattleView])
        {
            return GoHome;
        }

        if (ScreenRules.Showing() is [MainScreenView] && OneIn(4))
        {
            return Pan;
        }

        var roll = _random.Next(Repertoire.Sum(each => each.Weight));
        return Repertoire.First(each => (roll -= each.Weight) < 0).Act;
    }

    private void Do(Action action)
    {
        var before = InPlay ? Holdings.Count() : null;
        action();
        _justChangedHoldingsInPlay = before is not null && InPlay && Holdings.Count() is var after
            && (after.Count != before.Count || after.Any(each => before.GetValueOrDefault(each.Key) != each.Value));
        _actions++;
        _coverage.Record(action.Method.Name);
        Check();

        // Mostly a player lets the screen settle, but one action in three lands in the frames of a transition.
        _driver.Step(OneIn(3) ? _random.Next(3) : _random.Next(5, 16));
        if (Game.Instance.IsLoadingScene && !OneIn(3))
        {
            _driver.Run(2);
        }

        if (OneIn(10))
        {
            using var nowhere = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
            Runtime.Render(nowhere);
        }
    }

    private void Check()
    {
        if ((Holdings.Fault() ?? _rules.Fault()) is { } fault)
        {
            throw new DriverException(fault);
        }
    }

    private void GoHome()
    {
        Reconnect();
        new WayHome(_driver, _random, Note).Walk();
    }

    private void Note(string step)
    {
        _trail.Enqueue($"  {_actions}, frame {Time.FrameCount}: {step}");
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }

    private bool OneIn(int times) => _random.Next(times) == 0;

    private T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
