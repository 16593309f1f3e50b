namespace Lorpy.Store;

// The game sends no analytics anywhere; these milestones only reach the debug log.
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
}
