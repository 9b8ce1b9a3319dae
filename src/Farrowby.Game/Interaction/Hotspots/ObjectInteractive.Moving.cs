namespace Farrowby.Game.Interaction;

// Scripting helpers that move other characters, objects and the camera.
public partial class ObjectInteractive
{
    private const float CloseEnough = 0.05f;

    /// <summary>Walks the figure now to the point along the floor, from a start if one is given.</summary>
    public void MoveNPCFromPositionToGoal(Vector3 pos, SceneObject theCharacter, Vector3 start = default) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, start: start);

    /// <summary>Walks the figure now to the point, growing or shrinking it to the size on the way.</summary>
    public void MoveNPCFromPositionToGoal(Vector3 pos, SceneObject theCharacter, float size) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, size);

    /// <summary>Walks the figure to the point as a step of the given queue, which goes on without waiting for the walk.</summary>
    public void MoveNPCFromPositionToGoalNonBlocking(Vector3 pos, SceneObject theCharacter, GeneralGameQueue theQueue) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, theQueue: theQueue);

    /// <summary>Walks the figure from the start to the point as a step of the given queue, which goes on without waiting.</summary>
    public void MoveNPCFromPositionToGoalNonBlocking(
        Vector3 pos,
        SceneObject theCharacter,
        Vector3 start,
        GeneralGameQueue theQueue) =>
        theCalls.MoveNPCFromPositionToGoal(pos, theCharacter, start: start, theQueue: theQueue);

    /// <summary>Walks and sizes the figure as a step of the given queue, which goes on without waiting.</summary>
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

    /// <summary>Puts the named object at the point and size now, without moving it there.</summary>
    public void BeamObjectToPositionWithSize(string objectName, Vector3 pos, float size) =>
        theCalls.BeamObjectToPositionWithSize(objectName, pos, size);

    /// <summary>The long name of <c>QBeamObject</c>, which rooms write.</summary>
    public void QueueBeamObjectToPosition(string theObjectsName, Vector3 goal) =>
        theCalls.QueueBeamObjectToPosition(theObjectsName, goal);

    /// <summary>Queues putting the named object at the point, without moving it there.</summary>
    public void QBeamObject(string theObjectsName, Vector3 goal) => QueueBeamObjectToPosition(theObjectsName, goal);

    /// <summary>The long name of <c>QBeamObjectWithSize</c>, which rooms write.</summary>
    public void QueueBeamObjectToPositionWithSize(string theObjectsName, Vector3 goal, float size) =>
        theCalls.QueueBeamObjectToPositionWithSize(theObjectsName, goal, size);

    /// <summary>Queues putting the named object at the point and size, without moving it there.</summary>
    public void QBeamObjectWithSize(string theObjectsName, Vector3 goal, float size) =>
        QueueBeamObjectToPositionWithSize(theObjectsName, goal, size);

    /// <summary>The long name of <c>QMoveObject</c>, which rooms write.</summary>
    public void QueueMoveObjectToPosition(string theObjectsName, Vector3 goal, float timer) =>
        theCalls.QueueMoveObjectToPosition(theObjectsName, goal, timer);

    /// <summary>Queues a glide of the named object to the point in so many seconds; the queue goes on while it moves.</summary>
    public void QMoveObject(string theObjectsName, Vector3 goal, float timer) =>
        QueueMoveObjectToPosition(theObjectsName, goal, timer);

    /// <summary>Queues a glide of the named object to the point and size; the queue goes on while it moves.</summary>
    public void QueueMoveObjectToPosition(string theObjectsName, Vector3 goal, float timer, float size) =>
        theCalls.QueueMoveObjectToPosition(theObjectsName, goal, timer, size);

    /// <summary>Queues a glide of the named object to the point; the queue waits until it is there.</summary>
    public void QueueMoveObjectToPositionBlocking(string theObjectsName, Vector3 goal, float timer) =>
        theCalls.QueueMoveObjectToPositionBlocking(theObjectsName, goal, timer);

    /// <summary>The point of the room under a pixel of its picture.</summary>
    public Vector2 AGSCoordinateToStage(int x, int y) => theCalls.AGSCoordinateToStage(x, y);

    /// <summary>Logs where a pixel of the picture lies in the room: an aid while a room is made.</summary>
    public void DisplayAGSCoordinate(int x, int y) => theCalls.DisplayAGSCoordinate(x, y);

    /// <summary>Puts the object now under a pixel of the picture, at the depth given.</summary>
    public void PutObjectToAGSPosition(int x, int y, float z, SceneObject to) => theCalls.PutObjectToAGSPosition(x, y, z, to);

    /// <summary>The long name of <c>QMoveCamera</c>, which rooms write.</summary>
    public void QueueMoveCamera(Vector3 cameraGoesTo, float inTime = 2f) => theCalls.QueueMoveCamera(cameraGoesTo, inTime);

    /// <summary>Queues a pan of the camera to the point in so many seconds.</summary>
    public void QMoveCamera(Vector3 cameraGoesTo, float inTime = 2f) => QueueMoveCamera(cameraGoesTo, inTime);

    /// <summary>The long name of <c>QBeamCamera</c>, which rooms write.</summary>
    public void QueueBeamCamera(Vector3 cameraGoesTo) => QueueMoveCamera(cameraGoesTo, inTime: 0);

    /// <summary>Queues a cut of the camera to the point.</summary>
    public void QBeamCamera(Vector3 cameraGoesTo) => QueueBeamCamera(cameraGoesTo);

    /// <summary>The long name of <c>QMoveCameraToTansy</c>, which rooms write.</summary>
    public void QueueMoveCameraToTansy(float inTime) => theCalls.QueueMoveCameraToTansy(inTime);

    /// <summary>Queues a pan of the camera back to Tansy in so many seconds.</summary>
    public void QMoveCameraToTansy(float inTime) => QueueMoveCameraToTansy(inTime);

    /// <summary>Queues a stop to the camera's following Tansy sideways.</summary>
    public void QueueBlockCameraHorizontal() => theCalls.QueueBlockCameraHorizontal();

    /// <summary>Queues a stop to the camera's following Tansy up and down.</summary>
    public void QueueBlockCameraVertical() => theCalls.QueueBlockCameraVertical();

    /// <summary>Queues a stop to the camera's following Tansy.</summary>
    public void QueueBlockCameraMovements() => theCalls.QueueBlockCameraMovements();

    /// <summary>Queues the camera's following Tansy again.</summary>
    public void QueueUnblockCameraMovements() => theCalls.QueueUnblockCameraMovements();
}
