/*
 * Supplies the wood-specific answers that Worker's shared shift, output and upgrade code asks for.
 */
namespace Lorpy.Data;

/// <summary>The worker who brings wood.</summary>
public sealed class Logger : Worker
{
    public Logger()
    {
    }

    private Logger(ObjectEntries info)
        : base(info)
    {
    }

    public override WorkerType type => WorkerType.Logger;

    public override int npcId => 4;

    public override ItemRow GetOutputItem() => ItemRow.GetWoods();

    /// <summary>
    /// At value 5 and specialValue 2 this is 0.2 + 0.2 + 0.02 = 0.42 per second, so GetOutput(60)
    /// gives 25.
    /// </summary>
    public override float GetOutputPerSecond() => level.value * 0.04f + 0.2f + level.specialValue * 0.01f;

    public override string GetLocalizedName() => "Loggers".Localization();

    public override string GetAvatarFile() => "logger_avatar";
}
