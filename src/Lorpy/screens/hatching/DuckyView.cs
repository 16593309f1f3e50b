/*
 * Pairs gift cells with makers by index and keeps the player's choice in _selectedIndex.
 * UpdateView with a list fills the gift cells and selects the first, and the plain one redraws
 * description, materials, highlight and start button for the choice. A tap changes the index and
 * calls the plain one. The start button sends the selected maker to unitSys.
 */
namespace Lorpy.Screens;

/// <summary>Lets the player choose the gift that the duck hatches, and shows what its nest needs.</summary>
public sealed class DuckyView : BaseModalView
{
    private static readonly Color Enough = Color.FromBytes(15, 152, 9);
    private static readonly Color Short = new(1, 0, 0);

    private List<ItemCell> _giftCells = [];
    private List<ItemCell> _materialCells = [];
    private GameButton _startButton = null!;
    private List<GiftItemMaker> _makers = [];
    private int _selectedIndex;

    public void UpdateView(List<GiftItemMaker> makers)
    {
        (_makers, _selectedIndex) = (makers, 0);
        _giftCells.Fill(makers, ShowGift, Bind);

        FindInChildren<ScrollView>()!.Progress = 0;
        UpdateView();
    }

    public override void UpdateView()
    {
        // Without makers this is null: the text falls back to DuckyEmpty, the material list is
        // empty and the start button is off.
        var maker = _makers.ElementAtOrDefault(_selectedIndex);
        Content<Label>("ItemDescBar/Text").Text = (maker?.gift.description ?? "DuckyEmpty").Localization();
        // Only the production limit counts here: 2 of 3 leaves the button on, 3 of 3 turns it off.
        // Missing materials show in red but do not disable it.
        _startButton.buttonEnabled = maker is not null && maker.producedCount < maker.maxProduceCount;

        var materials = maker?.GetRequiredMaterials() ?? [];
        _materialCells.Fill(materials, ShowMaterial);

        _giftCells.ForEach(cell => cell.SetDefaultColor());
        _giftCells[_selectedIndex].SetHighlightColor();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _giftCells = Content<Node>("AvailableItemsView").FindAll<ItemCell>();
        _giftCells.ForEach(Bind);
        _materialCells = Content<Node>("RequiredItemBar").FindAll<ItemCell>();
        _startButton = Content<GameButton>("StartButton");
        _startButton.Clicked += StartMakeGift;
    }

    private static void ShowGift(ItemCell cell, GiftItemMaker maker) =>
        Show(cell, maker.gift, maker.producedCount, maker.maxProduceCount, maker.producedCount < maker.maxProduceCount);

    private static void ShowMaterial(ItemCell cell, Cost material) =>
        Show(cell, material.item, material.inventoryCount, material.count, material.inventoryCount >= material.count);

    /// <summary>
    /// The caller decides isGood because the two lists read the fraction in opposite ways: 3/3 is
    /// red for a gift at its limit and green for a material that suffices.
    /// </summary>
    private static void Show(ItemCell cell, ItemRow item, int count, int outOf, bool isGood)
    {
        cell.WithHint(item).SetSprite(Ui.Sprite(item.iconPath));
        cell.nameText.Text = new Item(item).GetLoacalizedNameShort();
        (cell.countText.Text, cell.countText.Color) = ($"{count}/{outOf}", isGood ? Enough : Short);
    }

    private void Bind(ItemCell cell) => cell.Clicked += () => OnTapCell(cell);

    private void StartMakeGift() => Game.Instance.unitSys.DuckyStartMakeItem(_makers[_selectedIndex]);

    private void OnTapCell(ItemCell cell)
    {
        Game.Instance.PlaySound(Constants.SoundClick);
        // The cells must stay in the order of _makers, since this index also picks the maker to
        // start.
        _selectedIndex = _giftCells.IndexOf(cell);
        UpdateView();
    }
}
