/*
 * Shows one task in a list row and claims its reward. SetTask keeps the task and rewrites each
 * part of the row from it, so a row can be given another task at any time. The click handler is
 * attached once, in OnCreate, and reads whichever task the row holds when it is pressed.
 */
namespace Lorpy.Screens;

/// <summary>One task: what to do, how far along it is, its reward and the claim button.</summary>
public sealed class TaskCell : Image
{
    public Task? task { get; private set; }

    public GameButton claimButton => Find<GameButton>("TailView/ClaimButton");

    public void SetTask(Task task)
    {
        this.task = task;
        Find("TodayIcon").Active = task.config.timeLimited;
        Find<Image>("Icon").Sprite = Ui.Sprite(IconOf(task.config.type));
        Find<Label>("DescriptionText").Text = task.GetLocalizedDescription();
        Find<Slider>("ProgressSlider").Value = task.progress;
        Find<Label>("ProgressSlider/Text").Text = $"{task.currentValue}/{task.totalValue}";
        Find<PriceTag>("TailView/RewardTag").SetFormatText($"+{task.reward.count}", task.reward.GetItemConfig()!);
        // Only a finished task with its reward still waiting can be claimed. TaskView also looks
        // for this state when it scrolls to a claimable row.
        claimButton.Interactable = task.IsCompleted() && !task.rewardsClaimed;
        // Claimed is tested first, since a claimed task may still count as completed.
        claimButton.SetText((task.rewardsClaimed ? "Claimed" : task.IsCompleted() ? "ClaimRewards" : "Incomplete").Localization());
    }

    protected override void OnCreate() => claimButton.Clicked += () =>
    {
        Game.Instance.taskSys.ClaimReward(task);

        // The row may now hold the next task of the chain, which would otherwise be easy to miss.
        Tween.KillAll(this, complete: true);
        // Running tweens are completed first, so a quick second claim starts its punch from the
        // resting scale.
        this.PunchScale(0.02f, 0.3f);
    };

    /// <summary>
    /// Types without an icon of their own fall through to the star.
    /// </summary>
    private static string IconOf(TaskType type) => type switch
    {
        TaskType.StageTargetScores => "item_cup",
        TaskType.StageCleareance or TaskType.KillEnemies => "icon_swords",
        TaskType.LorpyEvolution or TaskType.Evolutions => "item_dawn_blossom",
        TaskType.LorpyUps => "icon_arrow_up",
        TaskType.LorpyUpsItem => "icon_gift",
        TaskType.LorpyCount => "unit_avatar_100",
        TaskType.CastleHealthUps or TaskType.CastleRecoveryUps => "castle_small",
        TaskType.CannonPowerUps or TaskType.CannonChargeUps or TaskType.CannonRangeUps => "cannon_small",
        TaskType.AlchesmitEfficiencyUps or TaskType.AlchemistCapacityUps => "item_max_elixir",
        TaskType.LoginDays => "icon_home",
        TaskType.IAPCarrots or TaskType.ConsumedCarrots => "item_carrot",
        TaskType.SilverDraws or TaskType.GoldDraws => "item_clover",
        _ => "icon_star",
    };
}
