/*
 * Makes one claim of each named kind, kills the game a second later, restarts it, and checks that
 * the result was kept and the claim is no longer on offer. The theory passes a name to Claims,
 * which builds a Claim record of delegates, and the test runs them in the order Prepare, Setup,
 * Kept, Offered, Act, Kept. The delegates work the screens through the shared _driver or call the
 * game's systems directly, and read results from the static GameData. Setups that give items or
 * write to GameData directly also call Save, so that the claim's own saving is what is tested.
 */
namespace Lorpy.Tests;

/// <summary>What the player is granted is on disk at once: a kill a second later neither loses it nor offers it again.</summary>
public sealed class ClaimKeptTests : IDisposable
{
    private readonly GameDriver _driver = new();
    /// <summary>
    /// Id of the letter picked by the first call of GiftLetter, zero until then. It holds later
    /// look-ups to that same letter and lets a test ask after the restart whether the letter is
    /// still in the list.
    /// </summary>
    private int _letterId;

    /// <summary>
    /// Read from Game.Instance at each use, so a delegate built before the game starts reaches
    /// whichever instance is current when it runs.
    /// </summary>
    private static MainSystem Main => Game.Instance.mainSys;

    private static PromotionSystem Promotions => Game.Instance.promotionSys;

    private static List<GameMessage> Letters => Game.Instance.inboxSys.messageList;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("the welcome week's day")]
    [InlineData("the day's login gift")]
    [InlineData("a play-time gift")]
    [InlineData("a daily video")]
    [InlineData("the lucky carrots")]
    [InlineData("a challenge ticket for a video")]
    [InlineData("a castle repaired for a video")]
    [InlineData("the gold pass's day")]
    [InlineData("a season's reward")]
    [InlineData("a purchase bonus's tier")]
    [InlineData("an offer bought for coins")]
    [InlineData("a letter claimed")]
    [InlineData("a letter put away")]
    [InlineData("a worker sent on a shift")]
    [InlineData("a worker's shift collected")]
    [InlineData("a worker's upgrade")]
    [InlineData("the challenge's gifts shuffled")]
    [InlineData("a new day")]
    public void AClaimOutlivesAKillASecondLater(string kind)
    {
        // The game has not started yet, so the entries in Claims may touch game state only inside
        // their lambdas.
        var claim = Claims(kind);
        _driver.StartInVillage(claim.Prepare);
        claim.Setup?.Invoke();
        // Kept returns an object that is compared with Equal, so each kind must give something
        // that compares by value: a number, a string or a tuple of them.
        var before = claim.Kept();
        Assert.True(claim.Offered(), "Nothing was on offer.");

        claim.Act();
        var kept = claim.Kept();
        // Without this check an act that did nothing would pass, since an unchanged value also
        // survives the restart.
        Assert.NotEqual(before, kept);
        // The claim has only this second to reach the disk.
        _driver.Run(1);
        _driver.Restart(killed: true);

        Assert.Equal(kept, claim.Kept());
        Assert.False(claim.Offered(), "It is offered again.");
    }

    /// <summary>
    /// Adds item counts, team units and other units into one total, so a reward shows as a change
    /// without the test knowing what it is. Counts are widened to long to keep the sum from
    /// overflowing.
    /// </summary>
    private static long Purse() => GameData.items.Sum(item => (long)item.count) + GameData.teamUnits.Count + GameData.units.Count;

    private static void Save() => Game.Instance.userSys.SaveData();

    /// <summary>
    /// Arguments follow the record's order: act, kept, offered, then the optional setup and
    /// prepare. The text of each case must match an InlineData string exactly, because an unknown
    /// name throws.
    /// </summary>
    private Claim Claims(string kind) => kind switch
    {
        "the welcome week's day" => new(
            () => ClaimByClick<NewUserBonusView>("NewUserBonusButton"), () => GameData.coins, () => Main.HasNewInfoOfNewUserBonus()),
        "the day's login gift" => new(
            () => ClaimByClick<DailyBonusView>("GiftButton"), () => Purse(), () => Main.HasNewInfoOfDailyReward()),
        "a play-time gift" => new(
            () => _driver.Click(_driver.WaitFor<DailyBonusView>().FindInChildren<SliderNodeCell>()!.button),
            () => Purse(),
            () => !GameData.GetBool("PlayTime.0"),
            () =>
            {
                Open<DailyBonusView>("GiftButton");
                // Longer frames keep the wait short: 610 seconds take about 2,030 steps at 0.3
                // seconds, against 18,300 at a thirtieth.
                _driver.FrameSeconds = 0.3f;
                _driver.Run(610);
                _driver.FrameSeconds = 1 / 30f;
            }),
        "a daily video" => new(
            () =>
            {
                _driver.Press<DailyAdsView>("Button");
                // The video pays only after it has played, and the test reads Kept as soon as the
                // act returns, so the act itself must wait.
                _driver.Run(8);
            },
            () => Purse(),
            () => !GameData.GetBool("RewardedAds.0"),
            () => Open<DailyAdsView>("AdsButton")),
        "the lucky carrots" => new(
            () =>
            {
                Main.ShowLuckyCarrotsView();
                _driver.AnswerAlert();
                _driver.Run(8);
            },
            () => GameData.carrots,
            () => LuckyCarrots.SecondsLeft > 0,
            () =>
            {
                // The offer counts from this stored time, so setting it to now leaves SecondsLeft
                // above zero, as Offered requires.
                GameData.Set("ms_lucky_carrots_start_time", TimeService.Now());
                Save();
            }),
        "a challenge ticket for a video" => new(
            () =>
            {
                Main.AddChallengeTimes(ChallengeController.XpChallenge);
                // The alert is answered by index, and the tickets are counted only after the eight
                // seconds that follow.
                _driver.AnswerAlert(0);
                _driver.Run(8);
            },
            () => ChallengeController.GetChallengeTimes(ChallengeController.XpChallenge),
            () => GameData.GetInt("ms_c_times_added") == 0),
        "a castle repaired for a video" => new(
            () =>
            {
                Main.ShowCastleView();
                _driver.Click(((UpgradeTextCell)_driver.PartOf<CastleView>("InstantRecoveryCell")).button);
                _driver.Run(8);
            },
            () => GameData.castle.currentHealth,
            () => GameData.castle.currentHealth < GameData.castle.GetMaxHealth(),
            () =>
            {
                // A health of 1 leaves the castle damaged, so the repair is on offer and its
                // effect is visible in Kept.
                GameData.castle.currentHealth = 1;
                Save();
            }),
        "the gold pass's day" => new(
            () => Main.ClaimGoldPassLoginBonus(),
            () => Purse(),
            () => !GameData.GetBool("gpc_claimed"),
            () =>
            {
                // The pass runs out 2,592,000 seconds from now, so it is in force when the bonus
                // is claimed.
                GameData.player.membershipExpiredAt = TimeService.Now() + (int)TimeSpan.FromDays(30).TotalSeconds;
                Save();
                Main.ShowGoldPassView();
            }),
        "a season's reward" => new(
            () => Promotions.ClaimSeasonBonus(Promotions.GetPromotion<SeasonPromotion>()!.freeBonus[0]),
            () => GameData.coins,
            () => GameData.GetInt("SC.SeasonFreeBonusStatus") == 0,
            () =>
            {
                // Cups for the reward at index 0, the same one the act claims through
                // freeBonus[0].
                _driver.Give(ItemRow.CupId, SeasonController.RequiredCups(0));
                Save();
            }),
        "a purchase bonus's tier" => new(
            () => Promotions.ClaimPurchaseBonus(0),
            () => GameData.coins,
            () => !GameData.GetBool("pbc.buy.promotion.reward.0"),
            () =>
            {
                // Comes first because it may restart the game several times, and the purchase has
                // to fall while the promotion is running.
                var bonus = Running<PurchaseBonusPromotion>();
                // The payload of a finished purchase: an item and its count. The count equals the
                // first tier's requirement, which is the tier the act claims.
                var bought = new Dictionary<string, int> { ["item"] = ItemRow.CarrotId, ["count"] = bonus.requiredCarrots[0] };
                NotificationCenter.Instance.PostNotification(Constants.NotificationIAPFinished, null, bought);
                Save();
            }),
        "an offer bought for coins" => new(
            () => Promotions.BuyProduct(Offer(), Running<TimeLimitedOfferPromotion>()),
            () => (GameData.CountOf(Offer().item.id), GameData.coins),
            () => Offer().purchasedTimes == 0,
            () =>
            {
                // Offer relies on this promotion running and fails on null otherwise, so it must
                // be reached before Kept or Offered is called.
                Running<TimeLimitedOfferPromotion>();
                _driver.Give(ItemRow.CoinId, 100_000);
                Save();
            }),
        "a letter claimed" => new(
            () =>
            {
                _driver.Click(OpenLetter());
                _driver.AnswerAlert();
            },
            () => Purse(),
            () => !GiftLetter().isClaimed),
        "a letter put away" => new(
            () => _driver.Press<MessageDetailView>("DeleteButton"),
            () => Letters.Count,
            () => Letters.Exists(message => message.id == _letterId),
            () =>
            {
                // The same button first claims the gift and then puts the letter away, so the gift
                // is claimed here to leave only the second step for the act. This also sets
                // _letterId, which Offered needs.
                _driver.Click(OpenLetter());
                _driver.AnswerAlert();
            }),
        "a worker sent on a shift" => new(
            () => SendLoggerOut(),
            () => (GameData.logger.startWorkingTime, GameData.logger.endWorkingTime),
            () => !GameData.logger.isWorking),
        "a worker's shift collected" => new(
            () =>
            {
                var logger = _driver.All<WorkerNPC>().Single(worker => worker.npcID == NpcId.Logger);
                // The tap waits until the logger is back at its default place.
                _driver.WaitUntil(() => logger.X == logger.defaultX, 60);
                _driver.TapVillager(NpcId.Logger);
                _driver.ReadOn();
            },
            () => GameData.woods,
            () => Game.Instance.eventSys.HasEventOnNPC(NpcId.Logger),
            () =>
            {
                SendLoggerOut();
                // The shift runs out while the game is closed. The wait that follows ends when the
                // logger has an event to tell, which is what Offered looks for.
                _driver.Restart(TimeSpan.FromHours(1));
                _driver.WaitUntil(() => Game.Instance.eventSys.HasEventOnNPC(NpcId.Logger));
            },
            // No new day, so no villager has a tale of their own to tell first.
            () => GameData.lastResetDay = int.MaxValue),
        "a worker's upgrade" => new(
            () => _driver.Press<WorkerView>("UpgradeCell/Button"),
            () => (GameData.coins, GameData.logger.level.value),
            () => GameData.logger.level.value == 0,
            () =>
            {
                _driver.Give(ItemRow.CoinId, 500);
                Save();
                Main.ShowLoggerView();
            }),
        "the challenge's gifts shuffled" => new(
            () => _driver.Press<ChallengeEnterView>("RefreshButton"),
            () => (GameData.carrots, string.Join(' ', ChallengeController.GetGiftItems().Select(item => item.id))),
            () => GameData.GetInt("ms_refresh_times") == 0,
            () =>
            {
                // Exactly the refreshCost passed below, so one shuffle can be paid for.
                _driver.Give(ItemRow.CarrotId, 20);
                Save();
                Main.ShowChallengeEnterView(ChallengeController.GetGiftItems(), refreshEnabled: true, refreshCost: 20);
            }),
        "a new day" => new(
            () => _driver.Restart(TimeSpan.FromDays(1)),
            () => (GameData.lastResetDay, string.Join(' ', GameData.tasks.Select(task => task.id))),
            () => _driver.Game.shouldRestDailyData),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>
    /// Looked up again on each call, so after a restart purchasedTimes is read from the promotion
    /// then loaded.
    /// </summary>
    private static GameProduct Offer() => Promotions.GetPromotion<TimeLimitedOfferPromotion>()!.products[1];

    /// <summary>Comes back until the calendar runs a promotion of the kind.</summary>
    private T Running<T>()
        where T : Promotion
    {
        // The kind must come up in the calendar, since the loop has no other end. A promotion
        // shorter than the three-day stride may be stepped over and met on a later round.
        while (Promotions.GetPromotion<T>() is null)
        {
            _driver.Restart(TimeSpan.FromDays(3));
        }

        return Promotions.GetPromotion<T>()!;
    }

    private T Open<T>(string hudButton)
        where T : BaseModalView
    {
        _driver.Click(_driver.WaitFor<MainScreenView>().Feature(hudButton));
        return _driver.WaitFor<T>();
    }

    /// <summary>
    /// Single insists on exactly one cell that can be pressed, so the claim fails loudly if no day
    /// or several days are open.
    /// </summary>
    private void ClaimByClick<T>(string hudButton)
        where T : BaseModalView =>
        _driver.Click(Open<T>(hudButton).Find("Background/Content/Cells").FindAll<RewardCell>().Single(cell => cell.Interactable));

    /// <summary>A letter to everyone with a gift, which stays in the save once it is put away.</summary>
    private GameMessage GiftLetter()
    {
        // With _letterId at zero the first suitable letter is taken; later calls must match its id
        // too. First throws once that letter is gone, which is why the put-away case asks with
        // Exists.
        var letter = Letters.First(message => message.reward != null && message.to == 0 && (_letterId == 0 || message.id == _letterId));
        _letterId = letter.id;
        return letter;
    }

    /// <summary>Opens the letter, and finds the button that claims its gift and then puts it away.</summary>
    private GameButton OpenLetter()
    {
        var letter = GiftLetter();
        Main.ShowInboxView();
        // One step lets the inbox build its cells before they are searched.
        _driver.Step();
        _driver.Click(_driver.All<MessageCell>().Single(cell => cell.message == letter));
        return (GameButton)_driver.PartOf<MessageDetailView>("DeleteButton");
    }

    private void SendLoggerOut()
    {
        Main.ShowLoggerView();
        _driver.Click(_driver.All<WorkingCell>()[0].button);
        _driver.AnswerAlert();
        // Returns only when the worker's screen has closed, so callers go on with the shift begun.
        _driver.WaitUntil(() => !_driver.IsShowing<WorkerView>());
    }

    /// <summary>
    /// A kind of claim: how the player makes it, what it leaves, and whether it is still on offer; what they do in the village
    /// before the claim, and what the save holds before they enter.
    /// </summary>
    private sealed record Claim(Action Act, Func<object> Kept, Func<bool> Offered, Action? Setup = null, Action? Prepare = null);
}
