namespace Lorpy.Store;

/// <summary>A full-screen tip that counts down in real time and then closes itself. Closing it early counts as skipping.</summary>
public sealed class TipScreen : Canvas
{
    private Action? _onOpened;
    private Action<AdOutcome>? _onEnded;
    private float _seconds;
    private float _secondsLeft;
    private float _shownSeconds;

    public Button closeButton => Find<Button>("CloseButton");

    public void Play(UnitRow presenter, float seconds, Action onOpened, Action<AdOutcome> onEnded)
    {
        (_seconds, _secondsLeft, _onOpened, _onEnded) = (seconds, seconds, onOpened, onEnded);
        Find<UnitUIRender>("Presenter").LoadCharacter(presenter, UnitUIRender.FacingRight);
        closeButton.Clicked += () => End(AdOutcome.Skipped);
    }

    // Not at once, so that the game is held at the speed it has once the code that asked for the ad is done.
    protected override void OnStart() => _onOpened?.Invoke();

    protected override void OnUpdate()
    {
        _secondsLeft -= Time.UnscaledDeltaTime;
        Find<Slider>("Countdown").Value = 1 - _secondsLeft / _seconds;
        if (MathF.Ceiling(_secondsLeft) is var whole && whole != _shownSeconds)
        {
            _shownSeconds = whole;
            Find<Label>("Countdown/Text").Text = $"{whole}";
        }

        if (_secondsLeft <= 0)
        {
            End(AdOutcome.Completed);
        }
    }

    private void End(AdOutcome outcome)
    {
        Destroy();
        _onEnded?.Invoke(outcome);
    }
}
