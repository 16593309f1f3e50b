/*
 * Runs the challenges from ticket to battle. Challenge checks the ticket and asks for the time,
 * Enter checks the weekday and either shows the gift choice or starts the battle, and Launch takes
 * the ticket. AddChallengeTimes gives extra tickets for carrots or an ad. Tickets and counts are
 * kept in GameData under a prefix plus the challenge index, and that index also selects the row in
 * OpenDays.
 */
using static System.DayOfWeek;

namespace Lorpy.Meta;

/// <summary>The three daily challenges (for XP, coins and a chosen gift), their tickets and the gifts on offer.</summary>
public sealed partial class ChallengeController : BaseViewController<ChallengeView>
{
    public const int XpChallenge = 0;
    public const int CoinChallenge = 1;
    public const int GiftChallenge = 2;

    private const string ChallengeTimesPrefix = "ms_c_times_";
    private const string AddedChallengeTimes = "ms_c_times_added";
    private const int MaxExtraTickets = 2;
    private const int ExtraTicketsUntilButtonOff = 5;
    private const int TicketPrice = 30;
    private const int GiftTicketPrice = 80;

    /// <summary>
    /// Rows are in the order of the index constants. On Wednesday only the XP challenge is open, on
    /// Friday XP and gift, and at the weekend all three.
    /// </summary>
    public static IReadOnlyList<DayOfWeek[]> OpenDays { get; } =
    [
        [Monday, Wednesday, Friday, Saturday, Sunday],
        [Tuesday, Thursday, Saturday, Sunday],
        [Friday, Saturday, Sunday],
    ];

    /// <summary>
    /// Sets one ticket per challenge instead of adding one, so unused tickets do not pile up. It
    /// also allows extra tickets again and returns the gift refresh to its first price.
    /// </summary>
    public void ResetModel()
    {
        for (var index = 0; index < OpenDays.Count; index++)
        {
            SetChallengeTimes(1, index);
        }

        SetAddedChallengeTimes(0);
        ResetGiftItems();
        SetRefreshTimes(0);
    }

    public override void ViewDidAppear()
    {
        // This limit is separate from the one in AddChallengeTimes: with 2 extra tickets canAdd is
        // still true, and a request then gets the alert.
        var canAdd = GetAddedChallengeTimes() < ExtraTicketsUntilButtonOff;
        for (var index = 0; index < OpenDays.Count; index++)
        {
            view.UpdateView(IsChallengeAvailable(index), GetChallengeTimes(index), canAdd, index);
        }
    }

    /// <summary>The challenges are there every day, so their button never wears a mark.</summary>
    public bool HasNewInfo() => false;

    /// <summary>
    /// The service's day number is cast directly, so it has to count as DayOfWeek does, with Sunday
    /// as 0.
    /// </summary>
    public static bool IsChallengeAvailable(int index) => OpenDays[index].Contains((DayOfWeek)TimeService.Instance.GetDayOfWeek());

    public static int GetChallengeTimes(int index) => GameData.GetInt(ChallengeTimesPrefix + index);

    public void AddChallengeTimes(int index)
    {
        // The count is shared by the three challenges: one extra ticket for XP and one for coins
        // use up the allowance.
        if (GetAddedChallengeTimes() >= MaxExtraTickets)
        {
            Game.ShowAlert("", "ChallengeTimesMax".Localization());
            return;
        }

        var price = Cost.CarrotCost(index == GiftChallenge ? GiftTicketPrice : TicketPrice);
        var priceTitle = GameButton.CreateFormatText(price);
        // The gift challenge has no free choice, so its price button is number 0; for the others
        // it is number 1.
        string[] titles = index == GiftChallenge ? [priceTitle] : ["Free".Localization(), priceTitle];
        Game.ShowAlert("", "AddChallengeTimes".Localization(), OnChoice, titles);

        void OnChoice(int button)
        {
            // The paying button is the last one, and it must be tested first: for the gift
            // challenge it is also button 0, which would otherwise start an ad. Other answers do
            // nothing.
            if (button == titles.Length - 1)
            {
                Game.inventorySys.ConsumeItem(price, GrantIf);
            }
            else if (button == 0)
            {
                AdManager.Instance.ShowRewardedVideo(AdManager.AdType.DailyRewards, GrantIf);
            }
        }

        // Payment and ad both report here, so a failed payment or an unfinished ad grants no
        // ticket.
        void GrantIf(bool earned)
        {
            if (earned)
            {
                IncreaseChallengeTimesByOne(index);
            }
        }
    }

    public void Challenge(int index, ItemRow? wantItem)
    {
        if (GetChallengeTimes(index) <= 0)
        {
            Game.Log("NoChallengeTimes".Localization());
            return;
        }

        // The weekday is judged in the callback, once the time service has answered, and not by
        // the clock at the moment of the tap.
        TimeService.Instance.GetTime(_ => Enter(index, wantItem), forceSync: false);
    }

    private static void SetChallengeTimes(int times, int index) => GameData.Set(ChallengeTimesPrefix + index, times);

    private static int GetAddedChallengeTimes() => GameData.GetInt(AddedChallengeTimes);

    private static void SetAddedChallengeTimes(int times) => GameData.Set(AddedChallengeTimes, times);

    /// <summary>
    /// A gift challenge passes through twice: without an item it only opens the choice, and with
    /// the chosen item it goes on to the battle.
    /// </summary>
    private void Enter(int index, ItemRow? wantItem)
    {
        if (!IsChallengeAvailable(index))
        {
            Game.Log("ChallengeUnavailable".Localization());
        }
        else if (index == GiftChallenge && wantItem == null)
        {
            Game.mainSys.ShowChallengeEnterView(GetGiftItems(), CanRefresh, RefreshPrice);
        }
        else
        {
            // The player may still back out over a weak castle, so nothing is spent before the launch.
            var speedUp = Game.inventorySys.GetItem(Constants.ItemSpeedUp)!;
            Game.battleSys.StartBattle(BuildStage(index, wantItem), BattleMode.Unset, [speedUp], Launch);
        }

        void Launch()
        {
            SetChallengeTimes(GetChallengeTimes(index) - 1, index);
            Game.mainSys.DismissChallengeViews();
            if (index == GiftChallenge)
            {
                // Launching uses up the offer, so four new gifts are rolled. The refresh count
                // stays, and with it the current refresh price.
                ResetGiftItems();
            }

            Game.userSys.SaveData();
        }
    }

    private void IncreaseChallengeTimesByOne(int index)
    {
        SetAddedChallengeTimes(GetAddedChallengeTimes() + 1);
        SetChallengeTimes(GetChallengeTimes(index) + 1, index);
        Game.userSys.SaveData();
        Game.Log($"{"ChallengeTicket".Localization()} + 1");
        // Redraws the ticket counts, which the view does not follow by itself.
        ViewDidAppear();
    }
}
