/*
 * Answers the inbox listing and the report that a personal letter was read. Broadcasts come from
 * the calendar by the time of the call, while welcome letters are worked out afresh from the
 * account's creation time, so the one thing stored is a read_messages row for each personal letter
 * read. List leaves out the letters with such a row and Read adds it; both take their ids from
 * PersonalLetters.
 */
namespace Lorpy.Server;

/// <summary>The inbox: a new player's personal letters until they are read, and the calendar's letters to everyone.</summary>
internal sealed class MessageEndpoints : IEndpoints
{
    private const int Everyone = 0;

    private readonly Calendar _calendar;
    private readonly Database _database;
    private readonly Accounts _accounts;

    public MessageEndpoints(Calendar calendar, Database database, Accounts accounts)
    {
        _calendar = calendar;
        _database = database;
        _accounts = accounts;
        // Runs at each construction and leaves an existing table as it is. The primary key on the
        // pair is what lets INSERT OR IGNORE in Read pass over a repeat.
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS read_messages (
                user_id INTEGER NOT NULL, message_id INTEGER NOT NULL, PRIMARY KEY (user_id, message_id))
            """);
    }

    public void Map(Routes routes)
    {
        routes.Map("/message/list", List);
        routes.Map("/message/read", Read);
    }

    private static JsonObject Describe(Occurrence letter, int to, ApiCall call) => new()
    {
        ["message_id"] = letter.Id,
        ["to"] = to,
        ["title"] = letter.Notice.Title.For(call),
        ["content"] = letter.Notice.Text.For(call),
        ["reward"] = letter.Notice.Content?.ToJsonString(),
        ["start_at"] = letter.Start,
        ["expire_at"] = letter.End,
    };

    private JsonObject List(ApiCall call, Session session)
    {
        var read = _database.Query($"SELECT message_id FROM read_messages WHERE user_id = {session.UserId}", row => row.GetInt32(0));
        var broadcasts = Calendar.Running(_calendar.Broadcasts, call.Now).Select(letter => Describe(letter, Everyone, call));
        var personal = PersonalLetters(session)
            .Where(letter => call.Now < letter.End && !read.Contains(letter.Id))
            .Select(letter => Describe(letter, session.UserId, call));
        return new JsonObject { ["messages"] = new JsonArray([.. broadcasts, .. personal]) };
    }

    /// <summary>A second read succeeds like the first, so that a lost reply does not cost the player the reward.</summary>
    private JsonObject Read(ApiCall call, Session session)
    {
        var id = call.Int("message_id");
        // The lookup does not consult read_messages, so an id that was already read still passes.
        if (!PersonalLetters(session).Any(letter => letter.Id == id))
        {
            throw new ApiException(APIError.ERR_PARAMS, "No such personal message.");
        }

        _database.Execute($"INSERT OR IGNORE INTO read_messages (user_id, message_id) VALUES ({session.UserId}, {id})");
        return [];
    }

    private IEnumerable<Occurrence> PersonalLetters(Session session)
    {
        var joined = _accounts.CreatedAt(session.UserId);
        var end = joined + (_calendar.WelcomeDays * CalendarEntry.SecondsPerDay);
        // The id is the letter's place in the calendar's Welcome array, counted from 1. Moving or
        // inserting a letter shifts the ids after it, and rows already stored would then hide
        // different letters, so a new one belongs at the end.
        return _calendar.Welcome.Select((notice, index) => new Occurrence(index + 1, 0, joined, end, notice));
    }
}
