using Lorpy.BattleView;
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>A line of a source file, and the checks that report against it.</summary>
public sealed record Origin(BuildContext Build, SourceFile File, int Line)
{
    public void Require(bool condition, string rule)
    {
        if (!condition)
        {
            Build.Error(File, Line, rule);
        }
    }

    public void Exists(bool found, string what)
    {
        if (!found)
        {
            Build.Error(File, Line, $"there is no {what}");
        }
    }

    public void Strings(params string[] keys) => Array.ForEach(keys, key => Exists(Build.StringKeys.Contains(key), $"string \"{key}\""));

    public void Sprite(string address) => Exists(Build.Has(AssetKind.Sprite, address), $"sprite \"{address}\"");

    /// <summary>A castle or backdrop, which the battle makes out of <paramref name="sprite"/>.</summary>
    public void Scenery(string address, string sprite)
    {
        Exists(BattleTemplates.IsScenery(address), $"template \"{address}\"");
        Sprite(sprite);
    }

    public void Item(int id) => Exists(ConfigManager.Instance.GetItem(id) is not null, $"item {id}");

    public void Unit(int id) => Exists(ConfigManager.Instance.GetUnit(id) is not null, $"unit {id}");

    public void Stage(int id) => Exists(ConfigManager.Instance.GetStage(id) is not null, $"stage {id}");

    public void Badge(int id) => Exists(ConfigManager.Instance.GetBadge(id) is not null, $"badge {id}");

    public void Reward(RewardType type, int id)
    {
        Action<int> check = type switch
        {
            RewardType.Item => Item,
            RewardType.Badge => Badge,
            _ => Unit,
        };
        check(id);
    }

    /// <summary>Runs one of the game's own parsers, and reports whatever it throws or logs as an error.</summary>
    public void Parses(Action parse)
    {
        Log.Written += Report;
        try
        {
            parse();
        }
        catch (Exception fault)
        {
            Build.Error(File, Line, fault.Message);
        }
        finally
        {
            Log.Written -= Report;
        }

        void Report(LogLevel level, string message) => Require(level < LogLevel.Warning, message);
    }
}
