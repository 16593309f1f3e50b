/*
 * Shows the shop and turns taps on its wares into purchases. A caller hands over the wares with
 * Add and AddToday, which return the view so that calls chain; they only store the arrays, and
 * nothing is painted until UpdateView runs. UpdateView reads index to pick the title, the toggle
 * and the lower cells, while the upper cells show today's offers whatever the tab. Toggles arrive
 * there through SetIndex, and tapped cells reach storeSys through CellClicked.
 */
namespace Lorpy.Store;

/// <summary>The shop: the day's offers over three tabs of wares.</summary>
public sealed class StoreView : BaseModalView
{
    public const int CarrotsTab = 0;
    public const int CurrencyTab = 1;
    public const int ItemsTab = 2;

    private readonly string[] _titles = ["", "", ""];
    /// <summary>
    /// Indexed by tab, like _titles. The lower cells take their wares from here on the currency and
    /// items tabs, and from _iaps on the carrots tab.
    /// </summary>
    private readonly GameProduct[][] _products = [[], [], []];
    private GameIAPProduct[] _iaps = [];
    private GameProduct[] _today = [];

    public List<ProductCell> topViewCells => field ??= Content<Widget>("TopView").FindAll<ProductCell>(includeInactive: true);

    public List<ProductCell> bottomViewCells => field ??= bottmScrollView.FindAll<ProductCell>(includeInactive: true);

    public List<Toggle> toggles => field ??= FindAll<Toggle>(includeInactive: true);

    public Button bonusButton => Content<Button>("BottomView/TitleBar/BonusButton");

    public int index { get; private set; }

    private ScrollView bottmScrollView => Content<ScrollView>("BottomView/ScrollView/Viewport");

    public StoreView Add(GameIAPProduct[] iapProducts, string title)
    {
        (_iaps, _titles[CarrotsTab]) = (iapProducts, title);
        return this;
    }

    public StoreView Add(GameProduct[] products, int tab, string title)
    {
        (_products[tab], _titles[tab]) = (products, title);
        return this;
    }

    public StoreView AddToday(GameProduct[] products)
    {
        _today = products;
        return this;
    }

    public override void UpdateView()
    {
        Content<Label>("Stall/Sign/TitleText").Text = _titles[index];
        toggles[index].IsOn = true;
        topViewCells.Fill(_today, ShowOffer, Bind);
        if (index == CarrotsTab)
        {
            bottomViewCells.Fill(_iaps, (cell, product) => cell.SetProduct(product), Bind);
        }
        else
        {
            bottomViewCells.Fill(_products[index], (cell, product) => cell.SetProduct(product), Bind);
        }
    }

    /// <summary>Changes to another tab, and brings the products that sell <paramref name="wanted"/> into view.</summary>
    public void SetIndex(int tab, ItemRow? wanted = null)
    {
        // A tab past the last one falls back to it, so 5 becomes 2. If that tab is already open
        // the method ends just below, without repainting or scrolling, even when wanted is given.
        tab = Math.Min(tab, ItemsTab);
        if (tab == index)
        {
            return;
        }

        index = tab;
        bottmScrollView.Progress = 0;
        UpdateView();
        // Considers active cells that hold a GameProduct and takes the last match. The layout is
        // brought up to date before scrolling because the cells have just been refilled.
        if (bottomViewCells.FindLast(cell => cell.Active && cell.product is { } product && product.item == wanted) is { } match)
        {
            LayOutNow();
            bottmScrollView.ScrollIntoView(match);
        }
    }

    public void ShowIAPBonusButton(bool show) => bonusButton.Active = show;

    protected override void OnCreate()
    {
        base.OnCreate();
        topViewCells.ForEach(Bind);
        bottomViewCells.ForEach(Bind);
        bonusButton.Clicked += Game.Instance.storeSys.ShowIAPBonusView;
        toggles.ForEach(toggle => toggle.Clicked += () => ToggleValueChanged(toggle));
    }

    /// <summary>The toggles are the tabs, in order.</summary>
    private void ToggleValueChanged(Toggle toggle)
    {
        Game.Instance.PlaySound(Constants.SoundClick);
        SetIndex(toggles.IndexOf(toggle));
    }

    private static void ShowOffer(ProductCell cell, GameProduct offer)
    {
        cell.SetProduct(offer);
        if (!offer.IsAvailable())
        {
            cell.priceTag.SetFormatText("Purchased".Localization());
        }
    }

    /// <summary>
    /// The handler captures the cell and not its product, so a refilled cell sells what it holds at
    /// the moment of the tap. Each call adds a handler, so a cell bound twice would buy twice.
    /// </summary>
    private static void Bind(ProductCell cell) => cell.Clicked += () => CellClicked(cell);

    private static void CellClicked(ProductCell cell)
    {
        if (cell.product is { } product)
        {
            Game.Instance.storeSys.BuyProduct(product);
        }
        else if (cell.iapProduct is { } iapProduct)
        {
            Game.Instance.storeSys.BuyIAPProduct(iapProduct.iap);
        }

        Game.Instance.PlaySound(Constants.SoundClick);
    }
}
