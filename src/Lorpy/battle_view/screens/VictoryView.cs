/*
 * Stages the victory screen. SetModel stores the result, then PlayAppearAnimation hides
 * everything, lines up the team and starts the Appear routine. Appear waits for the dimming and
 * two sprite sheets, then builds one sequence that brings in the title, score, rewards and buttons
 * in turn. Tweens are tied to this view so that OnDisable can stop them together.
 */
using System.Collections;

namespace Lorpy.BattleView;

/// <summary>The end of a won battle: day breaks, the title and score drop in, the rewards pop up, and the ways on appear.</summary>
public sealed class VictoryView : BaseView
{
    private const float OutOfSight = 1000;
    private const float ButtonY = -210;
    private const float ButtonX = 200;
    private const float ButtonSeconds = 0.3f;

    /// <summary>The size a way on first shows at, before it grows to its own.</summary>
    private const float ButtonBudScale = 0.4f;
    private const float DimmingSeconds = 0.8f;
    private const float DawnSeconds = 0.6f;

    /// <summary>Time to watch the enemy's castle fall before the screen darkens.</summary>
    private const float CollapseSeconds = 0.9f;
    private const int MaxDancers = 7;
    private const float DancerScale = 95;
    private const float DancerHeight = 260;
    private const float DancerSpacing = 290;

    private List<ItemCell> _rewardCells = null!;
    private Label _victoryText = null!;
    private Label _scoreText = null!;
    private GameButton _leaveButton = null!;
    private GameButton _replayButton = null!;
    private Node _celebration = null!;
    private int _score;
    private List<DropGameReward> _rewards = [];
    private bool _showAds;
    private bool _canReplay;

    /// <summary>
    /// Must run before PlayAppearAnimation, which reads these values; without it the screen shows a
    /// score of 0, no rewards and no replay button.
    /// </summary>
    public void SetModel(int score, List<DropGameReward> rewards, bool showAds, bool canReplay) =>
        (_score, _rewards, _showAds, _canReplay) = (score, rewards, showAds, canReplay);

    public override void PlayAppearAnimation()
    {
        _replayButton.Active = _leaveButton.Active = false;
        _replayButton.Position = new Vector2(ButtonX, ButtonY);
        // With a replay the buttons stand at -200 and 200; without one, the leave button takes the
        // middle.
        _leaveButton.Position = new Vector2(_canReplay ? -ButtonX : 0, ButtonY);
        _victoryText.Y = _scoreText.Y = OutOfSight;
        _scoreText.Text = $"{_score}";
        _celebration.Active = false;
        _rewardCells.ForEach(cell => cell.Active = false);
        LineUpTeam();
        StartRoutine(Appear());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rewardCells = FindAll<ItemCell>(includeInactive: true);
        _victoryText = Find<Label>("VictoryText");
        _scoreText = Find<Label>("ScoreText");
        _leaveButton = Find<GameButton>("LeaveButton");
        _replayButton = Find<GameButton>("ReplayButton");
        _celebration = Find("Celebration");
        _leaveButton.Clicked += () => Game.Instance.battleSys.LeaveBattleToStageScene();
        _replayButton.Clicked += () => Game.Instance.battleSys.RestartCurrentBattle();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.KillAll(this);
    }

