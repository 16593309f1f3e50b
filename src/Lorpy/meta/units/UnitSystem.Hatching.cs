/*
 * Runs a single hatch from payment to prize. The start time, gift, duration and chance live in
 * GameData, and ResumeHatch copies the working flag and end time into fields that Update tests
 * each frame. DuckyStartMakeItem begins a hatch, DuckyFinish ends it or buys off the wait, and
 * DuckyComplete draws the result after the animation. Call ResumeHatch after a hatch starts or is
 * cleared, or Update will go by old values.
 */
namespace Lorpy.Meta;

// The duck, who hatches one gift at a time.
public sealed partial class UnitSystem
{
    /// <summary>
    /// These keys are how a running hatch is found again in the saved data, so renaming one would
    /// lose track of it.
    /// </summary>
    public const string DuckyStartTimeKey = "us.duckyStartTime";
    public const string DuckyItemKey = "us.duckyItem";
    public const string DuckyTimeRequiredKey = "us.duckyTimeRequired";
    public const string DuckySuccessChanceKey = "us.duckyChance";

    private const int HatchReadyEventId = 2050;

    private bool _isDuckyWorking;
    private int _duckyEndTime;
    /// <summary>
    /// Keeps the ready event to one per hatch. It is not written to GameData, so it starts false
    /// again in a new session.
    /// </summary>
    private bool _duckyEventTrigered;

    private static int StoredHatchEnd => GameData.GetInt(DuckyStartTimeKey) + GameData.GetInt(DuckyTimeRequiredKey);

    private ItemRow HatchingGift => configManager.GetItem(GameData.GetInt(DuckyItemKey))!;

    private DuckyHatchingView HatchingView => field ??= controller.GetSubView<DuckyHatchingView>();

    /// <summary>
    /// A start time above 0 is the sole mark of a running hatch, which is why DuckyComplete sets it
    /// to 0.
    /// </summary>
    public bool IsDuckyWorking() => GameData.GetInt(DuckyStartTimeKey) > 0;

    public override void Update()
    {
        base.Update();
        var isDue = _isDuckyWorking && !_duckyEventTrigered && timeService.GetTime() >= _duckyEndTime;
        // The event waits while the hatching dialog is open or the duck already has another event,
        // and is tried again on later frames.
        if (isDue && !HatchingView.isShowing && !game.eventSys.HasEventOnNPC(NpcId.Duck))
        {
            game.eventSys.UnlockEvent(HatchReadyEventId);
            _duckyEventTrigered = true;
        }
    }

    public void ShowDuckyView()
    {
        if (IsDuckyWorking())
        {
            // An overdue hatch would give a negative number, so it is shown as 0 seconds left.
            var timeLeft = Math.Max(0, StoredHatchEnd - timeService.GetTime());
            var chance = GameData.GetInt(DuckySuccessChanceKey);
            controller.ShowView<DuckyHatchingView>(isModal: true).UpdateView(timeLeft, HatchingGift, chance);
        }
        else
        {
            controller.ShowView<DuckyView>(isModal: true).UpdateView(GameData.giftMakers);
        }
    }

    public void DuckyStartMakeItem(GiftItemMaker maker)
    {
        var materials = maker.GetRequiredMaterials();
        var canHatch = maker.producedCount < maker.maxProduceCount && materials.Count > 0;
        // This only checks the price; StartHatch takes the payment.
        if (!canHatch || !game.inventorySys.CanAfford(materials, notifyError: true))
        {
            return;
        }

        // Nothing is paid until the time is known, so a failed request costs nothing.
        timeService.GetTime(StartHatch, forceSync: false);

        void StartHatch(int now)
        {
            // Another hatch may have begun while the time was being fetched, so this is tested
            // again before the materials are taken.
            if (IsDuckyWorking() || !game.inventorySys.ConsumeMultiItems(materials, null, notifyError: true))
            {
                return;
            }

            // The rules are copied into GameData because the duration and chance can change during
            // the hatch. A Normal gift starts with 900 seconds and a chance of 90.
            var rules = HatchRules.For(maker.gift);
            GameData.Set(DuckyStartTimeKey, now);
            GameData.Set(DuckyItemKey, maker.itemId);
            GameData.Set(DuckyTimeRequiredKey, rules.Seconds);
            GameData.Set(DuckySuccessChanceKey, rules.Chance);
            controller.CloseView<DuckyView>();
            ResumeHatch();
            Post(Constants.NotificationDuckyStartWorking);
            game.userSys.SaveData();
        }
    }

