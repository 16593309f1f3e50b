namespace Lorpy.Store;

// The game sends no analytics anywhere. The milestones that help to follow a player's log reach the debug log; the other hooks
// do nothing, and stay so that each event keeps its one place to be reported from.
public sealed partial class AdManager
{
    public void RecordStageCompleteEvent(int stageId) => Log.Debug($"Stage {stageId} won");

    public void RecordStageFailEvent(int stageId) => Log.Debug($"Stage {stageId} lost");

    public void RecordLorpyEvolvedEvent(int unitId) => Log.Debug($"Evolved into unit {unitId}");

    public void RecordLorpyLevelUpEvent(int unitId, string level, bool byItem) =>
        Log.Debug($"Unit {unitId} is {level} (by item: {byItem})");

    public void RecordAlchemistLevelUpEvent(string type, int level) => Log.Debug($"{type} is level {level}");

    public void RecordVirtualCurrencySpendEvent(Item item, int count) => Log.Debug($"Spent {count} of item {item.id}");

    public void RecordVirtualCurrencyEarnedEvent(Item item, int count) => Log.Debug($"Earned {count} of item {item.id}");

    public void RecordMakeIAPSuccess(string productId)
    {
    }

    public void RecordMakeIAPFail(string productId, string reason)
    {
    }

    public void LogPurchaseEvent(decimal price, string currencyCode, string storeId)
    {
    }

    public void LogClickButtonEvent(string buttonName)
    {
    }

    public void RecordBaseLevelUpEvent(int level)
    {
    }

    public void RecordCannonLevelUpEvent(int level)
    {
    }

    public void RecordLorpyGachaEvent(int unitId)
    {
    }

    public void RecordNormalGachaEvent()
    {
    }

    public void RecordGoldGachaEvent(int times)
    {
    }

    public void RecordWatchRewardedVideo(AdType adType)
    {
    }

    public void LogTestEventEvent()
    {
    }
}
