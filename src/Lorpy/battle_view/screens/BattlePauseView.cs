/*
 * Ties the dialog's controls to GameSettings and to the battle service. OnCreate finds the
 * controls by path and wires their events, and UpdateView copies the settings back into them. The
 * paths must match the names given in BattleScreensLayout.Pause.
 */
namespace Lorpy.BattleView;

/// <summary>The pause dialog: volumes, vibration, the tutorial and the way out.</summary>
public sealed class BattlePauseView : BaseModalView
{
    private static readonly Color SwitchedOn = Color.FromBytes(255, 251, 131);

    private Slider _musicSlider = null!;
    private Slider _soundSlider = null!;
    private TextButton _vibrationButton = null!;

    public override void UpdateView()
    {
        // Set without notifying, because Changed is wired to the GameSettings setters and showing
        // a value should not store it again.
        _musicSlider.SetWithoutNotify(GameSettings.musicVol);
        _soundSlider.SetWithoutNotify(GameSettings.soundVol);
        _vibrationButton.text.Text = (GameSettings.viberation ? "On" : "Off").Localization();
        _vibrationButton.Color = GameSettings.viberation ? SwitchedOn : Color.White;
    }

    public override void CloseView()
    {
        base.CloseView();
        // Resuming belongs to closing itself, so the resume button needs no more than CloseView.
        Game.Instance.battleSys.ResumeBattle();
    }

    public override void OnClickInfoButton() => Game.Instance.battleSys.ShowTutorial();

    protected override void OnCreate()
    {
        base.OnCreate();
        _musicSlider = Find<Slider>("Background/Content/MusicSlider");
        _soundSlider = Find<Slider>("Background/Content/SoundSlider");
        _vibrationButton = Find<TextButton>("Background/Content/ViberationButton");
        _musicSlider.Changed += GameSettings.SetMusicVol;
        _soundSlider.Changed += GameSettings.SetSoundVol;
        _vibrationButton.Clicked += () =>
        {
            // The setting flips first, since UpdateView reads it back for the label and colour.
            GameSettings.SetViberation(!GameSettings.viberation);
            UpdateView();
        };
        Find<Button>("Background/Content/ResumeButton").Clicked += CloseView;
        Find<Button>("Background/Content/EscapeButton").Clicked += () => Game.Instance.battleSys.LeaveBattle(true);
    }
}
