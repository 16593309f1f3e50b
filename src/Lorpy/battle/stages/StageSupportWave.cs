namespace Lorpy.Battle;

/// <summary>A limited number that comes on a timer while the enemy castle is hurt badly enough.</summary>
public sealed class StageSupportWave(StageSupportRow row, int baseHP) : StageWave
{
    public override StageSupportRow data => row;

    public int spawnAtBaseHP { get; } = (int)(row.afterBaseHP * baseHP);

    public override bool IsDue(int enemyCastleHP) =>
        enemyCastleHP <= spawnAtBaseHP && spawnCount < data.maxCount && base.IsDue(enemyCastleHP);
}
