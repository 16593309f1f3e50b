/*
 * Supplies the mineral-specific answers that Worker's shared shift, output and upgrade code asks
 * for.
 */
namespace Lorpy.Data;

/// <summary>The worker who brings minerals.</summary>
public sealed class Miner : Worker
{
    public Miner()
    {
    }

    private Miner(ObjectEntries info)
        : base(info)
    {
    }

    public override WorkerType type => WorkerType.Miner;

    public override int npcId => 5;

    public override ItemRow GetOutputItem() => ItemRow.GetMineral();

    /// <summary>
    /// At value 5 and specialValue 2 this is 0.1 + 0.1 + 0.01 = 0.21 per second, so GetOutput(60)
    /// gives 12.
    /// </summary>
    public override float GetOutputPerSecond() => level.value * 0.02f + 0.1f + level.specialValue * 0.005f;

    public override string GetLocalizedName() => "Miners".Localization();

    public override string GetAvatarFile() => "miner_avatar";
}
