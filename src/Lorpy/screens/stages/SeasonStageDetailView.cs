namespace Lorpy.Screens;

/// <summary>Offers a seasonal stage at its three difficulties, and ticks those that have been passed.</summary>
public sealed class SeasonStageDetailView : BaseModalView
{
    public Stage? stage { get; private set; }

    private List<GameButton> optionButtons => field ??= [.. FindAll<GameButton>(includeInactive: true).Take(Stage.MaxDifficulty)];

    public void UpdateView(Stage shown)
    {
        stage = shown;
        titleText.Text = shown.config.displayName.Localization();
        foreach (var (index, button) in optionButtons.Index())
        {
            button.ShowIcon(shown.Passed(index + 1));
        }
    }

    public void OnClickDifficulty(int difficulty)
    {
        Log.Debug($"Difficulty {difficulty} against {stage!.config.baseName}");
        Game.Instance.battleSys.StartSeasonBattle(stage!.config, difficulty);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, button) in optionButtons.Index())
        {
            button.Clicked += () => OnClickDifficulty(index + 1);
        }
    }
}
