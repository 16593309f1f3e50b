namespace Lorpy.Benchmarks;

/// <summary>Plays a new profile through the campaign, the dungeons and a season, a short sitting each day.</summary>
public sealed class CampaignRun : IDisposable
{
    /// <summary>These are fought with the two starting Lorpies alone.</summary>
    public const int OpeningStages = 5;

    private const int BattlesPerDay = 10;
    private const int ReplaysPerDefeat = 2;
    private const int GiveUpAfterReplays = 30;

    /// <summary>After which stage of the campaign the bot visits each dungeon, by the dungeon's first stage and its gift.</summary>
    private static readonly Dictionary<int, (int FirstStage, int Gift)> Dungeons = new() { [60] = (10001, 100), [120] = (10011, 101) };

    private readonly Bot _bot;
    private readonly Steward _steward;
    private int _day = 1;
    private int _battlesToday;

    public CampaignRun(int seed)
    {
        _bot = new Bot(seed);
        _steward = new Steward(_bot.Driver);
    }

    public IEnumerable<StageResult> Play()
    {
        for (var id = 1; id <= Constants.MaxStages; id++)
        {
            yield return Clear(id);
            if (Dungeons.TryGetValue(id, out var dungeon))
            {
                foreach (var room in Enumerable.Range(dungeon.FirstStage, 10))
                {
                    yield return Clear(room);
                }

                Game.Instance.battleSys.ClaimGift(dungeon.Gift);
            }
        }

        foreach (var row in ConfigManager.Instance.GetAllStages().Where(row => row.isSeasonal))
        {
            foreach (var difficulty in Enumerable.Range(1, Stage.MaxDifficulty))
            {
                var result = Clear(row.id, difficulty);
                yield return result;
                if (!result.LastFight.Won)
                {
                    break;
                }
            }
        }
    }

    public void Dispose() => _bot.Dispose();

    private StageResult Clear(int id, int difficulty = 0)
    {
        var (attempts, replays) = (1, 0);
        var fight = Fight(id, difficulty);
        while (!fight.Won && replays < GiveUpAfterReplays)
        {
            for (var i = 0; i < ReplaysPerDefeat; i++, replays++)
            {
                Fight(BestStageToReplay(), difficulty: 0);
            }

            attempts++;
            fight = Fight(id, difficulty);
        }

        return new StageResult(id, difficulty, attempts, replays, fight) { Day = _day };
    }

    private static int BestStageToReplay() =>
        GameData.stages.Take(Constants.MaxStages).Where(stage => stage.Passed()).TakeLast(5).Select(stage => stage.id).ToList() is { Count: > 0 } recent
            ? Platform.Random.Pick(recent)
            : 1;

    private FightResult Fight(int id, int difficulty)
    {
        // A difficulty that the new season has wiped must not be lost overnight, so a stage is begun only with energy for all of it.
        var energyNeeded = Enumerable.Range(difficulty, difficulty > 0 ? Stage.MaxDifficulty - difficulty + 1 : 0).Sum(BattleSystem.GetSeasonEnergyCost);
        if ((++_battlesToday > BattlesPerDay && difficulty <= 1) || GameData.energy < energyNeeded)
        {
            _steward.PassTheNight();
            (_day, _battlesToday) = (_day + 1, 1);
        }

        var stage = GameData.FindStage(id)!;
        _steward.Spend(stage.config, mayRecruit: GameData.FindStage(OpeningStages)!.Passed());
        return _bot.Fight(stage, difficulty > 1 && !stage.Passed(difficulty - 1) ? 1 : difficulty);
    }
}
