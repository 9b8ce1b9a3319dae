namespace Farrowby.Game.Interaction;

// Scripting helpers that change the room: what is seen, what can be clicked, where one can walk and leave.
public partial class ObjectInteractive
{
    /// <summary>The room's own object, which holds its script.</summary>
    public SceneObject? FindBackgroundObject() => theCalls.FindBackgroundObject();

    /// <summary>Shows the named object now, with its colliders and children.</summary>
    public void MakeVisible(string on) => theCalls.MakeVisible(on);

    /// <summary>Hides the named object now, or lets it fade when not <paramref name="immediately"/>.</summary>
    public void MakeInvisible(string on, bool immediately = true) => theCalls.MakeInvisible(on, immediately);

    /// <summary>Shows the named object's own picture now, leaving its colliders and children alone.</summary>
    public void MakeOnlyVisible(string on) => theCalls.MakeOnlyVisible(on);

    /// <summary>Hides the named object's own picture now, leaving its colliders and children alone.</summary>
    public void MakeOnlyInvisible(string on) => theCalls.MakeOnlyInvisible(on);

    /// <summary>Shows every object with the tag now.</summary>
    public void MakeVisibleByTag(string tagName) => theCalls.MakeVisibleByTag(tagName);

    /// <summary>Hides every object with the tag now.</summary>
    public void MakeInvisibleByTag(string tagName, bool immediately = true) => theCalls.MakeInvisibleByTag(tagName, immediately);

    /// <summary>The long name of <c>QMakeVisible</c>, which rooms write.</summary>
    public void QueueMakeVisible(MoveObject go) => theCalls.QueueMakeVisible(go);

    /// <summary>Queues showing the object.</summary>
    public void QMakeVisible(MoveObject go) => QueueMakeVisible(go);

    /// <summary>The long name of <c>QMakeInvisible</c>, which rooms write.</summary>
    public void QueueMakeInvisible(MoveObject go) => theCalls.QueueMakeInvisible(go);

    /// <summary>Queues hiding the object.</summary>
    public void QMakeInvisible(MoveObject go) => QueueMakeInvisible(go);

    /// <summary>The long name of <c>QMakeVisibleByName</c>, which rooms write.</summary>
    public void QueueMakeVisibleByName(string theName) => theCalls.QueueMakeVisibleByName(theName);

    /// <summary>Queues showing the named object.</summary>
    public void QMakeVisibleByName(string theName) => QueueMakeVisibleByName(theName);

    /// <summary>The long name of <c>QMakeInvisibleByName</c>, which rooms write.</summary>
    public void QueueMakeInvisibleByName(string theName) => theCalls.QueueMakeInvisibleByName(theName);

    /// <summary>Queues hiding the named object.</summary>
    public void QMakeInvisibleByName(string theName) => QueueMakeInvisibleByName(theName);

    /// <summary>The long name of <c>QMakeOnlyVisibleByName</c>, which rooms write.</summary>
    public void QueueMakeOnlyVisibleByName(string theName) => theCalls.QueueMakeOnlyVisibleByName(theName);

    /// <summary>Queues showing the named object's own picture, leaving its colliders and children alone.</summary>
    public void QMakeOnlyVisibleByName(string theName) => QueueMakeOnlyVisibleByName(theName);

    /// <summary>The long name of <c>QMakeOnlyInvisibleByName</c>, which rooms write.</summary>
    public void QueueMakeOnlyInvisibleByName(string theName) => theCalls.QueueMakeOnlyInvisibleByName(theName);

    /// <summary>Queues hiding the named object's own picture, leaving its colliders and children alone.</summary>
    public void QMakeOnlyInvisibleByName(string theName) => QueueMakeOnlyInvisibleByName(theName);

    /// <summary>Makes the named object clickable now.</summary>
    public void EnableCollider(string objectName) => theCalls.EnableCollider(objectName);

    /// <summary>Makes the named object unclickable now.</summary>
    public void DisableCollider(string objectName) => theCalls.DisableCollider(objectName);

    /// <summary>Shows the named hotspot's marker and name again, now.</summary>
    public void EnableHotspotForObjectName(string tn) =>
        theCalls.GameObjectFind(tn)?.Get<ObjectInteractive>()?.DontShowHotspot = false;

    /// <summary>Hides the named hotspot's marker and name now; it can still be clicked.</summary>
    public void DisableHotspotForObjectName(string tn) =>
        theCalls.GameObjectFind(tn)?.Get<ObjectInteractive>()?.DontShowHotspot = true;

    /// <summary>Gives the named object another tag now, such as that of an exit.</summary>
    public void ChangeTagOfObject(string objectName, string tagName) => theCalls.ChangeTagOfObject(objectName, tagName);

    /// <summary>Opens the named stretch of floor now.</summary>
    public void ActivatePolygonWalkway(string pwwName) => theCalls.ActivatePolygonWalkway(pwwName);

    /// <summary>Opens the named group of floor now.</summary>
    public void ActivateWalkwayGroup(string groupName) => theCalls.ActivateWalkwayGroup(groupName);

    /// <summary>Closes the named group of floor now.</summary>
    public void DeactivateWalkwayGroup(string groupName) => theCalls.DeactivateWalkwayGroup(groupName);

    /// <summary>Opens the named exit now, to the level given.</summary>
    public void ActivateExitToLevel(string exitName, int toLevel) => theCalls.ActivateExitToLevel(exitName, toLevel);

    /// <summary>Closes the named exit now.</summary>
    public void DeactivateExitToLevel(string exitName) => theCalls.DeactivateExitToLevel(exitName);

    /// <summary>Dims the room's lights over two seconds, from now.</summary>
    public void DimLights() => theCalls.DimLights();

    /// <summary>Brings the room's lights back up, from now.</summary>
    public void UnDimLights() => theCalls.UnDimLights();

    /// <summary>Sets the stores' alarm going now: lights, clip, sound and rumble.</summary>
    public void ActivateAlarmLights() => theCalls.ActivateAlarmLights();

    /// <summary>Stops the stores' alarm now.</summary>
    public void DeactivateAlarmLights() => theCalls.DeactivateAlarmLights();
}
