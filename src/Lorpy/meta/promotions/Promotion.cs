/*
 * Turns one JSON entry of the server's list into a typed promotion. Create picks the class from
 * event_type, Init reads the bulletin's fields, and InitEvent then lays the event's fields over
 * them and hands the content to the subclass through InitEventContent. Entries that cannot be used
 * come back as null, which PromotionSystem.Receive ignores.
 */
namespace Lorpy.Meta;

/// <summary>A bulletin from the game server. Those that carry an event are of a subclass, one for each kind.</summary>
public class Promotion
{
    private const string DefaultMinVersion = "1.0.0";

    public int id { get; private set; }

    public string title { get; private set; } = "";

    public string text { get; private set; } = "";

    /// <summary>
    /// A bulletin without an event keeps the enum's default here, an eventID of 0 and a null
    /// minVersion.
    /// </summary>
    public PromotionType type { get; private set; }

    public int eventID { get; private set; }

    public string? minVersion { get; private set; }

    public int startAt { get; private set; }

    public int endAt { get; private set; }

    /// <summary>Reads one entry of the server's list; null when this version cannot take it.</summary>
    public static Promotion? Create(JsonObject json)
    {
        var eventJson = json["event"] as JsonObject;
        // No event gives a plain Promotion; an event of a kind that OfKind does not know gives
        // null, and the entry is dropped.
        if ((eventJson == null ? new Promotion() : OfKind((PromotionType)eventJson.GetInt("event_type"))) is not { } promotion)
        {
            return null;
        }

        // Must precede InitEvent: the warning below needs the id, and the event's dates have to
        // overwrite the bulletin's.
        promotion.Init(json);
        try
        {
            promotion.InitEvent(eventJson);
            return promotion;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"Promotion {promotion.id} is skipped: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// The end is exclusive: with 100 to 200 it runs at 100 and 199 but not at 200, so a successor
    /// starting at 200 does not overlap.
    /// </summary>
    public bool IsRunning(int now) => startAt <= now && now < endAt;

    public bool VersionSatisfied()
    {
        var version = Platform.Device.AppVersion;
        Log.Debug($"game version {version} min version{minVersion}");
        // A missing or unreadable minimum counts as satisfied. Parts compare as numbers, so 1.10.0
        // meets a minimum of 1.9.0.
        return !Version.TryParse(minVersion, out var required) || Version.Parse(version) >= required;
    }

    /// <exception cref="InvalidDataException">The content names something that this version does not have.</exception>
    protected virtual void InitEventContent(JsonObject content)
    {
    }

    private static Promotion? OfKind(PromotionType type) => type switch
    {
        PromotionType.GuaranteedUnit => new GuaranteedUnitPromotion(),
        PromotionType.ExtraXps => new ExtraXpsPromotion(),
        PromotionType.ExtraCoins => new ExtraCoinsPromotion(),
        PromotionType.ExtraItems => new ExtraItemsPromotion(),
        PromotionType.TimeLimitedOffer => new TimeLimitedOfferPromotion(),
        PromotionType.SpecialOffer => new SpecialOfferPromotion(),
        PromotionType.Season => new SeasonPromotion(),
        PromotionType.PurchaseBonus => new PurchaseBonusPromotion(),
        PromotionType.HolidayBusAdv => new HolidayBusAdvPromotion(),
        PromotionType.GachaPool => new ConfigPromotion(),
        _ => null,
    };

    private void Init(JsonObject json)
    {
        id = json.GetInt("bulletin_id");
        title = json.GetText("title");
        text = json.GetText("text");
        startAt = json.GetInt("start_at");
        endAt = json.GetInt("end_at");
    }

    private void InitEvent(JsonObject? json)
    {
        if (json == null)
        {
            return;
        }

        type = (PromotionType)json.GetInt("event_type");
        eventID = json.GetInt("event_id");
        startAt = json.GetInt("start_at");
        endAt = json.GetInt("end_at");
        minVersion = json["min_version"]?.ToString() ?? DefaultMinVersion;
        // Absent content throws, and Create turns that into a logged skip of this entry alone.
        InitEventContent(json.GetEmbeddedObject("content") ?? throw new InvalidDataException("Its content is not a JSON object."));
    }
}
