/*
 * Checks whether a row's condition text holds for the player's current state.
 * ParseAndCheckCondition lowers the case and cuts the text at each closing bracket, so
 * "[coins>500][has!207]" becomes "coins>500" and "has!207". ClauseHolds splits each into key and
 * number around its sign, and Quantity looks up the key.
 */
using System.Globalization;

namespace Lorpy.Meta;

// The language of an event row's condition, such as "[coins>500][has!207]".
public sealed partial class EventSystem
{
    private static readonly char[] Operators = ['<', '>', '!'];

    /// <summary>Every clause must hold. One that cannot be read does not.</summary>
    public static bool ParseAndCheckCondition(string condition)
    {
        var text = condition.Trim().ToLowerInvariant();
        // A blank text has no clauses and so holds, as "null" does.
        return text == "null" || text
            .Split(']', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .All(clause => ClauseHolds(clause.Replace("[", "", StringComparison.Ordinal)));
    }

    private static bool ClauseHolds(string clause)
    {
        var sign = Array.Find(Operators, clause.Contains);
        if (clause.Split(sign, StringSplitOptions.TrimEntries) is not [var key, var number]
            || !double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            Log.Debug($"Error Condition {clause}");
            return false;
        }

        if (key == "has")
        {
            // "has!207" holds while the player lacks family 207; with either other sign the clause
            // asks for owning it.
            return Game.Instance.unitSys.HasUnitFamily((int)value) == (sign != '!');
        }

        return sign switch
        {
            '<' => Quantity(key) < value,
            '>' => Quantity(key) > value,
            _ => false,
        };
    }

    /// <summary>
    /// An unknown key gives null, which compares false both ways. The two nature keys are
    /// fractions, so 30 of 120 is 0.25.
    /// </summary>
    private static double? Quantity(string key) => key switch
    {
        "woods" => GameData.woods,
        "minerals" => GameData.minerals,
        "coins" => GameData.coins,
        "naturewoods" => (double)GameData.natureWood.current / GameData.natureWood.max,
        "natureminerals" => (double)GameData.natureMineral.current / GameData.natureMineral.max,
        "friendship" => GameData.player.friendship,
        "rank" => GameData.player.rank,
        _ => null,
    };
}
