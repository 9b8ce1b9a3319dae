/*
 * Loads the content to bring out its faults: it reads files by their kind, builds scenes and
 * templates in worlds of their own, then walks the object trees that result. CheckTree and
 * CheckTemplate call each other, since a component may hold further templates, and the shared set
 * of seen ones ends that recursion. The census is filled along the way, so SourceCheck, which
 * looks names up in it, needs Faults to have run first.
 */
namespace Farrowby.Dev.Checking;

/// <summary>Reads every file, builds every scene and template, and follows the names in their clips and bindings.</summary>
internal sealed class ObjectCheck(ContentLibrary content, Census census)
{
    private static readonly string[] TemplateFolders = ["GUI/Overlays/", "InventoryItemPrefabs/"];
    /// <summary>
    /// Shared by resources, movies and templates nested in components, so one reached by several
    /// ways is built, counted and reported once.
    /// </summary>
    private readonly HashSet<Template> seen = [];

    public IEnumerable<ContentException> Faults() =>
    [
        .. content.Files.SelectMany(file => ContentCheck.Attempt(() => Read(file))),
        .. content.Levels.Keys.SelectMany(level => ContentCheck.Attempt(() => CheckScene(level))),
        .. ContentCheck.Attempt(CheckResources),
        .. ContentCheck.Attempt(CheckForNamesakes),
    ];

    /// <summary>
    /// Looks only at public instance properties with a public setter, and takes a single T or a
    /// sequence of them; a null value yields nothing.
    /// </summary>
    private static IEnumerable<T> ValuesOf<T>(Component component) => component.GetType().GetProperties()
        .Where(property => property.SetMethod is { IsPublic: true, IsStatic: false })
        .Where(property => property.PropertyType == typeof(T) || property.PropertyType.IsAssignableTo(typeof(IEnumerable<T>)))
        .Select(property => property.GetValue(component))
        .SelectMany(value => value is T one ? [one] : value as IEnumerable<T> ?? []);

    /// <summary>
    /// The sample value a binding is checked with: a toggle's OnChanged gets true, while its other
    /// bindings fall through to null.
    /// </summary>
    private static object? ValueFor(Binding binding, Component sender) => sender switch
    {
        Toggle toggle when binding == toggle.OnChanged => true,
        EventBindings => default(PointerEvent),
        _ => null,
    };

    // Scenery is not measured when a scene is built, so a broken path in it would only show when it is painted.
    private static Rect? Measure(SvgSheet sheet) => sheet.BoundsOf([sheet.Root]);

    private IEnumerable<ContentException> Read(ContentFile file)
    {
        // The result is thrown away, because loading is itself the test: a fault leaves here only
        // as an exception, for the Attempt around the call.
        _ = file.Extension switch
        {
            ".yaml" => file.ReadYaml(),
            ".svg" => Measure(content.Load<SvgSheet>(file)),
            ".ogg" => content.Load<SoundClip>(file),
            _ => (object?)file,
        };
        return [];
    }

    private IEnumerable<ContentException> CheckScene(int level)
    {
        var world = Exhibit.NewWorld(content);
        var roots = world.Inspect(content.Load<SceneFile>(content.Levels[level]));
        Exhibit.AddPersistentObjects(world);
        // Counts all the world's roots, not just what Inspect returned, so that the names of the
        // persistent objects enter the census too.
        foreach (var root in world.Roots)
        {
            census.Count(root);
        }

        return roots.SelectMany(CheckTree);
    }

    // Every folder of sounds has its recipes, which the game never asks for.
    private IEnumerable<ContentException> CheckForNamesakes() => content.Resources.Clashes
        .Where(clash => clash.Hidden.Name != "recipes")
        .Select(clash => clash.Hidden.Error(1, $"{clash.Found} has the same name and is found first; rename or remove one"));

    private IEnumerable<ContentException> CheckResources()
    {
        // A null part stands for the whole file; NamedFiles brings its own pairs of file and part.
        var templates = TemplateFolders.SelectMany(content.Resources.FilesUnder).Select(file => (File: file, Part: (string?)null))
            .Concat(content.Resources.NamedFiles)
            .Where(each => each.File.Extension == ".yaml");
        var movies = content.Resources.FilesUnder("Movies/").Where(file => file.Extension == ".yaml");
        return
        [
            .. templates.SelectMany(each => ContentCheck.Attempt(() => CheckTemplate(content.Load<Template>(each.File, each.Part)))),
            .. movies.SelectMany(file => ContentCheck.Attempt(() => CheckTemplate(content.Load<Movie>(file).Stage))),
        ];
    }

    private IEnumerable<ContentException> CheckTemplate(Template template)
    {
        // Marked before it is built, so a template that leads back to itself ends here.
        if (!seen.Add(template))
        {
            return [];
        }

        var world = Exhibit.NewWorld(content);
        Exhibit.AddPersistentObjects(world);
        // The persistent objects must be in the world by now, for the canvas is looked up among
        // what is there; with none running, null is passed.
        var root = world.Inspect(template, world.FirstRunning<Canvas>()?.Owner);
        census.Count(root);
        return CheckTree(root);
    }

    // The tree's names are counted already: a scene's with every root of its world, a template's as it is built.
    private IEnumerable<ContentException> CheckTree(SceneObject root) =>
        root.SelfAndDescendants().SelectMany(each => each.Components).SelectMany(component => (IEnumerable<ContentException>)
        [
            .. ContentCheck.Attempt(() => (component as Animator)?.Check() ?? []),
            .. ValuesOf<Binding>(component).SelectMany(binding => binding.Check(component.Owner, ValueFor(binding, component))),
            .. ValuesOf<Template>(component).SelectMany(template => ContentCheck.Attempt(() => CheckTemplate(template))),
        ]);
}
