namespace Farrowby.Engine.Scenes;

// Levels, templates and other resources.
public sealed partial class World
{
    private readonly Dictionary<Template, SceneObject> prototypes = [];
    private int? nextLevel;

    /// <summary>The number of the loaded scene; -1 before the first.</summary>
    public int Level { get; private set; } = -1;

    /// <summary>Whether the content has a scene of this number.</summary>
    public bool HasLevel(int level) => Content.Levels.ContainsKey(level);

    /// <summary>Replaces the scene between this frame and the next. Objects kept across levels stay.</summary>
    public void LoadLevel(int level)
    {
        if (HasLevel(level))
        {
            nextLevel = level;
        }
        else
        {
            Log.Miss("level", $"{level}");
        }
    }

    /// <summary>The asset at a resource path; finding none is reported as a miss.</summary>
    public T? Load<T>(string resourcePath)
        where T : class, IAsset<T> => OrMiss(Probe<T>(resourcePath), typeof(T).Name, resourcePath);

    /// <summary>The asset at a resource path, where it is all right to have none.</summary>
    public T? Probe<T>(string resourcePath)
        where T : class, IAsset<T> => Content.FindResource<T>(resourcePath);

    /// <summary>Makes a template's objects, with "(Clone)" added to the name; their creation has run on return.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template, parent, static _ => { });

    /// <summary>The same, letting <paramref name="prepare"/> set the new object up before any of its hooks run.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent, Action<SceneObject> prepare)
    {
        var spawned = new SceneBuilder(this).Build(template.Root, parent);
        spawned.Name += SceneObject.CloneSuffix;
        prepare(spawned);
        spawned.Wake();
        return spawned;
    }

    /// <summary>This world's one copy of a template that lies in no scene: it is never found or drawn, and gets no hooks.</summary>
    public SceneObject Prototype(Template template)
    {
        if (!prototypes.TryGetValue(template, out var prototype))
        {
            prototypes[template] = prototype = new SceneBuilder(this, inScene: false).Build(template.Root, parent: null);
        }

        return prototype;
    }

    /// <summary>For tools: makes a scene's objects so that they can be examined and drawn, but never wakes them.</summary>
    public IReadOnlyList<SceneObject> Inspect(SceneFile scene) => new SceneBuilder(this).Build(scene);

    /// <summary>For tools: makes a template's objects so that they can be examined and drawn, but never wakes them.</summary>
    public SceneObject Inspect(Template template, SceneObject? parent = null) => new SceneBuilder(this).Build(template.Root, parent);

    private void SwapLevelIfAsked()
    {
        if (nextLevel is not { } level)
        {
            return;
        }

        nextLevel = null;
        var scene = Content.Load<SceneFile>(Content.Levels[level]);
        foreach (var root in RootList.Where(root => !root.IsKeptAcrossLevels))
        {
            root.Destroy();
        }

        RemoveDestroyed();
        Level = level;
        Clock.BeginLevel();
        foreach (var root in new SceneBuilder(this).Build(scene))
        {
            root.Wake();
        }

        Components.Raise(Hook.SceneLoaded);
    }
}
