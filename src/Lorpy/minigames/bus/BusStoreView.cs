/*
 * Lists what tickets can buy and passes clicks on to StoreSystem, which does the buying and starts
 * the run. Products and ticket are kept from the last UpdateView call that supplied them, so the
 * version without arguments can redraw from them.
 */
namespace Lorpy.Minigames;

/// <summary>The dialog where bus tickets are spent and a run is started.</summary>
public sealed class BusStoreView : BaseModalView
{
    private GameProduct[] products = [];
    private Item? ticket;

    public List<BusStoreItemCell> cells { get; private set; } = [];

    private Label ticketsText => Content<Label>("Tickets/Text");

    private GameButton goButton => Content<GameButton>("Departure/GoButton");

    public void UpdateView(GameProduct[] products, Item ticket)
    {
        this.products = products;
        this.ticket = ticket;
        UpdateView();
    }

    public override void UpdateView()
    {
        cells.Fill(products, (cell, product) => cell.SetProduct(product), Bind);

        // Before a ticket item has been supplied, this gives an empty text.
        ticketsText.Text = $"{ticket?.count}";
    }

    public void OnClickCell(BusStoreItemCell cell) => StoreSystem.DefaultSystem().BuyProduct(cell.product!);

    public void OnClickGameButton() => StoreSystem.DefaultSystem().GoBusAdventure();

    protected override void OnCreate()
    {
        base.OnCreate();
        cells = FindAll<BusStoreItemCell>(includeInactive: true);
        cells.ForEach(Bind);
        goButton.Clicked += OnClickGameButton;
    }

    /// <summary>
    /// Adds a handler at every call, so a cell bound twice would buy twice on one click.
    /// </summary>
    private void Bind(BusStoreItemCell cell) => cell.button.Clicked += () => OnClickCell(cell);
}
