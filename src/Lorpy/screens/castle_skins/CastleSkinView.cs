namespace Lorpy.Screens;

/// <summary>A scrolling list of castle looks, the owned ones first.</summary>
public sealed class CastleSkinView : BaseModalView
{
    private readonly List<CastleSkinCell> _cells = [];

    public void UpdateView(List<CastleRow> ownSkins, List<CastleRow> all, CastleRow? inUseSkin)
    {
        List<CastleRow> skins = [.. ownSkins.Union(all)];
        while (_cells.Count < skins.Count)
        {
            _cells.Add(Content<Node>("Scroll View/Viewport/Content").Add(CastleSkinLayout.Cell()));
        }

        foreach (var (index, cell) in _cells.Index())
        {
            cell.Active = index < skins.Count;
            if (cell.Active)
            {
                cell.SetSkin(skins[index], skins[index] == inUseSkin, ownSkins.Contains(skins[index]));
            }
        }
    }
}
