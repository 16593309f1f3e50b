/*
 * Sets progress to 1 when the evolved unit's group is the row's target; other units are ignored.
 */
namespace Lorpy.Meta;

/// <summary>Evolve a unit of one family.</summary>
public sealed class TaskLorpyEvolution(ObjectEntries? saved = null) : Task(saved)
{
    public override void Check(object? data)
    {
        if (!IsCompleted() && data is Unit unit && unit.config.group == config.target)
        {
            currentValue = 1;
        }
    }
}
