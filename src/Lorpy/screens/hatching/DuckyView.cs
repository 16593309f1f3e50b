namespace Lorpy.Screens;

/// <summary>Lets the player choose the gift that the duck hatches, and shows what its nest needs.</summary>
public sealed class DuckyView : BaseModalView
{
    private static readonly Color Enough = Color.FromBytes(15, 152, 9);
    private static readonly Color Short = new(1, 0, 0);

    private readonly List<ItemCell> _giftCells = [];
    private List<ItemCell> _materialCells = [];
    private GameButton _startButton = null!;
    private List<GiftItemMaker> _makers = [];
    private int _selectedIndex;

    public void UpdateView(List<GiftItemMaker> makers)
    {
        (_makers, _selectedIndex) = (makers, 0);
        while (_giftCells.Count < makers.Count)
        {
            var cell = Content<Node>("AvailableItemsView/Viewport/Content").Add(DuckyLayout.GiftCell());
            cell.button.Clicked += () => OnTapCell(cell);
            _giftCells.Add(cell);
        }

        UpdateView();
    }

    public override void UpdateView()
    {
        foreach (var (index, cell) in _giftCells.Index())
        {
            cell.Active = index < _makers.Count;
            if (cell.Active)
            {
                var maker = _makers[index];
                Fill(cell, maker.gift, maker.producedCount, maker.maxProduceCount, maker.producedCount < maker.maxProduceCount);
                (index == _selectedIndex ? (Action)cell.SetHighlightColor : cell.SetDefaultColor)();
            }
        }

        ShowSelection(_makers.ElementAtOrDefault(_selectedIndex));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _materialCells = Content<Node>("RequiredItemBar").FindAll<ItemCell>();
        _startButton = Content<GameButton>("StartButton");
        _startButton.Clicked += () => Game.Instance.unitSys.DuckyStartMakeItem(_makers[_selectedIndex]);
    }

    private static void Fill(ItemCell cell, ItemRow item, int count, int outOf, bool isGood)
    {
        cell.SetSprite(Ui.Sprite(item.iconPath));
        cell.nameText.Text = new Item(item).GetLoacalizedNameShort();
        (cell.countText.Text, cell.countText.Color) = ($"{count}/{outOf}", isGood ? Enough : Short);
    }

    private void ShowSelection(GiftItemMaker? maker)
    {
        Content<Label>("ItemDescBar/Text").Text = (maker?.gift.description ?? "DuckyEmpty").Localization();
        _startButton.buttonEnabled = maker is not null && maker.producedCount < maker.maxProduceCount;
        foreach (var (index, cell) in _materialCells.Index())
        {
            var material = maker?.GetRequiredMaterials().ElementAtOrDefault(index);
            cell.Active = material is not null;
            if (material is not null)
            {
                Fill(cell, material.item, material.inventoryCount, material.count, material.inventoryCount >= material.count);
            }
        }
    }

    private void OnTapCell(ItemCell cell)
    {
        Game.Instance.PlaySound(Constants.SoundClick);
        _selectedIndex = _giftCells.IndexOf(cell);
        UpdateView();
    }
}
