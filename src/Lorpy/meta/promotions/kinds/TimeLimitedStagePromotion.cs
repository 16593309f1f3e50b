namespace Lorpy.Meta;

/// <summary>A range of stages that is open for a while. This version skips promotions of the kind.</summary>
public sealed class TimeLimitedStagePromotion : Promotion
{
    public int startStage { get; init; }

    public int endStage { get; init; }
}
