/*
 * Plays the opening of a chest in steps driven by taps. UpdateView resets the scene and waits for
 * a tap; OpenChest then locks tapping and starts Reveal, which brings out the rewards and unlocks
 * it again, so that the next tap closes the view. _tapEnabled says whether a tap counts, and
 * _chestOpened what it does.
 */
using System.Collections;

namespace Lorpy.Screens;

/// <summary>A chest that opens at a tap and shows what it gave, one reward after another.</summary>
public sealed class ChestView : BaseView
{
    private const float ClosedY = -150;
    private const float OpenedY = -350;
    /// <summary>
    /// Also the time in which each reward grows to full size.
    /// </summary>
    private const float SinkSeconds = 0.3f;
    private const float SecondsPerReward = 0.5f;

    private List<ItemCell> itemCells = [];
    private SkeletonNode _chest = null!;
    private List<GameReward> _rewards = [];
    private bool _chestOpened;
    private bool _tapEnabled;

    public void UpdateView(string skin, List<GameReward> rewards, bool isAdvChest)
    {
        // A chest that arrives while another is on show takes its place; both were granted already.
        StopAllRoutines();
        Find("Chest").Active = !isAdvChest;
        Find("AdventureChest").Active = isAdvChest;
        _chest = Find<SkeletonNode>(isAdvChest ? "AdventureChest" : "Chest");
        _chest.Skin = skin;
        _chest.Play("Idle", true);
        // A slide left over from an earlier chest would go on moving this node after Y is reset.
        Tween.KillAll(_chest);
        _chest.Y = ClosedY;
        _rewards = rewards;
        _chestOpened = false;
        itemCells.Resize(0);
        AwaitTap("ChestTapToOpen");
    }

    protected override void OnCreate()
    {
        itemCells = FindAll<ItemCell>();
        Find<Button>("Button").Clicked += OpenChest;
    }

    /// <summary>
    /// A hint and an open tap go together: null clears the text and locks tapping.
    /// </summary>
    private void AwaitTap(string? hintKey)
    {
        _tapEnabled = hintKey != null;
        Find<Label>("Hint").Text = hintKey?.Localization() ?? "";
    }

    private void OpenChest()
    {
        if (!_tapEnabled)
        {
            return;
        }

        if (_chestOpened)
        {
            rootController?.CloseView(this);
            return;
        }

        _chestOpened = true;
        // Locked before the routine starts, so a second tap cannot close the view or start another
        // reveal while the rewards come out.
        AwaitTap(null);
        Game.Instance.PlaySound("chest_open");
        StartRoutine(Reveal());
    }

    /// <summary>
    /// The waits are in real seconds and the tweens unscaled, so both keep step whatever the game's
    /// time scale. Three rewards take the length of "open", then 0.3 s for the slide and 3 × 0.5 s
    /// for the rewards.
    /// </summary>
    private IEnumerator Reveal()
    {
        _chest.Play("open", false);
        yield return Wait.RealSeconds(_chest.DurationOf("open"));

        _chest.Play("opened", true);
        _chest.TweenY(OpenedY, SinkSeconds).SetUnscaled();
        yield return Wait.RealSeconds(SinkSeconds);

        foreach (var (index, reward) in _rewards.Index())
        {
            // The row grows by one cell per reward, so the cells already out stay in place in the
            // list. With no rewards the loop is skipped and the closing hint follows the slide at
            // once.
            itemCells.Resize(index + 1);
            itemCells[index].SetReward(reward);
            itemCells[index].Scaled(0).TweenScale(1, SinkSeconds).SetEase(Ease.OutBack).SetUnscaled();
            Game.Instance.PlaySound(Constants.SoundPop, 1);
            yield return Wait.RealSeconds(SecondsPerReward);
        }

        AwaitTap("TapToContinue");
    }
}
