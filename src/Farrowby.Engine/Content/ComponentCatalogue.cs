using System.Collections.Concurrent;
using System.Reflection;

namespace Farrowby.Engine.Content;

/// <summary>The component classes that content files may name.</summary>
internal sealed class ComponentCatalogue(IEnumerable<Assembly> assemblies)
{
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Type>> ByAssembly = new();

    private readonly Dictionary<string, Type>[] known =
        [.. assemblies.Append(typeof(Component).Assembly).Select(assembly => ByAssembly.GetOrAdd(assembly, ComponentsOf))];

    public Type Find(ContentNode name) =>
        known.Select(types => types.GetValueOrDefault(name.Text)).FirstOrDefault(type => type is not null)
        ?? throw name.Error($"there is no component \"{name.Text}\"");

    private static Dictionary<string, Type> ComponentsOf(Assembly assembly) => assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        .DistinctBy(type => type.Name)
        .ToDictionary(type => type.Name);
}
