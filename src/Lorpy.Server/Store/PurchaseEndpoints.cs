namespace Lorpy.Server;

/// <summary>
/// Turns receipts into orders. An order is answered the same way, as often as it is asked for, until the game reports it
/// complete, so a lost reply loses nothing.
/// </summary>
internal sealed class PurchaseEndpoints : IEndpoints
{
    private readonly Database _database;
    private readonly bool _acceptPracticeReceipts;

    public PurchaseEndpoints(Database database, bool acceptPracticeReceipts)
    {
        _database = database;
        _acceptPracticeReceipts = acceptPracticeReceipts;
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS orders (
                id INTEGER PRIMARY KEY, transaction_id TEXT NOT NULL UNIQUE, user_id INTEGER NOT NULL, product_id TEXT NOT NULL,
                completed INTEGER NOT NULL DEFAULT 0)
            """);
    }

    public void Map(Routes routes)
    {
        routes.Map("/iap/verify", Verify);
        routes.Map("/iap/complete", Complete);
    }

    private JsonObject Verify(ApiCall call, Session session)
    {
        var (product, transaction) = (call.Text("product_id"), call.Text("transaction_id"));
        if (!_acceptPracticeReceipts)
        {
            throw new ApiException(APIError.ERR_STORE_NOT_Support, "This server honours no store.");
        }

        if (call.OptionalText("receipt_data") != $"practice:{product}:{transaction}" || ProductGrants.Of(product) is not { } answer)
        {
            throw new ApiException(APIError.ERR_FAKE_ORDER, "The receipt is not genuine.");
        }

        _database.Execute(
            $"INSERT OR IGNORE INTO orders (transaction_id, user_id, product_id) VALUES ({transaction}, {session.UserId}, {product})");
        var orders = _database.Query(
            $"""
            SELECT id, completed FROM orders
            WHERE transaction_id = {transaction} AND user_id = {session.UserId} AND product_id = {product}
            """,
            row => (Id: row.GetInt32(0), Completed: row.GetBoolean(1)));
        var orderId = orders switch
        {
            [{ Completed: false } order] => order.Id,
            [] => throw new ApiException(APIError.ERR_FAKE_ORDER, "The receipt belongs to another order."),
            _ => throw new ApiException(APIError.ERR_ORDER_FINISHED, "The order is finished."),
        };

        // A save keeps the ids of the orders it was granted, so a copy without the order could hand its id out again. Every
        // answer renews it, not only the first: a run cut short after the order was stored, but before its copy, answers the
        // order again without inserting it.
        _database.NeedsCopy();
        answer["order_id"] = orderId;
        answer["transaction_id"] = orderId;
        return answer;
    }

    private JsonObject Complete(ApiCall call, Session session) =>
        _database.Execute($"UPDATE orders SET completed = 1 WHERE id = {call.Int("order_id")} AND user_id = {session.UserId}") == 1
            ? []
            : throw new ApiException(APIError.ERR_ORDER_NOT_EXIST, "No such order.");
}
