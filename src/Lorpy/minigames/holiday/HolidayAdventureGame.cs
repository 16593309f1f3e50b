/*
 * Runs the holiday board game, in which tosses are paid for with dice from the inventory. TossDice
 * takes a die, saves the move and its reward at once, and only then plays the roll and the drive;
 * the map's onMoveCompleted leads to OnPlayerCompleted, which announces the reward and frees the
 * button. Dice also come from a limited number of daily videos or from carrots, both through
 * AddDice.
 */
using System.Collections;

namespace Lorpy.Minigames;

/// <summary>The holiday adventure: every toss costs a die from the bag, gifts lie on the way and a Lorpy waits at the end.</summary>
public sealed class HolidayAdventureGame : Node
{
    public const string AdsKey = "HAG_Ads";

    private const string AdsDayKey = "HAG_AdsDay";
    private const int AdsPerDay = 3;
    private const int DicePerPack = 5;
    private const int PackPrice = 100;

    /// <summary>Shows what the running move has already won.</summary>
    private Action? _announceWin;

    /// <summary>
    /// Must name an item that the inventory returns, since diceItem is read without a null check
    /// whenever the view is refreshed.
    /// </summary>
    public int diceId { get; set; }

    public int unitId { get; set; }

    /// <summary>When not 0, what every toss yields.</summary>
    public int diceNumberTest { get; set; }

    public HolidayAdventureMap map => Find<HolidayAdventureMap>("Map");

    private static Game game => Game.Instance;

    /// <summary>
    /// Kept in the game data rather than in a field, so leaving the scene does not reset the day's
    /// count.
    /// </summary>
    private static int adTimes
    {
        get => GameData.GetInt(AdsKey);
        set => GameData.Set(AdsKey, value);
    }

    private Item diceItem => game.inventorySys.GetItem(diceId)!;

    private SkeletonNode dice => Find<SkeletonNode>("Canvas/DiceTray/Dice");

    private Button tossButton => Find<Button>("Canvas/TossButton");

    private Label adText => Find<Label>("Canvas/AdCount/Text");

    private Label diceCountText => Find<Label>("Canvas/DiceCount/Text");

    public void TossDice()
    {
        // Checked before paying, so no die is spent once the end is reached.
        if (map.IsInFinalPoint())
        {
            game.Log("HaveCompletedGame".Localization());
            return;
        }

        game.inventorySys.ConsumeItem(new Cost(diceId, 1), OnPaid, notifyError: true, needConfirm: false);

        void OnPaid(bool paid)
        {
            if (!paid)
            {
                return;
            }

            // Die, move and reward go into one save; what follows is only for show.
            var number = BoardDie.Roll(diceNumberTest);
            // Replaced at each toss, also by null when the stop holds nothing, so an earlier win
            // is not announced again.
            _announceWin = Grant(map.SaveState(number));
            game.userSys.SaveData();
            UpdateUI();
            // Off from the paid toss until OnPlayerCompleted, so that a second toss cannot replace
            // the pending announcement.
            tossButton.Interactable = false;
            dice.Toss("Toll", number, () => StartRoutine(Go(number)));
        }
    }

    public void WatchAds()
    {
        // Allows counts 0, 1 and 2 to go on; at 3 the day's videos are used up.
        if (adTimes >= AdsPerDay)
        {
            return;
        }

        var offer = "YouWillGet".Localization(diceItem.GetLoacalizedName()) + "1";
        game.ShowAlert("", offer, OnButton.Second(Watch), "Cancel".Localization(), "WatchVideo".Localization());

        void Watch()
        {
            // Counted as it begins, watched to its end or not, so a crash during it gives none back.
            adTimes++;
            game.userSys.SaveData();
            AdManager.Instance.ShowRewardedVideo(AdManager.AdType.DailyRewards, watched => AddDice(watched ? 1 : 0));
        }
    }

    public void BuyDice()
    {
        var price = Cost.CarrotCost(PackPrice);
        var name = diceItem.GetLoacalizedName();
        var question = "AskBuy".Localization(DicePerPack, name);
        game.ShowAlert(
            $"{name} x {DicePerPack}", question, OnButton.Second(Pay), "Cancel".Localization(), GameButton.CreateFormatText(price));

        // A failed payment still goes through AddDice, with 0, which adds and saves nothing but
        // refreshes the view.
        void Pay() => game.inventorySys.ConsumeItem(price, paid => AddDice(paid ? DicePerPack : 0), notifyError: false);
    }

    protected override void OnEnable()
    {
        map.onMoveCompleted += OnPlayerCompleted;
        // The first visit after a daily reset stores the new reset day and clears the count; later
        // visits find the days equal and leave it. It runs before UpdateUI so that the ad button
        // shows the new state.
        if (GameData.GetInt(AdsDayKey) < GameData.lastResetDay)
        {
            GameData.Set(AdsDayKey, GameData.lastResetDay);
            adTimes = 0;
        }

        UpdateUI();
    }

    protected override void OnDisable() => map.onMoveCompleted -= OnPlayerCompleted;

    protected override void OnStart()
    {
        dice.Active = false;
        game.PlayMusic(BoardHud.Music, loop: true);
    }

    private void UpdateUI()
    {
        diceCountText.Text = $"{diceItem.count}";
        adText.Text = $"{adTimes} / {AdsPerDay}";
        Find<Button>("Canvas/AdButton").Interactable = adTimes < AdsPerDay;
    }

    private void AddDice(int count)
    {
        // Zero stands for an unwatched video or a failed payment.
        if (count > 0)
        {
            game.inventorySys.AddItem(diceId, count);
            game.userSys.SaveData();
        }

        UpdateUI();
    }

    /// <summary>Grants what lies on a stop, and answers how to tell the player of it.</summary>
    private Action? Grant(int stop)
    {
        var chest = ItemRow.Of(ItemRow.HolidayChestId);
        // Takes only the first of the chest's rewards. If there is none, the code falls through to
        // the prize check, as it does for a stop without a gift.
        if (map.mapData.ContainsKey(stop) && game.inventorySys.GetChestRewards(chest) is [var reward, ..])
        {
            // Added without a notification, because the bus or player has not yet been seen to
            // arrive; the returned action tells of it then.
            game.inventorySys.AddItem(reward, notify: false);
            return () => game.ShowAlertItem(reward.GetItemConfig()!, reward.count, chest.name.Localization(), "");
        }

        // The unit is granted at the last stop only, and only if unitId is known to the
        // configuration; otherwise nothing is announced.
        if (stop == map.maxIndex && ConfigManager.Instance.GetUnit(unitId) is { } prize)
        {
            game.unitSys.AddUnit(unitId, showTransfer: false, notify: false);
            return () => game.ShowAlertImage(prize.name.Localization(), "HolidayPrizeWon".Localization(), prize.GetAvatarPath(), null);
        }

        return null;
    }

    private IEnumerator Go(int steps)
    {
        yield return Wait.Seconds(BoardDie.ReadSeconds);
        // Starts the visible move only; the position was already stored by SaveState when the die
        // was paid for.
        map.Go(steps);
    }

    private void OnPlayerCompleted(int atIndex)
    {
        map.PlayClearGiftAnimation(atIndex);
        // Runs on arrival, long after the reward was saved, so leaving during the drive loses the
        // message but not the reward.
        _announceWin?.Invoke();
        UpdateUI();
        // Switched on even at the last stop, where TossDice answers with a log message instead of
        // a roll.
        tossButton.Interactable = true;
        dice.Active = false;
    }
}
