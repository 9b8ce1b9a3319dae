/*
 * Finds objects and room scripts by name or tag and remembers them between calls. ProbeObject does
 * the search by name, first in objectCache and then in World; GameObjectFind adds the report of a
 * miss, and Find goes on to a component. The protagonist and the room script have fields of their
 * own. Remembered values pass through IfAlive before they are used again, so a dead one is
 * searched for anew. Each of the three caches has its own method to clear it.
 */
namespace Farrowby.Game.Interaction;

// Finding the things of the current room, with caches that the level switch clears.
public sealed partial class FunctionCalls
{
    private const string CloneSuffix = SceneObject.CloneSuffix;
    private const string PrefabSuffix = "Prefab";

    /// <summary>
    /// Keyed by the trimmed name that was asked for, which can differ from the name of the object
    /// found.
    /// </summary>
    private readonly Dictionary<string, SceneObject> objectCache = [];
    private SceneObject? theProtagonist;
    private BackgroundClassInteractive? bci;

    /// <summary>What <see cref="GetObjectsCenter"/> answers for an object without a centre.</summary>
    public static Vector3 outside { get; } = new(-1000);

    /// <summary>Finds an object that should exist; its absence is reported as a miss.</summary>
    public SceneObject? GameObjectFind(string? objectName)
    {
        var found = ProbeObject(objectName);
        // A null or empty name means that nothing was asked for, so it is not logged.
        if (found is null && !string.IsNullOrEmpty(objectName))
        {
            World.Log.Miss("object", objectName);
        }

        return found;
    }

    /// <summary>Finds an object that may well be absent. One found before is found again even while it is inactive.</summary>
    public SceneObject? ProbeObject(string? objectName)
    {
        if (string.IsNullOrEmpty(objectName))
        {
            return null;
        }

        var name = objectName.Contains(' ') ? objectName.Trim() : objectName;
        if (objectCache.GetValueOrDefault(name).IfAlive() is { } known)
        {
            return known;
        }

        // Tries the plain name, then the clone's, then the prefab's, so "Key" can find
        // "KeyPrefab". The first hit is stored under "Key", and later calls skip the search.
        if ((World.Find(name) ?? World.Find(name + CloneSuffix) ?? World.Find(name + PrefabSuffix)) is { } found)
        {
            return objectCache[name] = found;
        }

        // The last spelling, a cloned prefab, is returned without being stored.
        return World.Find(name + PrefabSuffix + CloneSuffix);
    }

    public void ClearObjectCache() => objectCache.Clear();

    public void ResetProtagonist() => theProtagonist = null;

    public void ResetBackgroundObject() => bci = null;

    public SceneObject? FindProtagonist()
    {
        // The order matters: the remembered figure, then the one with the tag, then the one with
        // the name.
        theProtagonist = theProtagonist.IfAlive() ?? World.FindTagged(Tags.Tansy) ?? ProbeObject(ProtagonistName);
        if (theProtagonist is not null && theProtagonist.Name.Contains(CloneSuffix, StringComparison.OrdinalIgnoreCase))
        {
            // Cuts the name at the first bracket, so "Tansy(Clone)" becomes "Tansy" and
            // comparisons by name work. This relies on CloneSuffix containing that bracket.
            theProtagonist.Name = theProtagonist.Name[..theProtagonist.Name.IndexOf('(')];
        }

        return theProtagonist;
    }

    public MoveObject? GetTansyMover() => FindProtagonist()?.Get<MoveObject>();

    public AnimationPicker? GetTansyPicker() => FindProtagonist()?.Get<AnimationPicker>();

    public SceneObject? FindBackgroundObject() => FindBackgroundClassInteractive()?.Owner;

    /// <summary>
    /// An object named Background wins if it carries the script; otherwise the first tagged object
    /// that has one is taken.
    /// </summary>
    public BackgroundClassInteractive? FindBackgroundClassInteractive() =>
        bci = bci.IfAlive() ?? World.Find("Background")?.Get<BackgroundClassInteractive>() ?? FindTaggedRoomScript();

    /// <summary>
    /// A missing object gives zero, which TansyLookingDirection takes as no point to turn to.
    /// </summary>
    public Vector3 PositionOfObject(string obName) => GameObjectFind(obName)?.Position ?? Vector3.Zero;

    /// <summary>Where markers and cursors point at an object: the middle of its picture or of its collider.</summary>
    public static Vector3 GetObjectsCenter(SceneObject? te, bool alsoGivePositionWhenDisabled = false)
    {
        if (te.IfAlive() is not { } target)
        {
            return outside;
        }

        var hotspot = target.Get<ObjectInteractive>();
        // Characters, and hotspots that opt out of the renderer, use the collider's middle first;
        // the others use the picture's. Each falls back on the other.
        var colliderFirst = target.Tag == Tags.Npc || hotspot is { dontUseRendererForPosition: true };
        Vector3? pictured = target.Get<Visual>() is { Enabled: true } visual ? visual.Bounds.Centre : null;
        var touchable = CentreOf(target.Get<BoxCollider>()) ?? CentreOf(target.Get<ShapeCollider>());
        var centre = colliderFirst ? touchable ?? pictured : pictured ?? touchable;
        // Without a centre the caller gets the outside point, unless it asked for a position in
        // any case; then the object's own position serves below.
        if (centre is null && !alsoGivePositionWhenDisabled)
        {
            return outside;
        }

        var fellBackOnCollider = !colliderFirst && pictured is null && touchable is not null;
        var offset = hotspot is not null && (!fellBackOnCollider || hotspot.ForceMoveCursorByExitVector)
            ? hotspot.ExitVector.WithZ(0)
            : Vector3.Zero;
        return (centre ?? target.Position) + offset;
    }

    private static Vector3? CentreOf(Collider? collider) => collider is { Enabled: true } ? collider.Bounds.Centre : null;

    private BackgroundClassInteractive? FindTaggedRoomScript()
    {
        foreach (var background in World.FindAllTagged(Tags.Background))
        {
            if (background.Get<BackgroundClassInteractive>() is { } room)
            {
                return room;
            }
        }

        return null;
    }

    private T? Find<T>(string objectName)
        where T : Component => GameObjectFind(objectName)?.Get<T>();
}
