/*
 * Finds the component class for a name by asking the given assemblies in order and the engine's
 * own last. The first that has the name decides, so a game class hides an engine class of the same
 * name, and only namesakes within one assembly are a fault.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Farrowby.Engine.Content;

/// <summary>The component classes that content files may name.</summary>
internal sealed class ComponentCatalogue(IEnumerable<Assembly> assemblies)
{
    /// <summary>
    /// Shared by all catalogues, so that an assembly's types are listed only once.
    /// </summary>
    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> ByAssembly = new();

    private readonly ILookup<string, Type>[] known =
        [.. assemblies.Append(typeof(Component).Assembly).Select(assembly => ByAssembly.GetOrAdd(assembly, ComponentsOf))];

    public Type Find(ContentNode name) => Array.Find(known, types => types.Contains(name.Text))?[name.Text].ToList() switch
    {
        null => throw name.Error($"there is no component \"{name.Text}\""),
        [var only] => only,
        var namesakes => throw name.Error($"\"{name.Text}\" could be {string.Join(" or ", namesakes)}"),
    };

    private static ILookup<string, Type> ComponentsOf(Assembly assembly) => assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .ToLookup(type => type.Name);
}