    private IEnumerator Appear()
    {
        // Counts the dimming and the two sheet loads, each of which lowers it by one. Anything
        // else to wait for must raise this number as well.
        var outstanding = 3;
        var dimmer = Find("Dimmer");
        dimmer.Alpha = 0;
        // Targeted at the view so that KillAll in OnDisable reaches it. The delay and the fade
        // make the wait at least 1.7 seconds.
        dimmer.TweenAlpha(1, DimmingSeconds).SetDelay(CollapseSeconds).SetEase(Ease.InQuad).SetTarget(this).OnComplete(() => outstanding--);
        ResourceService.Instance.LoadBadgeSpriteSheet(() => outstanding--);
        ResourceService.Instance.LoadItemSpriteSheet(() => outstanding--);
        yield return Wait.Until(() => outstanding == 0);

        (_celebration.Active, _celebration.Alpha, _scoreText.Alpha) = (true, 0, 0);
        // Append starts a step after the previous one ends and Join runs alongside it, so the
        // title comes with the dawn and the score follows with its own fade.
        var sequence = Tween.Sequence(this)
            .Append(_victoryText.TweenY(300, 0.6f).SetEase(Ease.OutBack))
            .Join(_celebration.TweenAlpha(1, DawnSeconds))
            .Append(_scoreText.TweenY(180, 0.6f).SetEase(Ease.OutExpo))
            .Join(_scoreText.TweenAlpha(1, 0.6f).SetEase(Ease.InQuad));
        // Zip stops at the shorter list, so cells without a reward stay inactive. A paired cell is
        // active but transparent until its turn in the sequence, when Reveal shows it just before
        // the punch.
        foreach (var (cell, reward) in _rewardCells.Zip(_rewards))
        {
            (cell.Active, cell.Alpha, cell.Scale) = (true, 0, Vector2.One);
            Fill(cell, reward);
            sequence.AppendCallback(() => Reveal(cell)).Append(cell.PunchScale(1.05f, 0.3f, vibrato: 1));
        }

        GrowIn(sequence, _leaveButton);
        if (_canReplay)
        {
            GrowIn(sequence, _replayButton);
        }

        // Comes last in the sequence, after the buttons have grown in.
        if (_showAds)
        {
            sequence.AppendCallback(() => AdManager.Instance.ShowInterstitial());
        }
    }

    /// <summary>
    /// A way on appears where it stays and grows from there, so that every point of it that a player has seen stays on it: one
    /// that flew in would have moved on from under a click aimed the moment it showed.
    /// </summary>
    private static void GrowIn(Sequence sequence, GameButton button) => sequence
        .AppendCallback(() => (button.Active, button.Scale) = (true, new Vector2(ButtonBudScale)))
        .Append(button.TweenScale(1, ButtonSeconds).SetEase(Ease.OutCubic));

    /// <summary>The winners take a bow along the bottom of the screen.</summary>
    private void LineUpTeam()
    {
        var stage = _celebration.Find("Hill/Team");
        var team = BattleData.unitTeam.Take(MaxDancers).ToList();
        // Clears the line-up of an earlier showing, which would otherwise stand among the new one.
        stage.DestroyChildren();
        foreach (var (index, unit) in team.Index())
        {
            // Speeds cycle through 1, 1.12 and 1.24 so that neighbours don't move in step.
            var dancer = new SkeletonNode(unit.config.assetPath, "Happy") { TimeScale = 1 + (index % 3 * 0.12f) };
            // Caps the height at 260: a figure 4 units high gets a scale of 65, while one of 2
            // keeps the full 95.
            var scale = Math.Min(DancerScale, DancerHeight / dancer.LocalBounds.Height);
            // Spreads the team evenly around the middle: two dancers stand at -145 and 145, seven
            // run from -870 to 870. Subtracting the scaled centre of the bounds puts the figure's
            // middle there, not its origin.
            stage.Add(dancer.Scaled(scale)).X = ((index - ((team.Count - 1) / 2f)) * DancerSpacing) - (dancer.LocalBounds.Center.X * scale);
        }
    }

    private static void Fill(ItemCell cell, DropGameReward reward)
    {
        // A badge whose config is not found falls through to SetReward like other rewards.
        if (reward.type == RewardType.Badge && reward.GetBadgeConfig() is { } badge)
        {
            cell.WithHint(badge.name, "BadgeHint").SetSprite(Ui.Sprite(badge.iconPath), setNativeSize: false);
        }
        else
        {
            cell.SetReward(reward);
        }

        cell.countText.Text = $"+{reward.count}";
        // A multiplier shows from 2 upwards, as "x2"; otherwise the text is emptied while its
        // label stays active.
        cell.upperText.Text = reward.timesFlag > 1 ? $"x{reward.timesFlag}" : "";
        cell.upperText.Active = true;
    }

    private static void Reveal(ItemCell cell)
    {
        cell.Alpha = 1;
        Game.Instance.PlaySound("coin", 1);
    }
}
