using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Lorpy.Tests;

/// <summary>
/// Gives every saved member of every saved model a value unlike its default, and reads the image back. A member that is
/// written under one name and read under another, or not written, or not read, loses its value and fails this. New models
/// and members are found by reflection from <see cref="GameData"/>, so they are covered as soon as they exist.
/// </summary>
public sealed class SaveRoundTripTests : NewGameFixture
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>What a run keeps to itself, or works out again from what is saved.</summary>
    private static readonly HashSet<string> NotSaved =
    [
        "GameData.instance", // the root of the image itself
        "GameData.version", // always written as the running version
        "GameData.awaySince", // the save time as it was read
        "GameData.chapters", // made from the tables
        "Player.rank", // counted from the units at every entry into the game
        "Player.rankPoints",
        "Player.token", // a login's, never saved
        "Player.tokenExpiredAt",
        "Unit.stats", // follow from the unit's form and level
        "Equipment.equiperID",
        "Stage.difficulty", // that of the next fight
        "GameProduct.image", // the catalogue's
        "GameProduct.tag",
        "DropGameReward.timesFlag", // what the victory screen says
        "DropGameReward.extraText",
    ];

    /// <summary>Kept as the fixture made them, because they name rows of the tables.</summary>
    private static readonly HashSet<string> Kept = ["BaseModel.id"];

    private static readonly Assembly Game = typeof(GameData).Assembly;

    private int _next = 1;

    [Fact]
    public void EverySavedMemberOfEverySavedModelReadsBackAsItWasWritten()
    {
        FillTheGameWithOneOfEachModel();
        Fill(null, typeof(GameData));
        var visited = new HashSet<Type>();
        var written = Describe(null, typeof(GameData), "GameData", visited);

        Assert.Empty(SavedModels().Except(visited).Select(type => $"no {type.Name} in the game to fill"));
        var unfilled = written.FindAll(line => line.EndsWith(" = default", StringComparison.Ordinal));
        Assert.Empty(unfilled);

        var save = new SaveFile(Platform.Files, UserSystem.BuildSaveKey());
        save.Write(GraphWriter.Write(GameData.instance!), checkKey: "");
        GameData.Clear();
        GraphReader.Read<GameData>(save.ReadImage()!);

        var read = Describe(null, typeof(GameData), "GameData", []);
        Assert.Empty(written.Except(read));
        Assert.Equal(written.Count, read.Count);
    }

    /// <summary>Every class that an image of the game can hold, found through the members' types.</summary>
    private static HashSet<Type> SavedModels()
    {
        var models = new HashSet<Type>();
        var queue = new Queue<Type>([typeof(GameData)]);
        while (queue.TryDequeue(out var type))
        {
            foreach (var inner in Members(null, type).SelectMany(member => Unwrapped(member.Type)).Where(IsModel))
            {
                var kinds = Game.GetTypes().Where(kind => kind.IsAssignableTo(inner) && !kind.IsAbstract).Append(inner);
                foreach (var kind in kinds.Where(models.Add))
                {
                    queue.Enqueue(kind);
                }
            }
        }

        return [.. models.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGraphObject)))];

        static IEnumerable<Type> Unwrapped(Type type) =>
            type.IsGenericType ? type.GenericTypeArguments.SelectMany(Unwrapped) : [type];
    }

    private static bool IsModel(Type type) =>
        type.Assembly == Game && type.IsClass && !type.IsAssignableTo(typeof(ConfigRow)) && type != typeof(GameData);

    /// <summary>The members of a model with a getter and a setter, those of its base classes first. GameData's are static.</summary>
    private static IEnumerable<Member> Members(object? target, Type type)
    {
        var members = type == typeof(GameData)
            ? type.GetProperties(Static).Where(HasSetter).Select(property => Member.Of(property, null))
                .Concat(type.GetFields(Static).Where(IsVariable).Select(Member.Of))
            : Lineage(type).SelectMany(level => level.GetProperties(Instance)).Where(HasSetter)
                .Select(property => Member.Of(property, target));
        return members.Where(member => !NotSaved.Contains(member.Name));

        // The key-value stores are plain fields; the backing fields of properties come with their properties.
        static bool IsVariable(FieldInfo field) => !field.IsInitOnly && !field.IsLiteral && !field.Name.Contains('<');

        static bool HasSetter(PropertyInfo property) =>
            property is { GetMethod: not null, SetMethod: not null } && property.GetIndexParameters().Length == 0;

        static IEnumerable<Type> Lineage(Type? type) => type is null || type == typeof(object) ? [] : [.. Lineage(type.BaseType), type];
    }

    private void FillTheGameWithOneOfEachModel()
    {
        GameData.teamUnits.Add(new Unit(101));
        GameData.units.Add(new Unit(142));
        GameData.items.Add(new Equipment(100));
        GameData.events.Add(new Event(1));
        GameData.messages.Add(new GameMessage(4) { reward = new GameReward(RewardType.Item, 888, 5) });
        GameData.messages.Add(new GameMessage(5) { reward = new DropGameReward(RewardType.Item, 866, 2) });
        GameData.promotionOffers.Add(new GameProduct(4001, 157, 1, Cost.CarrotCost(300), isLorpy: true));
        GameData.timeLimitedOffers.Add(new GameProduct(1001, 101, 1, Cost.CoinCost(300), isLorpy: true));
        GameData.giftMakers.Add(new GiftItemMaker(1003));
        GameData.dayOfLorpy = new DayOfLorpy(100);
        var fair = GameData.stages.FindIndex(stage => stage.config.isSeasonal);
        GameData.stages[fair] = new SeasonStage(GameData.stages[fair].config);
        foreach (var kind in ConfigManager.Instance.GetAllTasks().DistinctBy(row => row.type))
        {
            GameData.tasks.Add(Task.NewTask(kind));
        }
    }

    private void Fill(object? target, Type type)
    {
        foreach (var member in Members(target, type).Where(member => !Kept.Contains(member.Name)))
        {
            if (Scalar(member.Type) is { } value)
            {
                member.Set(value);
            }
            else
            {
                FillInside(member.Get(), member.Type);
            }
        }
    }

    private void FillInside(object? value, Type type)
    {
        switch (value)
        {
            case null or ConfigRow or int or float or bool or string or Enum:
                break;
            case IList list when type.GenericTypeArguments[0] is var itemType:
                if (Scalar(itemType) is { } added)
                {
                    for (var i = 0; i < list.Count; i++)
                    {
                        list[i] = Scalar(itemType);
                    }

                    list.Add(added);
                }

                foreach (var item in list)
                {
                    FillInside(item, itemType);
                }

                break;
            case IDictionary dictionary when type.GenericTypeArguments is [var keyType, var valueType]:
                if (Scalar(valueType) is not null)
                {
                    foreach (var key in dictionary.Keys.Cast<object>().ToList())
                    {
                        dictionary[key] = Scalar(valueType);
                    }

                    if (dictionary.Count == 0)
                    {
                        dictionary[Scalar(keyType)!] = Scalar(valueType);
                    }
                }

                foreach (var item in dictionary.Values)
                {
                    FillInside(item, valueType);
                }

                break;
            case var model when IsModel(model.GetType()):
                Fill(model, model.GetType());
                break;
            default:
                throw new InvalidOperationException($"A save holds a {type.Name}, which this test cannot fill yet.");
        }
    }

    /// <summary>A new value unlike the default, or null for a type that holds others.</summary>
    private object? Scalar(Type type) => type switch
    {
        _ when type == typeof(int) => _next++,
        _ when type == typeof(float) => _next++ + (1f / 3), // all the places a float has, so that none may be dropped
        _ when type == typeof(bool) => true,
        _ when type == typeof(string) => $"text {_next++}",
        { IsEnum: true } => Enum.GetValues(type).Cast<object>().Last(),
        _ => null,
    };

    /// <summary>A line for every saved value under an object, by its path; a value left at its default says so.</summary>
    private static List<string> Describe(object? target, Type type, string path, HashSet<Type> visited)
    {
        if (target is not null)
        {
            visited.Add(target.GetType());
        }

        return [.. Members(target, type).SelectMany(member =>
            DescribeValue(member.Get(), $"{path}.{member.Name.Split('.')[^1]}", Kept.Contains(member.Name), visited))];
    }

    private static IEnumerable<string> DescribeValue(object? value, string path, bool mayBeDefault, HashSet<Type> visited) => value switch
    {
        ConfigRow row => [$"{path}.id = {row.id}"],
        IList list => list.Cast<object?>()
            .SelectMany((item, index) => DescribeValue(item, $"{path}[{index}]", mayBeDefault, visited)),
        IDictionary dictionary => dictionary.Keys.Cast<object>().OrderBy(key => $"{key}", StringComparer.Ordinal)
            .SelectMany(key => DescribeValue(dictionary[key], $"{path}[{key}]", mayBeDefault, visited)),
        not null when IsModel(value.GetType()) => Describe(value, value.GetType(), path, visited),
        null or 0 or 0f or false or "" when !mayBeDefault => [$"{path} = default"],
        _ => [string.Create(CultureInfo.InvariantCulture, $"{path} = {value}")],
    };

    /// <summary>A property or field of one object, named by the type that declares it.</summary>
    private sealed record Member(string Name, Type Type, Func<object?> Get, Action<object?> Set)
    {
        public static Member Of(PropertyInfo property, object? target) => new(
            $"{property.DeclaringType!.Name}.{property.Name}",
            property.PropertyType,
            () => property.GetValue(target),
            value => property.SetValue(target, value));

        public static Member Of(FieldInfo field) => new(
            $"{field.DeclaringType!.Name}.{field.Name}",
            field.FieldType,
            () => field.GetValue(null),
            value => field.SetValue(null, value));
    }
}
