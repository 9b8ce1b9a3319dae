using System.Globalization;
using System.Reflection;

namespace Farrowby.Engine.Scenes;

/// <summary>
/// The operations of one component class by name: the methods that it and its bases declare and that need at most one
/// argument. What <see cref="Component"/> itself offers, hooks included, cannot be reached by name.
/// </summary>
internal sealed class OperationTable
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ILookup<string, MethodInfo> methods;

    public OperationTable(Type type) =>
        methods = Lineage(type).SelectMany(each => each.GetMethods(Declared)).Where(IsOperation).ToLookup(method => method.Name);

    public bool Has(string name, bool publicOnly) => methods[name].Any(method => method.IsPublic || !publicOnly);

    /// <summary>The overload that takes the argument as it is, else one that takes it converted, else one that needs none.</summary>
    public OperationCall? Choose(string name, object? argument, World world)
    {
        if (!methods.Contains(name))
        {
            return null;
        }

        var overloads = methods[name].OrderBy(method => method.GetParameters().Length);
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
