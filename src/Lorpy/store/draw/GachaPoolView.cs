namespace Lorpy.Store;

/// <summary>The units that each draw can give. A pool without units is left out.</summary>
public sealed class GachaPoolView : BaseModalView
{
    public const int Columns = 7;

    public void UpdateView(List<UnitRow> normalPool, List<UnitRow> premiumPool, List<UnitRow> eventPool)
    {
        Fill("EventPool", eventPool);
        Fill("PremiumPool", premiumPool);
        Fill("NormalPool", normalPool);
        Content<ScrollView>("ScrollView/Viewport").Progress = 0;
    }

    /// <summary>A cell opens its unit's details by itself.</summary>
    public void OnClickCell(GachaPoolCell cell)
    {
    }

    private void Fill(string section, List<UnitRow> pool)
    {
        var grid = Content<Grid>($"ScrollView/Viewport/Content/{section}");
        grid.Active = Content<Widget>($"ScrollView/Viewport/Content/{section}Bar").Active = pool.Count > 0;
        grid.Columns = Math.Min(pool.Count, Columns);
        var cells = grid.FindAll<GachaPoolCell>(includeInactive: true);
        cells.Fill(pool, (cell, unit) => cell.SetUnit(unit));
    }
}
