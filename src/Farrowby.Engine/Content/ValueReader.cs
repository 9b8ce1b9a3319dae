/*
 * Builds typed objects from parsed content by reflection. Read picks a way of reading from the
 * requested type, and the readers for collections, records and nullables call it again for their
 * inner values, so nesting is followed by recursion. Fill sets named properties on an object that
 * already exists, and ReadRecord ends with it for whatever the constructor did not take. Content
 * that does not fit is reported through the node's own Error. What is learnt about types is kept
 * in static caches that all readers share, while the scope belongs to one reader.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Farrowby.Engine.Content;

/// <summary>Turns content nodes into typed values. Names of objects are looked up with <paramref name="scope"/>.</summary>
internal sealed class ValueReader(Func<string, SceneObject?>? scope)
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Declared = Members | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A name that no class has is cached too, as null. The key holds the name as written, so
    /// "Speed" and "speed" are two entries that may lead to one property.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), PropertyInfo?> Properties = new();
    /// <summary>
    /// Null is kept for a type that reads in neither way of its own, so its interfaces are not
    /// searched again for each value.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentNode, object?>?> OwnReaders = new();

    /// <summary>The public property of this name, in the case written if there are two.</summary>
    /// <remarks>
    /// Each class is asked for the name alone, and only for what it declares itself: reflection keeps every property it has
    /// been asked about, with its accessors, once for each class that was asked, for as long as the program runs, and hundreds
    /// of component classes share the properties of a few bases.
    /// </remarks>
    public static PropertyInfo? FindProperty(Type type, string name) => Properties.GetOrAdd(
        (type, name),
        static wanted => Lineage(wanted.Type)
            .SelectMany(each => each.GetMember(wanted.Name, MemberTypes.Property, Declared | BindingFlags.IgnoreCase))
            .Cast<PropertyInfo>()
            .MinBy(property => property.Name != wanted.Name));

    /// <summary>Sets the public properties that a map names.</summary>
    public void Fill(object target, ContentNode map)
    {
        foreach (var (key, value) in map.Resolved().Entries)
        {
            // A property that exists but has no public setter is refused just like an unknown
            // name.
            if (FindProperty(target.GetType(), key.Text) is not { SetMethod.IsPublic: true } property)
            {
                var known = target.GetType().GetProperties(Members).Where(each => each.SetMethod is { IsPublic: true });
                var names = string.Join(", ", known.Select(each => each.Name));
                throw key.Error($"{target.GetType().Name} has no \"{key.Text}\"; it has {names}");
            }

            // Without this flag, an exception thrown by a setter would arrive wrapped in a
            // TargetInvocationException.
            property.SetValue(target, Read(value, property.PropertyType), BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    /// <summary>
    /// The first arm that fits wins, so the order matters: a string is also an IEnumerable and must
    /// come before collections, and types with a reader of their own must come before the general
    /// arms. A Vector3 may leave out its third number: "1, 2" becomes 1, 2, 0, while three numbers
    /// leave the added 0 unused.
    /// </summary>
    public object? Read(ContentNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node.Text,
        _ when type == typeof(ContentNode) => node,
        _ when Nullable.GetUnderlyingType(type) is { } inner => node.IsEmpty ? null : Read(node, inner),
        { IsEnum: true } => ReadEnum(node, type),
        { IsPrimitive: true } => ReadPrimitive(node, type),
        _ when type == typeof(Vector2) => new Vector2(ReadNumbers(node, 2, 2)),
        _ when type == typeof(Vector3) => new Vector3([.. ReadNumbers(node, 2, 3), 0f]),
        _ when type == typeof(Vector4) => new Vector4(ReadNumbers(node, 4, 4)),
        _ when OwnReaders.GetOrAdd(type, OwnReaderOf) is { } read => read(node),
        _ when type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) => ReadReference(node, type),
        _ when type.IsAssignableTo(typeof(IEnumerable)) => ReadCollection(node, type),
        _ => ReadRecord(node, type),
    };

    /// <summary>
    /// A type that implements both interfaces is read as a content value.
    /// </summary>
    private static Func<ContentNode, object?>? OwnReaderOf(Type type) =>
        Implements(type, typeof(IContentValue<>)) ? ReaderFor(type, nameof(ReadValue))
        : Implements(type, typeof(IAsset<>)) ? ReaderFor(type, nameof(ReadAsset))
        : null;

    private static bool Implements(Type type, Type generic) =>
        Array.Exists(type.GetInterfaces(), each => each.IsGenericType && each.GetGenericTypeDefinition() == generic);

    /// <summary>
    /// Finds the generic method by name among the non-public static ones, so making ReadValue or
    /// ReadAsset public, or giving either an overload, would break this at run time.
    /// </summary>
    private static Func<ContentNode, object?> ReaderFor(Type type, string method) => typeof(ValueReader)
        .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
        .MakeGenericMethod(type)
        .CreateDelegate<Func<ContentNode, object?>>();

    /// <summary>
    /// Returns object rather than T so that a struct is boxed here; a delegate that returns object
    /// cannot bind to a method that returns a struct.
    /// </summary>
    private static object? ReadValue<T>(ContentNode node)
        where T : IContentValue<T> => T.Read(node);

    private static T? ReadAsset<T>(ContentNode node)
        where T : class, IAsset<T>
    {
        if (node.IsEmpty)
        {
            return null;
        }

        var (file, part) = node.AsFileAndPart();
        return T.Extensions.Contains(file.Extension)
            ? file.Library.Load<T>(file, part)
            : throw node.Error($"expected a file ending in {string.Join(" or ", T.Extensions)}");
    }

    /// <summary>
    /// TryParse also accepts any number that fits, such as "99", so IsDefined is needed to turn
    /// away values that the enum does not declare.
    /// </summary>
    private static object ReadEnum(ContentNode node, Type type) =>
        Enum.TryParse(type, node.Text, ignoreCase: true, out var member) && Enum.IsDefined(type, member)
            ? member
            : throw node.Error($"\"{node.Text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // Left to itself, the conversion would read "1,5" as fifteen.
            return type == typeof(float)
                ? float.Parse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture)
                : Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Types other than bool and int share the last wording, so "300" for a byte, which
            // overflows, is answered with "a number".
            var expected = type == typeof(bool) ? "true or false" : type == typeof(int) ? "a whole number" : "a number";
            throw node.Error($"expected {expected}, not \"{node.Text}\"");
        }
    }

    // One number stands for all: "scale: 2".
    private static float[] ReadNumbers(ContentNode node, int least, int most)
    {
        // A lone number is repeated up to the greatest count, so 2 becomes 2, 2, 2 for a Vector3.
        var numbers = node.IsText ? [.. Enumerable.Repeat(node.As<float>(), most)] : node.As<float[]>();
        return numbers.Length >= least && numbers.Length <= most ? numbers : throw node.Error($"expected {most} numbers");
    }

    private object? ReadReference(ContentNode node, Type type)
    {
        if (node.IsEmpty)
        {
            return null;
        }

        // With no scope, any name that is not empty fails here just as an unknown one does.
        var found = scope?.Invoke(node.Text) ?? throw node.Error($"there is no object \"{node.Text}\"");
        // The first component that is of the type or derives from it is taken, so asking for a
        // base class finds whichever comes first.
        return type == typeof(SceneObject)
            ? found
            : found.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Error($"\"{node.Text}\" has no {type.Name}");
    }

    private object ReadCollection(ContentNode node, Type type)
    {
        // Two type arguments mean a map, and a Dictionary is made whatever the declared type,
        // which must therefore accept one.
        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            foreach (var (key, value) in node.Entries)
            {
                // Keys are compared after reading, so "1" and "01" as int keys are the same and
                // the later value stays.
                map[Read(key, keyType)!] = Read(value, valueType);
            }

            return map;
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, node.OneOrMany.Count);
        for (var i = 0; i < items.Length; i++)
        {
            items.SetValue(Read(node.OneOrMany[i], itemType), i);
        }

        // An array serves for array types and for interfaces such as IReadOnlyList; a class such
        // as List or HashSet is built by its constructor that takes the items.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, items)!;
    }

    // A record's parameters are given by name in a map, or in order in a list.
    private object ReadRecord(ContentNode node, Type type)
    {
        // Null for a struct that declares no public constructor; it is then created with default
        // values and filled by name.
        var constructor = type.GetConstructors().MaxBy(each => each.GetParameters().Length);
        var parameters = constructor?.GetParameters() ?? [];
        if (node.IsList && node.Items.Count > parameters.Length)
        {
            throw node.Error($"a {type.Name} has only {parameters.Length} values");
        }

        // A copy, from which Take removes each entry that a parameter uses. A list leaves nothing
        // over for Fill.
        var unused = node.IsList ? [] : node.Resolved().Entries.ToList();
        var arguments = Array.ConvertAll(parameters, parameter =>
        {
            var given = node.IsList ? node.Items.ElementAtOrDefault(parameter.Position) : Take(unused, parameter.Name);
            // Type.Missing has Invoke put in the parameter's declared default. An entry that is
            // present but empty is still read, not defaulted.
            return given is not null ? Read(given, parameter.ParameterType)
                : parameter.IsOptional ? Type.Missing
                : throw node.Error($"\"{parameter.Name}\" is missing");
        });
        var record = constructor?.Invoke(arguments) ?? Activator.CreateInstance(type)!;
        // Entries that no parameter took must name settable properties, so a misspelt name is
        // reported here.
        Fill(record, node.WithEntries(unused));
        return record;
    }

    private static ContentNode? Take(List<(ContentNode Key, ContentNode Value)> entries, string? name)
    {
        // When nothing matches, Find gives a pair of nulls; Remove then finds nothing to remove,
        // and the null value tells the caller that the parameter was not given.
        var entry = entries.Find(each => each.Key.Text.Equals(name, StringComparison.OrdinalIgnoreCase));
        entries.Remove(entry);
        return entry.Value;
    }

    /// <summary>
    /// Runs from the class itself up to its bases. FindProperty relies on this order: among equally
    /// good matches MinBy keeps the first, so a property redeclared in a derived class wins over
    /// the base's.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
        {
            yield return each;
        }
    }
}
