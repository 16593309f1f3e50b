/*
 * Copies the target stage's best score into the progress at each check, replacing the earlier
 * value rather than adding to it.
 */
namespace Lorpy.Meta;

/// <summary>Reach a score on one stage.</summary>
public sealed class TaskTargetScores(ObjectEntries? saved = null) : Task(saved)
{
    public override void Check(object? data)
    {
        if (!IsCompleted() && data is Stage stage && stage.id == config.target)
        {
            currentValue = stage.maxScore;
        }
    }
}
