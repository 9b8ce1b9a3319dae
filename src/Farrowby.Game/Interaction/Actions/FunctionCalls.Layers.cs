/*
 * Sets the sorting layer and order of an object, on its Visual for drawing and on its
 * ObjectInteractive for later. Either component may be absent and is then skipped.
 * SetLayerForObject changes both values by name, the other setters one value at a time, and their
 * ByName forms find the object through GameObjectFind first.
 */
namespace Farrowby.Game.Interaction;

// The drawing order of objects. A hotspot remembers what is set here, to restore it later.
public sealed partial class FunctionCalls
{
    /// <summary>An empty layer name or an order of 0 leaves that part of the picture's sorting alone.</summary>
    public void SetLayerForObject(string objectName, string layerName, int layerPos)
    {
        if (GameObjectFind(objectName) is not { } target)
        {
            return;
        }

        if (target.Get<Visual>() is { } visual)
        {
            visual.SortingLayer = layerName.Length > 0 ? layerName : visual.SortingLayer;
            visual.SortingOrder = layerPos != 0 ? layerPos : visual.SortingOrder;
        }

        if (target.Get<ObjectInteractive>() is { } hotspot)
        {
            // The hotspot takes both values as given. With an empty layer name and an order of 5,
            // the picture keeps its layer, but the hotspot stores the empty name.
            hotspot.SortingLayerName = layerName;
            hotspot.SortingLayerOrder = layerPos;
        }
    }

    /// <summary>
    /// The step keeps the object's name, so the object need not exist yet when this is queued.
    /// </summary>
    public void QueueSetLayerForObject(string objectName, string layerName, int layerPos) =>
        Enqueue(new AnimationStep { objectNameForLayer = objectName, layerName = layerName, layerPos = layerPos });

    /// <summary>
    /// Here 0 is a real order and is written, unlike in SetLayerForObject, where it means no
    /// change.
    /// </summary>
    public void SetSortingLayerOrder(int slOrder, SceneObject? theObject)
    {
        theObject?.Get<Visual>()?.SortingOrder = slOrder;
        theObject?.Get<ObjectInteractive>()?.SortingLayerOrder = slOrder;
    }

    /// <summary>
    /// An unknown name is logged as a miss and passed on as null, which the called method ignores.
    /// </summary>
    public void SetSortingLayerOrderByName(int slOrder, string theObjectsName) =>
        SetSortingLayerOrder(slOrder, GameObjectFind(theObjectsName));

    /// <summary>
    /// An empty name is written as well and does not mean no change.
    /// </summary>
    public void SetSortingLayerName(string sortingLayerName, SceneObject? theObject)
    {
        theObject?.Get<Visual>()?.SortingLayer = sortingLayerName;
        theObject?.Get<ObjectInteractive>()?.SortingLayerName = sortingLayerName;
    }

    public void SetSortingLayerNameByName(string sortingLayerName, string theObjectsName) =>
        SetSortingLayerName(sortingLayerName, GameObjectFind(theObjectsName));
}
