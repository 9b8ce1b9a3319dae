/*
 * Changes the room's walkable ground and its exits by object name. Group changes run through
 * ChangeWalkways, which applies one action to each child of the group and then lets the room
 * finalize the result. Both ways of changing ground first raise rebuildingWalkwaysNow on
 * theBgEvents.
 */
namespace Farrowby.Game.Interaction;

// Opening and closing ground and exits while the room runs.
public sealed partial class FunctionCalls
{
    public void ActivatePolygonWalkway(string pwwName)
    {
        theBgEvents.rebuildingWalkwaysNow = true;
        if (GameObjectFind(pwwName) is { } walkway && FindBackgroundClassInteractive() is { } room)
        {
            // Tag and layer are set first, so the room receives an object already marked as a
            // polygon walkway.
            walkway.Tag = Tags.PolygonWalkway;
            walkway.Layer = WalkingPath.PolygonLayer;
            room.AddPolygonWalkway(walkway);
        }
    }

    public void ActivateWalkwayGroup(string groupName) => ChangeWalkways(groupName, (room, walkway) =>
    {
        // Skips ground that is already open, so it is not added to the room a second time.
        if (!walkway.Active)
        {
            walkway.Active = true;
            room.AddWalkway(walkway);
        }
    });

    public void DeactivateWalkwayGroup(string groupName) => ChangeWalkways(groupName, (room, walkway) =>
    {
        // Removed before it is switched off, the reverse of the order used when opening.
        room.RemoveWalkway(walkway);
        walkway.Active = false;
    });

    public void ActivateExitToLevel(string exitName, int toLevel)
    {
        // Level 0 stands for a closed exit, as DeactivateExitToLevel writes it, so it is refused
        // as a destination.
        if (toLevel != 0)
        {
            Find<ObjectInteractive>(exitName)?.ExitLevel = toLevel;
        }
    }

    public void DeactivateExitToLevel(string exitName) => Find<ObjectInteractive>(exitName)?.ExitLevel = 0;

    private void ChangeWalkways(string groupName, Action<BackgroundClassInteractive, SceneObject> change)
    {
        theBgEvents.rebuildingWalkwaysNow = true;
        if (GameObjectFind(groupName) is not { } group || FindBackgroundClassInteractive() is not { } room)
        {
            return;
        }

        foreach (var walkway in group.Children)
        {
            change(room, walkway);
        }

        // Done once after the loop, not per walkway.
        room.FinalizeWalkways();
    }
}
