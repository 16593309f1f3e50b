namespace Lorpy.Screens;

/// <summary>A panel of the stats that an evolution changed.</summary>
public sealed class EvolutionCompleteView : BaseView
{
    public List<AttributeChangedCell> attributeCells => field ??= FindAll<AttributeChangedCell>();
}
