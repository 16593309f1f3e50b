/*
 * Shows one stage with its tint, lock, name, best score and last boss. SetStage puts the cell
 * straight into its final state, and PlayUnlockAnimation then goes back to the locked look and
 * plays the way out of it. The animation therefore has to come after SetStage, and it ends in
 * white, the tint of a stage that is open but not yet passed.
 */
namespace Lorpy.Screens;

/// <summary>A stage's stone, whose colour tells the highest difficulty passed; or the gift at the end of a dungeon.</summary>
public sealed class StageCell : Button
{
    /// <summary>
    /// The lock vanishes after 0.5 + 0.2 + 0.2 = 0.9 seconds, and the colour is done at 1.4.
    /// </summary>
    private const float UnlockDelay = 0.5f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;
    private const float BrightenSeconds = 0.5f;

    private static readonly Color NormalTint = Color.FromBytes(255, 242, 148);
    private static readonly Color MediumTint = Color.FromBytes(255, 178, 148);
    private static readonly Color HardTint = Color.FromBytes(186, 148, 255);

    public bool asGiftButton { get; set; }

    public int giftId { get; set; }

    public Stage? stage { get; private set; }

    private Node lockedMark => field ??= Find("Locked");

    public void SetStage(Stage shown)
    {
        stage = shown;
        Color = TintOf(shown);
        lockedMark.Active = !shown.unlocked;
        Find<Label>("Sign/NameText").Text = shown.config.displayName.Localization();
        Find<Label>("ScoreText").Text = shown.unlocked && shown.Passed() ? $"{shown.maxScore}" : "";
        this.WithHint(shown.Passed() ? "BestScore" : null, "BestScoreHint");

        // The last boss in the list lends its face. With no boss, or none found under that id, the
        // whole portrait is hidden.
        var boss = shown.config.bosses.Count > 0 ? ConfigManager.Instance.GetEnemy(shown.config.bosses[^1].enemyId) : null;
        Find<Image>("Boss/Avatar").Sprite = Ui.Sprite(boss?.GetAvatarPath());
        Find("Boss").Active = boss is not null;
    }

    public void MarkAsNext(bool isNext) => Find("Next").Active = isNext;

    public void PlayUnlockAnimation()
    {
        // SetStage has already drawn the stage as open, so the locked look is put back first.
        Color = Color.Black;
        lockedMark.Active = true;
        Tween.Sequence(this)
            .AppendInterval(UnlockDelay)
            .Append(this.TweenScale(PulseScale, PulseSeconds))
            .Append(this.TweenScale(1, PulseSeconds))
            .AppendCallback(() => lockedMark.Active = false)
            .Append(this.TweenColor(Color.White, BrightenSeconds));
    }

    /// <summary>
    /// The first matching arm wins, so difficulties are tested from 3 downwards: a stage passed at
    /// both 2 and 3 gets HardTint. The locked case comes before them all.
    /// </summary>
    private static Color TintOf(Stage stage) => stage switch
    {
        { unlocked: false } => Color.Black,
        _ when stage.Passed(3) => HardTint,
        _ when stage.Passed(2) => MediumTint,
        _ when stage.Passed() => NormalTint,
        _ => Color.White,
    };
}
