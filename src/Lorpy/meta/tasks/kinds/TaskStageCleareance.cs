/*
 * Sets progress to 1 when the configured target stage is checked and reports itself passed; other
 * data is ignored, and the description falls back to a fixed text when that stage is not found.
 */
namespace Lorpy.Meta;

/// <summary>Clear one stage.</summary>
public sealed class TaskStageCleareance(ObjectEntries? saved = null) : Task(saved)
{
    public override void Check(object? data)
    {
        if (!IsCompleted() && data is Stage stage && stage.id == config.target && stage.Passed())
        {
            currentValue = 1;
        }
    }

    public override string GetLocalizedDescription() => ConfigManager.Instance.GetStage(config.target) is { } stage
        ? config.description.Localization(stage.displayName.Localization(), stage.id)
        : "To be updated!";
}
