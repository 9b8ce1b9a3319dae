/*
 * Builds in two stages: CreateTree makes the objects and notes each in a shared list, then Finish
 * goes over that list in passes to place, equip, dress, fill and hide them. Use a new builder for
 * each build, because the list is never emptied and its first entry is taken for the root.
 */
namespace Farrowby.Engine.Content;

/// <summary>Makes the objects of a scene or a template. They come out asleep: no hook has run yet.</summary>
internal sealed class SceneBuilder(World world, bool inScene = true)
{
    /// <summary>
    /// Parents stand before their children, since each object is added before its children are
    /// made.
    /// </summary>
    private readonly List<(SceneObject Object, Blueprint Blueprint)> made = [];

    public List<SceneObject> Build(SceneFile scene)
    {
        // ToList makes the objects now; left lazy, the list would still be empty when Finish runs.
        var roots = scene.Objects.Select(blueprint => CreateTree(blueprint, parent: null, ArtPlan.Of(scene))).ToList();
        Finish(original: null);
        return roots;
    }

    /// <param name="original">For a copy, the object copied: names that lead out of the copy are looked up from there.</param>
    public SceneObject Build(Blueprint blueprint, SceneObject? parent, SceneObject? original = null)
    {
        var root = CreateTree(blueprint, parent, original?.Art);
        Finish(original);
        return root;
    }

    /// <summary>
    /// The art's placing comes first, so that written keys override it. "z" follows "at" and wins
    /// over its third number: "at" of [1, 2, 3] with "z" of 5 ends at (1, 2, 5).
    /// </summary>
    private static void Place(SceneObject target, ContentNode node)
    {
        ArtDresser.Place(target);
        if (node["at"] is { } at)
        {
            var keepsDepth = at.OneOrMany.Count == 2;
            target.LocalPosition = keepsDepth ? at.As<Vector2>().WithZ(target.LocalPosition.Z) : at.As<Vector3>();
        }

        if (node["z"] is { } z)
        {
            target.LocalPosition = target.LocalPosition.WithZ(z.As<float>());
        }

        if (node["scale"] is { } scale)
        {
            target.LocalScale = scale.OneOrMany.Count == 2 ? scale.As<Vector2>().WithZ(1f) : scale.As<Vector3>();
        }

        if (node["angle"] is { } angle)
        {
            target.LocalAngles = angle.IsList ? angle.As<Vector3>() : new Vector3(0f, 0f, angle.As<float>());
        }
    }

    private static void Hide(SceneObject target)
    {
        foreach (var component in target.Components.Where(component => component is Collider or Visual))
        {
            component.Enabled = false;
        }
    }

    private SceneObject CreateTree(Blueprint blueprint, SceneObject? parent, ArtPlan? art)
    {
        var node = blueprint.Node;
        var created = new SceneObject(world, blueprint.Name, parent, inScene, awake: false)
        {
            Blueprint = blueprint,
            Art = art,
            Tag = node["tag"]?.Text ?? "",
            Layer = node["layer"]?.As<int>() ?? 0,
            Active = node["active"]?.As<bool>() ?? true,
        };
        made.Add((created, blueprint));
        foreach (var child in blueprint.Children)
        {
            // A blueprint's own art plan serves its children, not itself; without one, the plan
            // from above passes on down.
            CreateTree(child, created, ArtPlan.Of(blueprint) ?? art);
        }

        return created;
    }

    // All components exist before any is filled, since their values may name each other.
    private void Finish(SceneObject? original)
    {
        made.ForEach(each => Place(each.Object, each.Blueprint.Node));
        // ToList attaches every component here; a lazy query would attach each one only as the
        // filling loop reached it, after the dressing.
        var components = made
            .SelectMany(each => each.Blueprint.Components.Select(entry => (Component: Attach(each.Object, entry.Type), entry.Values)))
            .ToList();
        made.ForEach(each => ArtDresser.Dress(each.Object, each.Blueprint, first: made[0].Object.Number));
        foreach (var (component, values) in components)
        {
            new ValueReader(name => FindFor(component.Owner, name, original)).Fill(component, values);
        }

        // Hiding comes last, so that values filled in above cannot switch a collider or visual on
        // again.
        foreach (var (target, _) in made.Where(each => each.Blueprint.Node["hidden"]?.As<bool>() == true))
        {
            Hide(target);
        }
    }

    private Component Attach(SceneObject target, ContentNode typeName)
    {
        var type = world.Catalogue.Find(typeName);
        // A component of exactly this class is reused, so the entry's values go onto the one
        // already there.
        return target.Components.FirstOrDefault(component => component.GetType() == type)
            ?? target.Add((Component)Activator.CreateInstance(type)!);
    }

    private SceneObject? FindFor(SceneObject asker, string name, SceneObject? original)
    {
        // In a copy, a name found outside the copied tree, or not at all, is looked up again from
        // the original.
        var found = asker.FindNearest(name);
        return original is null || found?.IsWithin(made[0].Object) == true ? found : original.FindNearest(name);
    }
}
