namespace Lorpy.Tests;

// What the player does with mouse, fingers and keys.
public sealed partial class RandomPlayer
{
    private const long SecondFinger = 2;

    private static readonly string[] Texts =
        ["", " ", "Pip", "洛皮", "0", "-1", "99999999999", "{0}", "<color=#", "<icon=x>", "🥕", new('W', 300)];

    private BattleManager? _battle;
    private bool _fightsItOut;
    private int _turnsHeldUp;

    private void Click() => _driver.ClickAt(Aim("click"));

    private void DoubleClick()
    {
        var point = Aim("click repeatedly");
        for (var clicks = Pick(2, 2, 3, 8); clicks > 0; clicks--)
        {
            _driver.ClickAt(point);
            _driver.Step(_random.Next(4));
            Check();
        }
    }

    /// <summary>The second click was aimed before the first changed the screen.</summary>
    private void ClickTwoThings()
    {
        foreach (var point in new[] { Aim("click"), Aim("and at once") })
        {
            Input.ReportDown(point);
            Input.ReportUp(point);
        }

        _driver.Step(2);
    }

    /// <summary>A click in every frame, so that one falls in the very frame in which an animation ends or a reply comes.</summary>
    private void Rattle()
    {
        for (var frames = _random.Next(10, 50); frames > 0; frames--)
        {
            var point = Aim("rattle");
            Input.ReportDown(point);
            Input.ReportUp(point);
            _driver.Step();
            Check();
        }
    }

    private void ClickAnywhere() => _driver.ClickAt(Anywhere("click"));

    private void Drag()
    {
        var from = OneIn(2) ? Aim("drag") : Anywhere("drag from");
        _driver.Drag(from, OneIn(3) ? Aim("to") : Anywhere("to"), holdSeconds: Pick(0, 0, 0.6f));
    }

    /// <summary>The workers and the duck live out of sight, at the ends of the village.</summary>
    private void Pan()
    {
        Note("pan");
        _driver.Drag(Screen.Size / 2, Screen.Size * new Vector2(Pick(0, 1), 0.5f));
        _driver.Run(0.5f);
    }

    private void Wheel() => _driver.Wheel(OneIn(2) ? Aim("wheel over") : Anywhere("wheel at"), _random.Next(-12, 13));

    private void Hold() => _driver.Hold(Aim("hold"), Pick(0.6f, 2));

    private void PressWithTwoFingers()
    {
        var (first, second) = (Aim("press"), Aim("and with another finger"));
        Input.ReportDown(first);
        _driver.Step(_random.Next(20));
        Input.ReportDown(second, SecondFinger);
        _driver.Step(_random.Next(4));
        Input.ReportUp(OneIn(2) ? second : Anywhere("which slides to"), SecondFinger);
        Input.ReportUp(first);
        _driver.Step(2);
    }

    private void Type()
    {
        // Copying and pasting would go through the clipboard of whoever runs the test.
        var (text, key) = (Pick(Texts), Pick(Enum.GetValues<EditKey>().Where(key => key < EditKey.Copy).ToArray()));
        Note($"type \"{text}\" and {key}");
        Input.ReportText(text);
        Input.ReportKey(key, shift: OneIn(3));
        _driver.Step();
    }

    /// <summary>Left to chance, hardly a battle would last to its end. So most are fought, with a random action now and then.</summary>
    private bool WantsToFight()
    {
        if (_battle != Game.Instance.battleSys.battleMgr)
        {
            (_battle, _fightsItOut) = (Game.Instance.battleSys.battleMgr, !OneIn(3));
        }

        return _battle is not null && _fightsItOut && ScreenRules.Showing() is [BattleView.BattleView] && !OneIn(20);
    }

    private void Fight() => CarryOn(control => control is UnitCardView or CannonButton or AlchemistButton or FootballButton);

    private void Toss() => CarryOn(control => control.Name is "TossButton" or "StartButton" or "HomeButton");

    private void CarryOn(Func<Node, bool> isCommand)
    {
        var commands = Target.OnScreen().FindAll(target => isCommand(target.Node));
        var isHeldUp = _battle is null ? !commands.Exists(target => target.Node is Button { Interactable: true })
            : _battle.state == BattleManager.BattleState.End;
        _turnsHeldUp = isHeldUp ? _turnsHeldUp + 1 : 0;
        if (_turnsHeldUp > Patience)
        {
            throw new DriverException("The game neither goes on nor ends.");
        }

        Note("play on");
        _driver.ClickAt(commands.Count > 0 ? Pick(commands).Point : Screen.Size / 2);
        _driver.Run(0.5f);
    }

    private Vector2 Aim(string verb)
    {
        if (Target.OnScreen() is not [_, ..] targets)
        {
            return Anywhere(verb);
        }

        // Lingering on a screen is what leads to the ones behind it.
        if (!OneIn(3) && targets.Count(target => !target.Leaves) > 1)
        {
            targets.RemoveAll(target => target.Leaves);
        }

        var target = _habits.Choose(targets);
        Note($"{verb} {target.Kind}");
        return target.Point;
    }

    private Vector2 Anywhere(string verb)
    {
        var point = new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;
        Note($"{verb} {point:0}, over {Raycaster.Top(point)?.Path ?? "the scene"}");
        return point;
    }
}
