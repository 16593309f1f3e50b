namespace Lorpy.Benchmarks;

/// <summary>Plays a new profile through the campaign, the dungeons and a season, a short sitting each day.</summary>
public sealed class CampaignRun : IDisposable
{
    /// <summary>These are fought with the two starting Lorpies alone.</summary>
    public const int OpeningStages = 5;

    private const int BattlesPerDay = 10;
    private const int ReplaysPerDefeat = 2;
    private const int GiveUpAfterReplays = 30;
    private const int FirstFairVisit = 10;
    private const int StagesPerFairVisit = 3;

    /// <summary>After which stage of the campaign the bot visits each dungeon.</summary>
    private static readonly Dictionary<int, Dungeon> Dungeons = new() { [60] = Dungeon.Caves, [120] = Dungeon.Cellar };

    private readonly Bot _bot;
    private readonly Steward _steward;
    private int _day = 1;
    private int _battlesToday;

    /// <summary>The stage that the bot is trying to get past, and trains for while it replays others.</summary>
    private int _goal;

    private int _defeats;

    public CampaignRun(int seed)
    {
        _bot = new Bot(seed);
        _steward = new Steward(_bot.Driver);
    }

    public IEnumerable<StageResult> Play()
    {
        var fair = ConfigManager.Instance.GetAllStages().Where(row => row.isSeasonal).Select(row => row.id).ToList();
        var unvisited = new Queue<int>(fair);
        for (var id = 1; id <= Constants.MaxStages; id++)
        {
            yield return Clear(id);
            if (id >= FirstFairVisit && (id - FirstFairVisit) % StagesPerFairVisit == 0 && unvisited.TryDequeue(out var stall))
            {
                yield return Clear(stall, difficulty: 1);
            }

            if (Dungeons.TryGetValue(id, out var dungeon))
            {
                foreach (var room in dungeon.StageIds)
                {
                    yield return Clear(room);
                }

                Game.Instance.battleSys.ClaimGift(dungeon.GiftId);
            }
        }

        // With the lantern home, it goes for all the cups of the season then running.
        foreach (var id in fair)
        {
            for (var difficulty = 1; difficulty <= Stage.MaxDifficulty; difficulty++)
            {
                yield return Clear(id, difficulty);
            }
        }
    }

    public void Dispose() => _bot.Dispose();

    private StageResult Clear(int id, int difficulty = 0)
    {
        (_goal, _defeats) = (id, 0);
        var replays = 0;
        var fight = Fight(id, difficulty);
        while (!fight.Won && replays < GiveUpAfterReplays)
        {
            _defeats++;
            for (var i = 0; i < ReplaysPerDefeat; i++, replays++)
            {
                Fight(RecentStage(), difficulty: 0);
            }

            fight = Fight(id, difficulty);
        }

        return new StageResult(id, difficulty, _defeats + 1, replays, fight) { Day = _day };
    }

    private static int RecentStage() => Math.Max(1, Game.Instance.battleSys.GetLatestStage().id - Platform.Random.Range(1, 6));

    private FightResult Fight(int id, int difficulty)
    {
        if (++_battlesToday > BattlesPerDay || (difficulty > 0 && GameData.energy < BattleSystem.GetSeasonEnergyCost(difficulty)))
        {
            _steward.PassTheNight();
            (_day, _battlesToday) = (_day + 1, 1);
        }

        var stage = GameData.FindStage(id)!;
        _steward.Spend(GameData.FindStage(_goal)!.config, _defeats, mayRecruit: GameData.FindStage(OpeningStages)!.Passed());

        // The difficulty below may not have been won, or a new season may have begun overnight.
        if (difficulty > 1 && !stage.Passed(difficulty - 1))
        {
            return Fight(id, difficulty - 1).Won ? Fight(id, difficulty) : default;
        }

        return _bot.Fight(stage, difficulty);
    }
}
