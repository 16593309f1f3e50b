namespace Lorpy.Tests;

// What happens around the game: to the window, the network, the clock and the power.
public sealed partial class RandomPlayer
{
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(640, 360), new(1024, 768), new(2520, 1080)];

    private static readonly TimeSpan[] Absences =
        [.. new[] { 0, 0, 0.02, 0.5, 3, 9, 24, 24, 3 * 24, 8 * 24, 40 * 24 }.Select(hours => TimeSpan.FromHours(hours))];

    private void Wait()
    {
        var seconds = Pick(1, 1, 1, 3, 10);
        Note($"wait {seconds} s");
        _driver.Run(seconds);
        _coverage.Inspect();
    }

    private void Resize()
    {
        Screen.Size = Pick(WindowSizes);
        Note($"resize to {Screen.Size}");
        _driver.Step();
    }

    private void ChangeFrameRate()
    {
        var rate = Pick(4, 10, 30, 30, 60);
        Note($"run at {rate} frames a second");
        _driver.FrameSeconds = 1f / rate;
    }

    private void LeaveTheWindow()
    {
        var minimised = OneIn(2);
        Note(minimised ? "minimise" : "lose focus");
        SetAway(true);
        _driver.Step(_random.Next(40));
        StayAway();
        _driver.Step(_random.Next(3));
        SetAway(false);

        void SetAway(bool away)
        {
            Runtime.SetFocus(!away);
            if (minimised)
            {
                Runtime.SetPaused(away);
            }
        }
    }

    /// <summary>For a few actions, requests fail or their replies are late.</summary>
    private void ChangeNetwork()
    {
        (Platform.Http.Offline, Platform.Http.Stalled) = Pick((true, false), (false, true));
        Note(Platform.Http.Offline ? "go offline" : "stall the network");
        for (var left = _random.Next(3, 15); left > 0; left--)
        {
            Do(NextAction());
        }

        Reconnect();
    }

    private void Reconnect()
    {
        Note("the network is well");
        Platform.Http.Offline = Platform.Http.Stalled = false;
    }

    private void Restart()
    {
        var kept = Keeping();
        Note("close the window");
        _driver.Quit();
        StayAway();
        _driver.LaunchToTitle();
        if (kept is not null)
        {
            _driver.Click<TitleScreenController>("StartButton");
            ExpectKept(kept.Value.Counts, kept.Value.Choices, "Closing the window");
        }
    }

    /// <summary>
    /// Whatever the player has spent is on disk by the time the power goes, so that the next start does not give it back, and
    /// whatever they have earned too, but for a battle still being fought and a villager's talk. That battle is given up, so
    /// what it had yet to grant is not owed, and a talk cut short is played again from its start, so what it has granted so far
    /// may be gone until then.
    /// </summary>
    private void Crash()
    {
        var kept = ScreenRules.Showing().Exists(view => view is NpcDialogView) ? null : Keeping();
        var fighting = Game.Instance?.battleSys is { } battles
            && (battles.IsLoading || battles.battleMgr is { state: not BattleManager.BattleState.End });

        // Last of all, for reading the save puts it in the place of the running state.
        var onDisk = kept is null ? null : Holdings.OnDisk();
        Note(fighting ? "cut the power in the middle of a battle" : "cut the power");
        _driver.Kill();
        StayAway();

        // The developer's shortcut is the only way to the holiday board, and gets on the bus out of season.
        var scene = Profile == Profile.Fresh ? null : Pick(null, null, Constants.BusAdventureScene, Constants.HalloweenAdventureScene);
        _driver.Launch(scene);
        if (kept is not { } held || onDisk is null)
        {
            return;
        }

        if (scene is null)
        {
            _driver.WaitForScene(Constants.TitleScreenScene);
            _driver.Click<TitleScreenController>("StartButton");
        }

        var owed = fighting
            ? held.Counts.ToDictionary(each => each.Key, each => Math.Min(each.Value, onDisk.GetValueOrDefault(each.Key)))
            : new Dictionary<string, int>(held.Counts);

        // Energy that came back by itself since the last save is given again for the time away, but for the part of a unit.
        owed["energy"]--;
        ExpectKept(owed, held.Choices, "Cutting the power", () => Holdings.ReturnSince(held.Counts, onDisk));
    }

    /// <summary>
    /// What a close or a crash must not take away, when there is anything to compare: the tutorial's talks keep what they grant
    /// to themselves until they end, so only a game past it is compared.
    /// </summary>
    private static (Dictionary<string, int> Counts, Dictionary<string, string> Choices)? Keeping() =>
        Game.Instance is { IsEntered: true, mode: GameMode.Play } ? (Holdings.Count(), Holdings.Choices()) : null;

    /// <summary>
    /// Fails if the next start has less than <paramref name="owed"/>, other choices, or what <paramref name="givenBack"/> finds.
    /// </summary>
    private void ExpectKept(
        Dictionary<string, int> owed, Dictionary<string, string> choices, string mishap, Func<string?>? givenBack = null)
    {
        _driver.WaitUntil(() => Game.Instance.IsEntered, what: "the save to load");
        if ((Holdings.LossSince(owed) ?? givenBack?.Invoke() ?? Holdings.ChangeSince(choices)) is { } loss)
        {
            throw new DriverException($"{mishap} did not keep what was done: {loss}.");
        }
    }

    private void StayAway()
    {
        var absence = Pick(Absences);
        Note($"stay away for {absence}");
        _driver.Clock.Advance(absence);
    }
}
