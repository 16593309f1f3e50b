namespace Lorpy.Screens;

/// <summary>A scrolling list of castle looks, the owned ones first.</summary>
public sealed class CastleSkinView : BaseModalView
{
    private List<CastleSkinCell> _cells = [];
    private int? _ownedCount;

    public void UpdateView(List<CastleRow> ownSkins, List<CastleRow> all, CastleRow? inUseSkin)
    {
        List<CastleRow> skins = [.. ownSkins.Union(all)];
        _cells.Fill(skins, (cell, skin) => cell.SetSkin(skin, skin == inUseSkin, ownSkins.Contains(skin)));

        // A look that was just bought moves up to the owned ones, which may be out of sight.
        if (ownSkins.Count > _ownedCount)
        {
            FindInChildren<ScrollView>()!.ScrollIntoView(_cells[ownSkins.Count - 1]);
        }

        _ownedCount = ownSkins.Count;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cells = FindAll<CastleSkinCell>();
    }
}
