/*
 * Translates between the static game state and the saved image through one table of named entries,
 * used in both directions. GetObjectData walks the table and writes each current value; the
 * private constructor walks it to decode the values, assigns them, fills in what the tables have
 * gained and then publishes the instance. A member missing from the table is neither saved nor
 * restored.
 */
namespace Lorpy.Data;

public sealed partial class GameData
{
    /// <summary>The entries of the image, in writing order. Those without a fallback are required.</summary>
    private static Entry[] Entries =>
    [
        Entry.Of("player", () => player, value => player = value),
        Entry.Of("castle", () => castle, value => castle = value),
        Entry.Of("cannon", () => cannon, value => cannon = value),
        Entry.Of("alchemist", () => alchemist, value => alchemist = value),
        Entry.Of("team", () => teamUnits, value => teamUnits = value),
        Entry.Of("units", () => units, value => units = value),
        Entry.Of("items", () => items, value => items = value),
        Entry.Of("stages", () => stages, value => stages = value),
        Entry.Of("tasks", () => tasks, value => tasks = value),
        Entry.Of("logger", () => logger, value => logger = value),
        Entry.Of("miner", () => miner, value => miner = value),
        Entry.Of("natureWood", () => natureWood, value => natureWood = value),
        Entry.Of("natureMineral", () => natureMineral, value => natureMineral = value),
        Entry.Of("enemyBook", () => enemyBook, value => enemyBook = value),
        Entry.Of("events", () => events, value => events = value),
        Entry.Of("IntDict", () => intDict, value => intDict = value, () => []),
        Entry.Of("badges", () => badges, value => badges = value),
        Entry.Of("timeLimitedOffers", () => timeLimitedOffers, value => timeLimitedOffers = value),
        Entry.Of("messages", () => messages, value => messages = value),
        Entry.Of("statistics", () => statistics, value => statistics = value),
        Entry.Of("lastUploadTime", () => lastUploadTime, value => lastUploadTime = value),
        Entry.Of("lastSaveTime", () => lastSaveTime, value => awaySince = lastSaveTime = value),
        Entry.Of("lastResetDay", () => lastResetDay, value => lastResetDay = value, () => lastResetDay),
        Entry.Of("version", () => RunningVersion, value => version = value),
        Entry.Of("tutorialFinished", () => tutorialFinished, value => tutorialFinished = value, () => tutorialFinished),
        Entry.Of("castles", () => castleSkins, value => castleSkins = value, () => [CastleRow.DefaultId]),
        Entry.Of("platform", () => platform, value => platform = value, () => platform),
        Entry.Of("promotionOffers", () => promotionOffers, value => promotionOffers = value, () => []),
        Entry.Of("energy", () => energy, value => energy = value, () => energy),
        Entry.Of("giftMakers", () => giftMakers, value => giftMakers = value, () => []),
        Entry.Of("dayOfLorpy", () => dayOfLorpy, value => dayOfLorpy = value, () => null),
        Entry.Of("StrDict", () => strDict, value => strDict = value, () => []),
    ];

    /// <summary>Reads every entry before it assigns any, so that a bad image leaves the running game as it was.</summary>
    private GameData(ObjectEntries info)
    {
        // ConvertAll runs every read at once, so an exception from any of them comes before the
        // first commit. A lazy Select would mix reads with assignments.
        var commits = Array.ConvertAll(Entries, entry => entry.Read(info));
        Array.ForEach(commits, commit => commit());
        // Must follow the commits, since it compares the restored stages and badges with the
        // tables: 10 saved stages against 12 rows means 2 are inserted. It also rebuilds the
        // chapters, which the image does not hold.
        CatchUpWithTables();
        // Comes last, so a failure while catching up does not replace the previous instance.
        instance = this;
    }

    internal static string RunningVersion => typeof(GameData).Assembly.GetName().Version!.ToString(3);

    public void GetObjectData(ObjectEntries info) => Array.ForEach(Entries, entry => info.Add(entry.Name, entry.Get()));

    /// <summary>One member's place in the image. <c>Read</c> decodes its value and answers the step that assigns it.</summary>
    private sealed record Entry(string Name, Func<object?> Get, Func<ObjectEntries, Action> Read)
    {
        public static Entry Of<T>(string name, Func<T> get, Action<T> set, Func<T>? fallback = null) => new(name, () => get(), info =>
        {
            // No fallback means Get must find the entry. A fallback runs only if the entry is
            // absent, and before any commit, so one such as energy's yields the value then in
            // memory: 200 straight after Clear.
            var value = fallback is null ? info.Get<T>(name) : info.TryGet<T>(name, out var saved) ? saved : fallback();
            // The closure keeps the decoded value until the constructor runs it.
            return () => set(value);
        });
    }
}
