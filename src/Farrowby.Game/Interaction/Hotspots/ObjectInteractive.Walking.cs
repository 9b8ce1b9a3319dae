namespace Farrowby.Game.Interaction;

// Scripting helpers that walk, place and turn Tansy. The zero point means "nowhere": no walk goes there.
public partial class ObjectInteractive
{
    private const float Negligible = 0.01f;

    /// <summary>A point of the room at the depth at which Tansy walks.</summary>
    public static Vector3 OnFloor(float x, float y) => new(x, y, Depth.Heroine);

    /// <summary>What moves Tansy, for a walk that the helpers do not cover.</summary>
    public MoveObject? GetTansyMover() => theCalls.GetTansyMover();

    /// <summary>Clearing the path also drops every step that is still queued.</summary>
    public void MoveTansyToPosition(Vector3 pos, bool clearPath = false) => theCalls.MoveTansyToPosition(pos, clearPath);

    /// <summary>Walks Tansy now from the start to the point along the floor.</summary>
    public void MoveTansyToPositionFromStart(Vector3 pos, Vector3 start)
    {
        if (!start.IsZero())
        {
            theCalls.MoveTansyToPositionFromStart(pos, start);
        }
    }

    /// <summary>Walks Tansy now to exactly the point, off the floor's lines if need be, dropping any queued steps.</summary>
    public void MoveTansyToExactPosition(Vector3 pos) => theCalls.MoveTansyToExactPosition(pos);

    /// <summary>Walks Tansy now to exactly the point and size.</summary>
    public void MoveTansyToExactPositionAndSize(Vector3 pos, float size) => theCalls.MoveTansyToExactPositionAndSize(pos, size);

    /// <summary>Walks Tansy now to the room point under a pixel of the picture.</summary>
    public void MoveTansyToAGSPosition(int x, int y, float z) => theCalls.MoveTansyToAGSPosition(x, y, z);

    /// <summary>Puts Tansy at the point and size now, without walking.</summary>
    public void BeamTansyToPositionWithSize(Vector3 pos, float size) => theCalls.BeamTansyToPositionWithSize(pos, size);

    /// <summary>Puts Tansy at the point and size now, and forgets any walk she was on.</summary>
    public void BeamAndResetTansyToPositionWithSize(Vector3 pos, float size) =>
        theCalls.BeamAndResetTansyToPositionWithSize(pos, size);

    /// <summary>The long name of <c>QBeamAndResetTansyWithSize</c>, which rooms write.</summary>
    public void QueueBeamAndResetTansyToPositionWithSize(Vector3 pos, float size) =>
        theCalls.QueueBeamAndResetTansyToPositionWithSize(pos, size);

    /// <summary>Queues putting Tansy at the point and size, forgetting any walk she was on.</summary>
    public void QBeamAndResetTansyWithSize(Vector3 pos, float size) => QueueBeamAndResetTansyToPositionWithSize(pos, size);

    /// <summary>Queues Tansy's step back to the point and size, taking so many seconds.</summary>
    public void QueueDoStepBackwardsToPositionWithSize(Vector3 pos, float size, float duration) =>
        theCalls.QueueDoStepBackwardsToPositionWithSize(pos, size, duration);

    /// <summary>Queues telling the room where Tansy now stands.</summary>
    public void QueueSetBackgroundPositionValues(Vector3 value) => theCalls.QueueSetBackgroundPositionValues(value);

    /// <summary>Sizes Tansy now as the room would for where she stands, times the factor.</summary>
    public void DoResetTansysSize(float size) => theCalls.DoResetTansysSize(size);

    /// <summary>Turns Tansy now towards the point.</summary>
    public void TansyLookingDirection(Vector3 coordinates) => theCalls.TansyLookingDirection(coordinates);

    /// <summary>Turns Tansy now to the named direction.</summary>
    public void TansyLookingDirection(string whereToFace) => theCalls.TansyLookingDirection(whereToFace);

    /// <summary>Turns Tansy now towards the named object.</summary>
    public void TansyLookingDirectionTowardsObject(string whatToTurnTo) =>
        theCalls.TansyLookingDirectionTowardsObject(whatToTurnTo);

    /// <summary>Turns Tansy now towards this object.</summary>
    public void TansyLookingDirectionTowardsThisObject()
    {
        var height = MathF.Abs(ObjectAboveGround) > Negligible ? ObjectAboveGround : 0;
        TansyLookingDirection(Owner.Position - (Vector3.UnitY * height));
    }

    /// <summary>Turns Tansy now towards the room point under a pixel of the picture.</summary>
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
