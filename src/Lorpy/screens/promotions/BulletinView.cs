namespace Lorpy.Screens;

/// <summary>The notice board: every promotion that the server sent.</summary>
public sealed class BulletinView : BaseModalView
{
    private List<BulletinCell> cells => field ??= FindAll<BulletinCell>();

    public void UpdateView(List<Promotion> promotions)
    {
        Content<Node>("EmptyText").Active = promotions.Count == 0;
        cells.Fill(promotions, (cell, promotion) => cell.UpdateView(promotion));
    }
}
