using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Farrowby.Engine.Scenes;

/// <summary>
/// The operations of one component class by name: the methods that it and its bases declare and that need at most one
/// argument. What <see cref="Component"/> itself offers, hooks included, cannot be reached by name.
/// </summary>
/// <remarks>
/// Each name is looked up when it is first asked for: a room's classes have thousands of methods between them, of which
/// a run names a few hundred, and reflection keeps what it has once been asked about for as long as the program runs.
/// </remarks>
internal sealed class OperationTable(Type type)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ConcurrentDictionary<string, MethodInfo[]> methods = new(StringComparer.Ordinal);

    public bool Has(string name, bool publicOnly) => Named(name).Any(method => method.IsPublic || !publicOnly);

    /// <summary>The overload that takes the argument as it is, else one that takes it converted, else one that needs none.</summary>
    public OperationCall? Choose(string name, object? argument, World world)
    {
        var named = Named(name);
        if (named.Length == 0)
        {
            return null;
        }

        var overloads = named.OrderBy(method => method.GetParameters().Length);
        if (argument is not null)
        {
            var takers = overloads.Where(method => method.GetParameters().Length > 0);
            foreach (var method in takers.OrderBy(method => !FirstType(method).IsInstanceOfType(argument)))
            {
                if (Convert(argument, FirstType(method), world) is { } converted)
                {
                    return new OperationCall(method, converted);
                }
            }
        }

        return overloads.FirstOrDefault(method => method.GetParameters().All(parameter => parameter.IsOptional)) is { } plain
            ? new OperationCall(plain, Type.Missing)
            : null;
    }

    private MethodInfo[] Named(string name) => methods.GetOrAdd(name, static (name, type) => [.. Lineage(type)
        .SelectMany(each => each.GetMember(name, MemberTypes.Method, Declared))
        .Cast<MethodInfo>()
        .Where(IsOperation)], type);

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var each = type; each is not null && each != typeof(Component); each = each.BaseType)
        {
            yield return each;
        }
    }

    private static bool IsOperation(MethodInfo method) =>
        !method.IsSpecialName
        && !method.IsGenericMethod
        && !method.GetBaseDefinition().DeclaringType!.IsAssignableFrom(typeof(Component))
        && method.GetParameters().Skip(1).All(parameter => parameter.IsOptional);

    private static Type FirstType(MethodInfo method) => method.GetParameters()[0].ParameterType;

    private static object? Convert(object argument, Type type, World world) => argument switch
    {
        _ when type.IsInstanceOfType(argument) => argument,
        _ when Nullable.GetUnderlyingType(type) is { } inner => Convert(argument, inner, world),
        int whole when type == typeof(float) => (float)whole,
        not string => null,
        string text when type == typeof(int) => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null,
        string text when type == typeof(float) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : null,
        string text when type == typeof(bool) => bool.TryParse(text, out var truth) ? truth : null,
        string text when type == typeof(SceneObject) => world.Find(text),
        string text => type.IsEnum && Enum.TryParse(type, text, ignoreCase: true, out var member) ? member : null,
    };
}

/// <summary>A chosen operation with its first argument; any others take their defaults.</summary>
internal readonly record struct OperationCall(MethodInfo Method, object Argument)
{
    public bool TakesArgument => Argument != Type.Missing;

    public object? Invoke(Component target)
    {
        var arguments = new object?[Method.GetParameters().Length];
        Array.Fill(arguments, Type.Missing);
        if (arguments.Length > 0)
        {
            arguments[0] = Argument;
        }

        return Method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}
