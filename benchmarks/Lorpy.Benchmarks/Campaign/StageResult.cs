namespace Lorpy.Benchmarks;

/// <summary>What it took to get past one stage: tries at it, and replays of earlier ones to pay for upgrades.</summary>
public sealed record StageResult(int StageId, int Difficulty, int Attempts, int Replays, FightResult LastFight)
{
    public required int Day { get; init; }

    public double TeamLevel { get; } = GameData.teamUnits.Average(unit => unit.level.total);

    public int TeamSize { get; } = GameData.teamUnits.Count;

    public int AlchemistLevel { get; } = GameData.alchemist.efficiencyLevel.total;

    public static string Heading => "stage  day  attempts  replays  seconds  castle  team  level  alchemist";

    public override string ToString()
    {
        var name = Difficulty > 0 ? $"{StageId}/{Difficulty}" : $"{StageId}";
        return $"{name,-7} {Day,2}  {Attempts,8}  {Replays,7}  {LastFight.Seconds,7:0}  {LastFight.CastleLeft * 100,5:0}%"
            + $"  {TeamSize,4}  {TeamLevel,5:0.0}  {AlchemistLevel,9}{(LastFight.Won ? "" : "  NOT WON")}";
    }
}
