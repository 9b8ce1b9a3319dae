/*
 * Equips tagged hotspots with a Selectable so that the focus can travel between them.
 * AddMissingSelectables finds those without one, and AddSelectable puts it on the hotspot itself
 * or on a spawned helper child at the point from NavigationPointOf. HotspotOf undoes this step,
 * leading from a selectable back to its hotspot. CanBePressed and VisibleCentreOf supply the tests
 * that the focus search relies on.
 */
namespace Farrowby.Game.Input;

// Gives every hotspot a selectable, the point between which and its neighbours the focus travels.
public sealed partial class TFConsoleInputModule
{
    private const string SelectableHelperTag = "SelectableHelper";
    private const float NearPivot = 0.2f;
    private const float FarFromPivot = 10f;
    private const float ExitNearPivot = 2f;

    private static readonly string[] relevantObjects =
    [
        Tags.InteractiveObject, Tags.InteractiveObjectNonBlock, Tags.Draggable, Tags.InteractiveObjectAndWalkbehind,
        Tags.Exit, Tags.WalkbehindAndExit, Tags.RegionAndExit, Tags.Npc, Tags.Tappable, Tags.NpcAndWalkbehind,
    ];

    /// <summary>A child that carries the selectable of a hotspot whose picture lies away from its pivot.</summary>
    public Template? SelectableHelper { get; set; }

    /// <summary>
    /// A selectable on a helper child stands for the parent; on other owners it stands for the
    /// owner itself.
    /// </summary>
    private static SceneObject HotspotOf(Selectable selectable) =>
        selectable.Owner is { Tag: SelectableHelperTag, Parent: { } hotspot } ? hotspot : selectable.Owner;

    /// <summary>
    /// The box collider wins when an object has both kinds.
    /// </summary>
    private static Collider? ColliderOf(SceneObject o) => o.Get<BoxCollider>() ?? (Collider?)o.Get<ShapeCollider>();

    private static bool CanBePressed(SceneObject o) => o.IsAlive() && o.ActiveInScene && ColliderOf(o) is { Enabled: true };

    /// <summary>Null for an object of which nothing shows.</summary>
    private static Vector3? VisibleCentreOf(SceneObject o) =>
        FunctionCalls.GetObjectsCenter(o, false) is var centre && centre.X != FunctionCalls.outside.X ? centre : null;

    /// <summary>
    /// Null means that the hotspot's own position will do and no helper is needed.
    /// </summary>
    private static Vector3? NavigationPointOf(SceneObject g)
    {
        var centre = FunctionCalls.GetObjectsCenter(g, true);
        var offCentre = Vector2.Distance(centre.XY(), g.Position.XY());
        // An ordinary hotspot whose centre is 0.5 from its pivot is aimed at by its centre; at 0.1
        // or 12 it is not. An exit needs more than 2 and has no upper limit.
        var aimsForCentre = g.Tag switch
        {
            Tags.Exit => offCentre > ExitNearPivot,
            Tags.Draggable or Tags.Tappable or Tags.WalkbehindAndExit or Tags.RegionAndExit => false,
            _ => offCentre is > NearPivot and < FarFromPivot,
        };
        if (aimsForCentre)
        {
            return centre;
        }

        // The hand-set shift is added to the pivot's x and y, and a zero shift counts as none.
        return g.Get<ObjectInteractive>() is { doReallyMoveSelectable: true } hotspot && !hotspot.moveSelectable.IsZero()
            ? new Vector3(g.Position.XY() + hotspot.moveSelectable, centre.Z)
            : null;
    }

    /// <summary>Also runs before every search, since scenes switch hotspots on and retag them as they go.</summary>
    private void AddMissingSelectables()
    {
        foreach (var hotspot in relevantObjects.SelectMany(World.FindAllTagged))
        {
            var hidden = hotspot.Get<ObjectInteractive>() is { NotVisibleWhenUsingGamePad: true }
                || hotspot.Get<DontCreateSelectable>() is not null;
            // A selectable already there, on a helper too, stops a second one from being added, so
            // running this repeatedly is harmless.
            if (!hidden && hotspot.GetInChildren<Selectable>() is null && ColliderOf(hotspot) is { } collider)
            {
                // A hotspot that turns up during a restriction must obey it, as AllowFocusOn has
                // already made its round.
                AddSelectable(hotspot).Interactable = collider.Enabled && RestrictionAllows(hotspot);
            }
        }
    }

    private Selectable AddSelectable(SceneObject g)
    {
        var carrier = g;
        // Without a template the selectable goes on the hotspot, even if its picture lies
        // elsewhere.
        if (SelectableHelper is not null && NavigationPointOf(g) is { } point)
        {
            // Spawned under the hotspot, because HotspotOf finds its way back through the parent.
            // The template has to carry the SelectableHelper tag for that.
            carrier = World.Spawn(SelectableHelper, g);
            carrier.Position = point;
        }

        return carrier.GetOrAdd<Selectable>();
    }
}
