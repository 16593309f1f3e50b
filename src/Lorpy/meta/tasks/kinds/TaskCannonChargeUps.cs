namespace Lorpy.Meta;

/// <summary>Raise the cannon's charging speed.</summary>
public sealed class TaskCannonChargeUps(ObjectEntries? saved = null) : CountingTask(saved)
{
    protected override int LifetimeValue => GameData.cannon.chargeLevel.value;
}
