/*
 * Fills a grid of cells from the billing products and starts the purchase of the one clicked.
 */
namespace Lorpy.Store;

/// <summary>A plain list of the billing service's products.</summary>
public sealed class IAPStoreView : BaseModalView
{
    private IReadOnlyList<Product> _products = [];

    public List<IAPProductCell> productCells => field ??= FindAll<IAPProductCell>(includeInactive: true);

    public void UpdateView(IReadOnlyList<Product> products)
    {
        _products = products;
        // Bind is handed to Fill as well, so that cells it adds react to clicks like those bound
        // in OnCreate.
        productCells.Fill(products, (cell, product) => cell.SetProduct(product), Bind);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        productCells.ForEach(Bind);
    }

    private void Bind(IAPProductCell cell) => cell.Clicked += () => OnClickBuyButton(cell);

    private void OnClickBuyButton(IAPProductCell cell)
    {
        // Cell and product share an index; a cell with no product at its index buys nothing.
        if (_products.ElementAtOrDefault(productCells.IndexOf(cell)) is { } product)
        {
            Game.Instance.storeSys.BuyIAPProduct(product);
        }
    }
}
