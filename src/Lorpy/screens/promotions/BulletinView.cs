namespace Lorpy.Screens;

/// <summary>The notice board: every promotion that the server sent.</summary>
public sealed class BulletinView : BaseModalView
{
    private List<BulletinCell> cells => field ??= FindAll<BulletinCell>();

    public void UpdateView(List<Promotion> promotions)
    {
        Content<Node>("EmptyText").Active = promotions.Count == 0;
        cells.Resize(promotions.Count);
        foreach (var (cell, promotion) in cells.Zip(promotions))
        {
            cell.UpdateView(promotion);
        }
    }
}
