namespace Farrowby.Game.Interaction;

// Scripting helpers that change the room: what is seen, what can be clicked, where one can walk and leave.
public partial class ObjectInteractive
{
    public SceneObject? FindBackgroundObject() => theCalls.FindBackgroundObject();

    public void MakeVisible(string on) => theCalls.MakeVisible(on);

    public void MakeInvisible(string on, bool immediately = true) => theCalls.MakeInvisible(on, immediately);

    public void MakeOnlyVisible(string on) => theCalls.MakeOnlyVisible(on);

    public void MakeOnlyInvisible(string on) => theCalls.MakeOnlyInvisible(on);

    public void MakeVisibleByTag(string tagName) => theCalls.MakeVisibleByTag(tagName);

    public void MakeInvisibleByTag(string tagName, bool immediately = true) => theCalls.MakeInvisibleByTag(tagName, immediately);

    public void QueueMakeVisible(MoveObject go) => theCalls.QueueMakeVisible(go);

    public void QMakeVisible(MoveObject go) => QueueMakeVisible(go);

    public void QueueMakeInvisible(MoveObject go) => theCalls.QueueMakeInvisible(go);

    public void QMakeInvisible(MoveObject go) => QueueMakeInvisible(go);

    public void QueueMakeVisibleByName(string theName) => theCalls.QueueMakeVisibleByName(theName);

    public void QMakeVisibleByName(string theName) => QueueMakeVisibleByName(theName);

    public void QueueMakeInvisibleByName(string theName) => theCalls.QueueMakeInvisibleByName(theName);

    public void QMakeInvisibleByName(string theName) => QueueMakeInvisibleByName(theName);

    public void QueueMakeOnlyVisibleByName(string theName) => theCalls.QueueMakeOnlyVisibleByName(theName);

    public void QMakeOnlyVisibleByName(string theName) => QueueMakeOnlyVisibleByName(theName);

    public void QueueMakeOnlyInvisibleByName(string theName) => theCalls.QueueMakeOnlyInvisibleByName(theName);

    public void QMakeOnlyInvisibleByName(string theName) => QueueMakeOnlyInvisibleByName(theName);

    public void EnableCollider(string objectName) => theCalls.EnableCollider(objectName);

    public void DisableCollider(string objectName) => theCalls.DisableCollider(objectName);

    public void EnableHotspotForObjectName(string tn) =>
        theCalls.GameObjectFind(tn)?.Get<ObjectInteractive>()?.DontShowHotspot = false;

    public void DisableHotspotForObjectName(string tn) =>
        theCalls.GameObjectFind(tn)?.Get<ObjectInteractive>()?.DontShowHotspot = true;

    public void ChangeTagOfObject(string objectName, string tagName) => theCalls.ChangeTagOfObject(objectName, tagName);

    public void ActivatePolygonWalkway(string pwwName) => theCalls.ActivatePolygonWalkway(pwwName);

    public void ActivateWalkwayGroup(string groupName) => theCalls.ActivateWalkwayGroup(groupName);

    public void DeactivateWalkwayGroup(string groupName) => theCalls.DeactivateWalkwayGroup(groupName);

    public void ActivateExitToLevel(string exitName, int toLevel) => theCalls.ActivateExitToLevel(exitName, toLevel);

    public void DeactivateExitToLevel(string exitName) => theCalls.DeactivateExitToLevel(exitName);

    public void DimLights() => theCalls.DimLights();

    public void UnDimLights() => theCalls.UnDimLights();

    public void ActivateAlarmLights() => theCalls.ActivateAlarmLights();

    public void DeactivateAlarmLights() => theCalls.DeactivateAlarmLights();
}
