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
        var held = Game.Instance is { IsEntered: true, mode: GameMode.Play } ? Holdings.Count() : null;
        Note("close the window");
        _driver.Quit();
        StayAway();
        _driver.LaunchToTitle();
        if (held is not null)
        {
            _driver.Click<TitleScreenController>("StartButton");
            _driver.WaitUntil(() => Game.Instance.IsEntered, what: "the save to load");
            if (Holdings.LossSince(held) is { } loss)
            {
                throw new DriverException($"Closing the window lost progress: {loss}.");
            }
        }
    }

    private void Crash()
    {
        Note("cut the power");
        _driver.Kill();
        StayAway();

        // The developer's shortcut is the only way to the holiday board, and gets on the bus out of season.
        _driver.Launch(Profile == Profile.Fresh ? null : Pick(null, null, Constants.BusAdventureScene, Constants.HalloweenAdventureScene));
    }

    private void StayAway()
    {
        var absence = Pick(Absences);
        Note($"stay away for {absence}");
        _driver.Clock.Advance(absence);
    }
}
