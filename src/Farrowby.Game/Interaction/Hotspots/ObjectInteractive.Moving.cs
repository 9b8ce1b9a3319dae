namespace Farrowby.Game.Interaction;

// Scripting helpers that move other characters, objects and the camera.
public partial class ObjectInteractive
{
    private const float CloseEnough = 0.05f;

    public void MoveNPCFromPositionToGoal(Vector3 pos, SceneObject theCharacter, Vector3 start = default) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, start: start);

    public void MoveNPCFromPositionToGoal(Vector3 pos, SceneObject theCharacter, float size) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, size);

    public void MoveNPCFromPositionToGoalNonBlocking(Vector3 pos, SceneObject theCharacter, GeneralGameQueue theQueue) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, theQueue: theQueue);

    public void MoveNPCFromPositionToGoalNonBlocking(
        Vector3 pos,
        SceneObject theCharacter,
        Vector3 start,
        GeneralGameQueue theQueue) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, start: start, theQueue: theQueue);

    public void MoveNPCFromPositionToGoalNonBlocking(
        Vector3 pos,
        SceneObject theCharacter,
        float size,
        GeneralGameQueue theQueue) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, size, theQueue: theQueue);

    /// <summary>Whether the object has come to rest at the point.</summary>
    public bool PositionIsCloseToPoint(SceneObject ob, Vector3 pos) =>
        ob.Get<MoveObject>() is not { suspended: false }
        && MathF.Abs(ob.Position.X - pos.X) < CloseEnough
        && MathF.Abs(ob.Position.Y - pos.Y) < CloseEnough;

    public void BeamObjectToPositionWithSize(string objectName, Vector3 pos, float size) =>
        theCalls.BeamObjectToPositionWithSize(objectName, pos, size);

    public void QueueBeamObjectToPosition(string theObjectsName, Vector3 goal) =>
        theCalls.QueueBeamObjectToPosition(theObjectsName, goal);

    public void QBeamObject(string theObjectsName, Vector3 goal) => QueueBeamObjectToPosition(theObjectsName, goal);

    public void QueueBeamObjectToPositionWithSize(string theObjectsName, Vector3 goal, float size) =>
        theCalls.QueueBeamObjectToPositionWithSize(theObjectsName, goal, size);

    public void QBeamObjectWithSize(string theObjectsName, Vector3 goal, float size) =>
        QueueBeamObjectToPositionWithSize(theObjectsName, goal, size);

    public void QueueMoveObjectToPosition(string theObjectsName, Vector3 goal, float timer) =>
        theCalls.QueueMoveObjectToPosition(theObjectsName, goal, timer);

    public void QMoveObject(string theObjectsName, Vector3 goal, float timer) =>
        QueueMoveObjectToPosition(theObjectsName, goal, timer);

    public void QueueMoveObjectToPosition(string theObjectsName, Vector3 goal, float timer, float size) =>
        theCalls.QueueMoveObjectToPosition(theObjectsName, goal, timer, size);

    public void QueueMoveObjectToPositionBlocking(string theObjectsName, Vector3 goal, float timer) =>
        theCalls.QueueMoveObjectToPositionBlocking(theObjectsName, goal, timer);

    public Vector2 AGSCoordinateToStage(int x, int y) => theCalls.AGSCoordinateToStage(x, y);

    public void DisplayAGSCoordinate(int x, int y) => theCalls.DisplayAGSCoordinate(x, y);

    public void PutObjectToAGSPosition(int x, int y, float z, SceneObject to) => theCalls.PutObjectToAGSPosition(x, y, z, to);

    public void QueueMoveCamera(Vector3 cameraGoesTo, float inTime = 2f) => theCalls.QueueMoveCamera(cameraGoesTo, inTime);

    public void QMoveCamera(Vector3 cameraGoesTo, float inTime = 2f) => QueueMoveCamera(cameraGoesTo, inTime);

    public void QueueBeamCamera(Vector3 cameraGoesTo) => QueueMoveCamera(cameraGoesTo, inTime: 0);

    public void QBeamCamera(Vector3 cameraGoesTo) => QueueBeamCamera(cameraGoesTo);

    public void QueueMoveCameraToTansy(float inTime) => theCalls.QueueMoveCameraToTansy(inTime);

    public void QMoveCameraToTansy(float inTime) => QueueMoveCameraToTansy(inTime);

    public void QueueBlockCameraHorizontal() => theCalls.QueueBlockCameraHorizontal();

    public void QueueBlockCameraVertical() => theCalls.QueueBlockCameraVertical();

    public void QueueBlockCameraMovements() => theCalls.QueueBlockCameraMovements();

    public void QueueUnblockCameraMovements() => theCalls.QueueUnblockCameraMovements();
}
