namespace Farrowby.Game.Interaction;

// Scripting helpers that walk, place and turn Tansy. The zero point means "nowhere": no walk goes there.
public partial class ObjectInteractive
{
    private const float Negligible = 0.01f;

    /// <summary>A point of the room at the depth at which Tansy walks.</summary>
    public static Vector3 OnFloor(float x, float y) => new(x, y, Depth.Heroine);

    public MoveObject? GetTansyMover() => theCalls.GetTansyMover();

    /// <summary>Clearing the path also drops every step that is still queued.</summary>
    public void MoveTansyToPosition(Vector3 pos, bool clearPath = false) => theCalls.MoveTansyToPosition(pos, clearPath);

    public void MoveTansyToPositionFromStart(Vector3 pos, Vector3 start)
    {
        if (!start.IsZero())
        {
            theCalls.MoveTansyToPositionFromStart(pos, start);
        }
    }

    public void MoveTansyToExactPosition(Vector3 pos) => theCalls.MoveTansyToExactPosition(pos);

    public void MoveTansyToExactPositionAndSize(Vector3 pos, float size) => theCalls.MoveTansyToExactPositionAndSize(pos, size);

    public void MoveTansyToAGSPosition(int x, int y, float z) => theCalls.MoveTansyToAGSPosition(x, y, z);

    public void BeamTansyToPositionWithSize(Vector3 pos, float size) => theCalls.BeamTansyToPositionWithSize(pos, size);

    public void BeamAndResetTansyToPositionWithSize(Vector3 pos, float size) =>
        theCalls.BeamAndResetTansyToPositionWithSize(pos, size);

    public void QueueBeamAndResetTansyToPositionWithSize(Vector3 pos, float size) =>
        theCalls.QueueBeamAndResetTansyToPositionWithSize(pos, size);

    public void QBeamAndResetTansyWithSize(Vector3 pos, float size) => QueueBeamAndResetTansyToPositionWithSize(pos, size);

    public void QueueDoStepBackwardsToPositionWithSize(Vector3 pos, float size, float duration) =>
        theCalls.QueueDoStepBackwardsToPositionWithSize(pos, size, duration);

    public void QueueSetBackgroundPositionValues(Vector3 value) => theCalls.QueueSetBackgroundPositionValues(value);

    public void DoResetTansysSize(float size) => theCalls.DoResetTansysSize(size);

    public void TansyLookingDirection(Vector3 coordinates) => theCalls.TansyLookingDirection(coordinates);

    public void TansyLookingDirection(string whereToFace) => theCalls.TansyLookingDirection(whereToFace);

    public void TansyLookingDirectionTowardsObject(string whatToTurnTo) =>
        theCalls.TansyLookingDirectionTowardsObject(whatToTurnTo);

    public void TansyLookingDirectionTowardsThisObject()
    {
        var height = MathF.Abs(ObjectAboveGround) > Negligible ? ObjectAboveGround : 0;
        TansyLookingDirection(Owner.Position - (Vector3.UnitY * height));
    }

    public void TansyAGSLookingDirection(int x, int y, float z) => theCalls.TansyAGSLookingDirection(x, y, z);

    /// <summary>Walks Tansy to this exit, and takes her to its level.</summary>
    protected void LeaveBy(Vector3 place, string? facing = null)
    {
        MoveTansyToPosition(place, clearPath: true);
        if (facing is not null)
        {
            QAnimForProtagonist(facing);
        }

        QLevelLoad(ExitLevel);
    }

    /// <summary>Opens a scene: she walks to the place, and once there the player can no longer call her away.</summary>
    public void BeginSceneAt(Vector3 place, string facing)
    {
        MoveTansyToPosition(place, clearPath: true);
        QBlockTouch();
        QAnimForProtagonist(facing);
    }
}
