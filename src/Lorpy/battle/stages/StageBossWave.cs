namespace Lorpy.Battle;

/// <summary>Comes once, when the enemy castle is hurt badly enough.</summary>
public sealed class StageBossWave(StageBossRow row, int baseHP) : StageWave
{
    public override StageBossRow data => row;

    public int spawnAtBaseHP { get; } = (int)(row.afterBaseHP * baseHP);

    public override bool IsDue(int enemyCastleHP) => enemyCastleHP <= spawnAtBaseHP && base.IsDue(enemyCastleHP);
}
