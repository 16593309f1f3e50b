/*
 * Translates between live objects and the ObjectEntries of an image. For writing, EntriesOf lets
 * an IGraphObject fill its own entries and reads the columns of an IColumnRecord by reflection.
 * For reading, Build checks a parsed value against the expected type and recurses into lists,
 * dictionaries and records. An IGraphObject instead gets the entries through its constructor, and
 * each entry it asks for comes back to Build through ObjectEntries.TryGet.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lorpy.Data;

/// <summary>The closed list of classes that an image may name, and the way between them and their entries.</summary>
public static class GraphTypes
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by the bare class name, which is also what the image holds. Two such classes of one
    /// name, even in different namespaces, would make ToDictionary throw, and renaming a class cuts
    /// it off from images written under the old name.
    /// </summary>
    private static readonly Dictionary<string, Type> ByName = typeof(GraphTypes).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && (type.IsAssignableTo(typeof(IGraphObject)) || type.IsAssignableTo(typeof(IColumnRecord))))
        .ToDictionary(type => type.Name);

    /// <summary>
    /// Filled by ColumnsOf on first request, base classes included, since it recurses up to object.
    /// Within a class the metadata token gives a fixed order, which reflection itself does not
    /// promise.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Columns = [];

    /// <summary>The columns of an <see cref="IColumnRecord"/>, those of its base classes first.</summary>
    public static IReadOnlyList<PropertyInfo> ColumnsOf(Type type) => Columns.GetOrAdd(type, static type =>
    [
        .. type.BaseType is null ? [] : ColumnsOf(type.BaseType),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(property => property.SetMethod is { IsPublic: true })
            .OrderBy(property => property.MetadataToken),
    ]);

    internal static ObjectEntries EntriesOf(object value)
    {
        var entries = new ObjectEntries(value.GetType().Name);
        switch (value)
        {
            case IGraphObject saved:
                saved.GetObjectData(entries);
                break;
            case IColumnRecord:
                foreach (var column in ColumnsOf(value.GetType()))
                {
                    // Add refuses a repeated name, so a derived record must not redeclare a
                    // settable column of its base.
                    entries.Add(column.Name, column.GetValue(value));
                }

                break;
            default:
                throw new ArgumentException($"An image cannot hold a {entries.TypeName}.", nameof(value));
        }

        return entries;
    }

    /// <summary>Turns a parsed value into the type that its reader expects. No class is made unless it is one of those.</summary>
    internal static object Build(object? stored, Type expected) => stored switch
    {
        int number when expected.IsEnum => Enum.ToObject(expected, number),
        bool or int or float or string when stored.GetType() == expected => stored,
        object?[] items when Is(expected, typeof(List<>)) => BuildList(items, expected),
        KeyValuePair<object?, object?>[] pairs when Is(expected, typeof(Dictionary<,>)) => BuildDictionary(pairs, expected),
        ObjectEntries entries when ByName.TryGetValue(entries.TypeName, out var type) && type.IsAssignableTo(expected) =>
            type.IsAssignableTo(typeof(IGraphObject)) ? BuildObject(entries, type) : BuildRecord(entries, type),
        _ => throw new InvalidDataException($"Expected a {expected.Name}."),
    };

    /// <summary>
    /// The match is exact: List&lt;int&gt; passes for List&lt;&gt;, but IList&lt;int&gt; or a
    /// subclass of List&lt;int&gt; does not.
    /// </summary>
    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static IList BuildList(object?[] items, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        foreach (var item in items)
        {
            // Build has no case for null, so a null item fails the image.
            list.Add(Build(item, itemType));
        }

        return list;
    }

    private static IDictionary BuildDictionary(KeyValuePair<object?, object?>[] pairs, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var arguments = type.GenericTypeArguments;
        foreach (var (key, value) in pairs)
        {
            // The indexer lets a repeated key overwrite the earlier pair instead of throwing.
            dictionary[Build(key, arguments[0])] = Build(value, arguments[1]);
        }

        return dictionary;
    }

    private static object BuildObject(ObjectEntries entries, Type type)
    {
        var reader = type.GetConstructor(AnyInstance, [typeof(ObjectEntries)])
            ?? throw new InvalidDataException($"{type.Name} has no reading constructor.");
        // Without DoNotWrapExceptions, an InvalidDataException from the constructor would arrive
        // inside a TargetInvocationException, which the callers' catch clauses would miss.
        return reader.Invoke(BindingFlags.DoNotWrapExceptions, null, [entries], null);
    }

    private static object BuildRecord(ObjectEntries entries, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var column in ColumnsOf(type))
        {
            // A column that is absent or null keeps the value its property was initialized with;
            // one of the wrong type still fails in Build.
            if (entries.Values.GetValueOrDefault(column.Name) is { } stored)
            {
                column.SetValue(record, Build(stored, column.PropertyType));
            }
        }

        return record;
    }
}
