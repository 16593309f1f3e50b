namespace Lorpy.Screens;

/// <summary>An item cell that also shows whether its reward is ready, claimed or missed.</summary>
public sealed class RewardCell : ItemCell
{
    private const float SpentAlpha = 0.55f;
    private const float StampFromScale = 2.6f;
    private const float StampSeconds = 0.25f;
    private const float FloatHeight = 190;
    private const float FloatSeconds = 0.45f;

    private RewardState _state;

    /// <summary>Whether a ready reward also wears the red mark, which promises that a press will claim it.</summary>
    public bool ShowsNewMark
    {
        get => Find("New").Visible;
        set => Find("New").Visible = value;
    }

    public static RewardCell Create(string name, float width, float height) => Ui.ItemCell<RewardCell>(name, width, height).With(
        Ui.Selection().Inactive(),
        Ui.NewMark(),
        Ui.Icon("Stamp", "icon_check", width * 0.5f).At(0, height * 0.14f).Inactive()).Configure(cell => cell.countText.BringToFront());

    public void Show(GameReward reward, RewardState state)
    {
        SetReward(reward);
        var isSpent = state is RewardState.Claimed or RewardState.Missed;
        var stamp = Find<Image>("Stamp");
        stamp.Active = isSpent;
        stamp.Sprite = Ui.Sprite(state == RewardState.Missed ? "icon_cross" : "icon_check");
        stamp.Alpha = state == RewardState.Missed ? SpentAlpha : 1;
        if (_state == RewardState.Ready && state == RewardState.Claimed)
        {
            stamp.Scaled(StampFromScale).TweenScale(1, StampSeconds).SetEase(Ease.InQuad);
            FloatAway();
            Game.Instance.PlaySound(Constants.SoundItemGot);
        }

        _state = state;
        Find("Selection").Active = Find("New").Active = state == RewardState.Ready;
        nameText.Color = isSpent ? Theme.Cream : Theme.Ink;
        image.Alpha = isSpent ? SpentAlpha : 1;
        if (isSpent)
        {
            SetGrayColor();
            nameText.Text = (state == RewardState.Missed ? "RewardMissed" : "Claimed").Localization();
        }
        else if (state == RewardState.Ready)
        {
            SetHighlightColor();
        }
        else
        {
            SetDefaultColor();
        }
    }

    /// <summary>Fills a numbered row of cells, of which only one that is ready can be pressed.</summary>
    public static void ShowRow(List<RewardCell> cells, IReadOnlyList<GameReward> rewards, Func<int, RewardState> stateOf)
    {
        cells.Resize(Math.Min(cells.Count, rewards.Count));
        foreach (var (index, (cell, reward)) in cells.Zip(rewards).Index())
        {
            cell.Show(reward, stateOf(index));
            cell.upperText.Text = $"{index + 1}";
            cell.Interactable = stateOf(index) == RewardState.Ready;
        }
    }

    public static RewardState StateOf(bool claimed, bool reached) =>
        claimed ? RewardState.Claimed : reached ? RewardState.Ready : RewardState.Waiting;

    /// <summary>A milestone of a progress bar, with a reward cell above it.</summary>
    public static SliderNodeCell CreateNode(string name, float width, float height) =>
        Ui.SliderNode(name, Create("ItemCell", width, height));

    public static void ShowOnNode(SliderNodeCell node, GameReward reward, RewardState state)
    {
        var cell = (RewardCell)node.rewardItemCell;
        cell.Show(reward, state);
        node.Color = cell.Color;
        node.finishIcon.Active = state == RewardState.Claimed;
    }

    /// <summary>A cell that is filled again after its dialog was closed shows old news, and must not celebrate it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _state = RewardState.Waiting;
    }

    /// <summary>Lifts a copy of the prize out of the cell, over the whole window so that no list clips it.</summary>
    private void FloatAway()
    {
        var prize = FindInParents<Canvas>()!.Add(new Image { Name = "Prize", Sprite = image.Sprite, PreserveAspect = true }.Sized(Width));
        prize.WorldPosition = image.WorldPosition;
        Tween.Sequence(prize)
            .Append(prize.TweenY(prize.Y + FloatHeight, FloatSeconds).SetEase(Ease.OutBack))
            .Append(prize.TweenAlpha(0, FloatSeconds))
            .OnComplete(prize.Destroy);
    }
}