    public void DuckyIncreaseSucceeChance()
    {
        var chance = GameData.GetInt(DuckySuccessChanceKey);
        // Certainty costs one carrot for each missing point, so going from 90 to 100 costs 10.
        if (chance < HatchRules.CertainChance && game.inventorySys.ConsumeItem(HatchRules.CertaintyCost(chance), null))
        {
            GameData.Set(DuckySuccessChanceKey, HatchRules.CertainChance);
            HatchingView.UpdateChance(HatchRules.CertainChance);
            game.userSys.SaveData();
        }
    }

    /// <summary>The buttons go off only once the time is known, so a failed request leaves them usable.</summary>
    public void DuckyFinish() => timeService.GetTime(FinishHatch, forceSync: false);

    public void DuckyComplete(int chance)
    {
        // Completion clears the start time, so a repeated call ends here and cannot deliver twice.
        if (!IsDuckyWorking())
        {
            return;
        }

        // HatchingGift reads the stored key anew each time, so the row is kept here before that
        // key is deleted below.
        var gift = HatchingGift;
        // The draw runs from 0 to 99: a chance of 90 wins on 0 to 89, and 100 wins on every draw.
        if (Platform.Random.Range(0, HatchRules.CertainChance) < chance)
        {
            // Only a success counts against the maker's limit; a failed hatch leaves the allowance
            // as it was.
            FindGiftMaker(gift.id)?.producedCount += 1;
            Deliver(gift, 1, "WowSuccess");
        }
        else
        {
            Deliver(ItemRow.GetXP(), HatchRules.For(gift).ConsolationXp, "OopsFailed");
        }

        GameData.Set(DuckyStartTimeKey, 0);
        GameData.Delete(DuckyItemKey);
        GameData.Delete(DuckyTimeRequiredKey);
        controller.CloseView<DuckyHatchingView>();
        ResumeHatch();
        _duckyEventTrigered = false;
        Post(Constants.NotificationDuckyFinishWorking);
        game.userSys.SaveData();

        void Deliver(ItemRow item, int count, string messageKey)
        {
            game.inventorySys.AddItem(item, count, notify: false);
            game.ShowAlertItem(item, count, gift.name.Localization(), messageKey.Localization());
        }
    }

    private void FinishHatch(int now)
    {
        // With 1000 seconds left the price is 1001 / 120 + 1 = 9 carrots. A hatch that is due has
        // no cost and goes straight to the animation.
        if (HatchRules.FinishCost(StoredHatchEnd - now) is { } cost)
        {
            if (!game.inventorySys.ConsumeItem(cost, null))
            {
                return;
            }

            // The wait is paid for, even if the game is closed before the egg is laid.
            GameData.Set(DuckyTimeRequiredKey, now - GameData.GetInt(DuckyStartTimeKey));
            game.userSys.SaveData();
        }

        // The duck has nothing left to announce, even if her dialog is closed while she lays.
        _duckyEventTrigered = true;
        var chance = GameData.GetInt(DuckySuccessChanceKey);
        HatchingView.EnableButtons(false);
        HatchingView.PlayDuckyLayEggAnimation(() => DuckyComplete(chance));
    }

    private void ResumeHatch()
    {
        _isDuckyWorking = IsDuckyWorking();
        _duckyEndTime = StoredHatchEnd;
    }
}
