/*
 * Caches for each component class its table of operations and which hooks it overrides, so that
 * its instances share the results of reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Farrowby.Engine.Scenes;

/// <summary>What reflection says about a component class, worked out once.</summary>
internal sealed class ComponentTraits(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();
    private readonly ConcurrentDictionary<string, bool> overridden = new();

    public OperationTable Operations => field ??= new OperationTable(type);

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(type));

    public bool Overrides(string hook) => overridden.GetOrAdd(hook, IsOverridden, type);

    /// <summary>
    /// The search gives the most derived match, so a hook overridden anywhere between this class
    /// and Component has another declaring type.
    /// </summary>
    private static bool IsOverridden(string hook, Type type) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
