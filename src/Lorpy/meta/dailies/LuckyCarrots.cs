/*
 * Runs the ad offer on three stored numbers: offers used, the time the next is due and the time
 * the open one began. Reset starts a day, OpenIfDue opens an offer once its time has come, and
 * UseUp counts it and plans the next.
 */
namespace Lorpy.Meta;

/// <summary>The free carrots that are now and then offered for watching an ad: at most twice a day, for five minutes each.</summary>
public static class LuckyCarrots
{
    public const int Reward = 10;

    private const int OfferSeconds = 300;
    private const int OffersPerDay = 2;
    private const string TimesKey = "ms_lucky_carrots_times";
    private const string NextTimeKey = "ms_lucky_carrots_next_time";
    private const string StartTimeKey = "ms_lucky_carrots_start_time";

    /// <summary>How long the open offer still lasts, or 0.</summary>
    public static int SecondsLeft
    {
        get
        {
            var start = GameData.GetInt(StartTimeKey);
            var elapsed = TimeService.Now() - start;
            // An offer opened at 1000 has 180 seconds left at 1120 and none from 1300 on. A clock
            // set back before the start also gives 0.
            return start > 0 && elapsed is >= 0 and < OfferSeconds ? OfferSeconds - elapsed : 0;
        }
    }

    public static void Reset()
    {
        GameData.Set(TimesKey, 0);
        Schedule(skipChance: 40, latestDelay: 900);
    }

    public static void OpenIfDue()
    {
        var (now, next) = (TimeService.Now(), GameData.GetInt(NextTimeKey));
        // An offer that ran out unused keeps its start time, so it is not opened again before
        // Schedule clears it.
        if (GameData.GetInt(TimesKey) < OffersPerDay && next > 0 && now >= next && GameData.GetInt(StartTimeKey) == 0)
        {
            GameData.Set(StartTimeKey, now);
        }
    }

    public static void UseUp()
    {
        GameData.Set(TimesKey, GameData.GetInt(TimesKey) + 1);
        Schedule(skipChance: 50, latestDelay: 1200);
    }

    private static void Schedule(int skipChance, int latestDelay)
    {
        var skipped = Platform.Random.Range(0, 100) < skipChance;
        // A next time of 0 means that no offer is planned, which OpenIfDue tests with next > 0.
        // Otherwise the wait is at least 300 seconds.
        GameData.Set(NextTimeKey, skipped ? 0 : TimeService.Now() + Platform.Random.Range(OfferSeconds, latestDelay));
        GameData.Set(StartTimeKey, 0);
    }
}
