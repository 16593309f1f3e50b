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
        Content<Label>("Rules").Text = RulesKey(shown.config.mode).Localization();
        var enemies = shown.config.GetAllStageEnemies();
        foreach (var (index, button) in optionButtons.Index())
        {
            button.ShowIcon(shown.Passed(index + 1));

            // The waves are listed from the first peon to the last boss, so the harder choices wear the fiercer faces.
            var wave = enemies[index * (enemies.Count - 1) / (optionButtons.Count - 1)];
            button.Parent!.Find<Image>("Frame/Face").Sprite = Ui.Sprite(ConfigManager.Instance.GetEnemy(wave.enemyId)?.GetAvatarPath());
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

    private static string RulesKey(BattleMode mode) => mode switch
    {
        BattleMode.Season => "FairRulesDuel",
        BattleMode.WorldCup => "FairRulesFootball",
        _ => "FairRules",
    };
}
