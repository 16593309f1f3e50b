/*
 * Turns the JSON text of a billing receipt into the three strings that the game server needs,
 * unwrapping the payload by store. Text that is not JSON, or JSON that is not an object, gives
 * null.
 */
using System.Text.Json;

namespace Lorpy.Store;

/// <summary>What the game server needs of a billing receipt.</summary>
public sealed record Receipt(string Store, string TransactionId, string Data)
{
    public const string GooglePlay = "GooglePlay";
    public const string AmazonAppstore = "AmazonApps";
    public const string MacAppStore = "MacAppStore";

    /// <summary>Null when the text is no receipt.</summary>
    public static Receipt? Parse(string text)
    {
        try
        {
            var json = JsonNode.Parse(text);
            var receipt = new Receipt(json.GetString("Store"), json.GetString("TransactionID"), json.GetString("Payload"));
            // Google nests JSON text twice: the payload holds a "json" string, which is parsed
            // again for its "purchaseToken".
            if (receipt.Store == GooglePlay)
            {
                return receipt with { Data = JsonNode.Parse(JsonNode.Parse(receipt.Data).GetString("json")).GetString("purchaseToken") };
            }

            if (receipt.Store == AmazonAppstore)
            {
                // Amazon's receipt id serves as both the transaction id and the data.
                var id = JsonNode.Parse(receipt.Data).GetString("receiptId");
                return receipt with { TransactionId = id, Data = id };
            }

            return json is JsonObject ? receipt : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
