namespace Farrowby.Game.Interaction;

// Places named in pixels of the room's picture, as dialogue commands give them: x to the right, y downwards.
public sealed partial class FunctionCalls
{
    private const float PictureMargin = 75;

    /// <summary>The world position of a pixel of the room's picture, or zero when the picture cannot be measured.</summary>
    public Vector2 AGSCoordinateToStage(int x, int y)
    {
        if (FindBackgroundClassInteractive() is not { } room)
        {
            return Vector2.Zero;
        }

        var pixels = room.GetOriginalBackgroundSize();
        var size = Backdrop.SizeOf(room.Owner);
        var across = (x / pixels.X) - 0.5f;
        var down = ((y - PictureMargin) / (pixels.Y - (2 * PictureMargin))) - 0.5f;
        return new Vector2(across * size.X, -down * size.Y);
    }

    /// <summary>A development aid: logs where a pixel of the picture lies in the room.</summary>
    public void DisplayAGSCoordinate(int x, int y) =>
        WithStagePoint(x, y, point => World.Log.Info($"Pixel ({x}, {y}) of the picture lies at {point}"));

    public void TansyAGSLookingDirection(int x, int y, float z) =>
        WithStagePoint(x, y, point => TansyLookingDirection(new Vector3(point, z)));

    public void MoveTansyToAGSPosition(int x, int y, float z, bool clearPath) =>
        WithStagePoint(x, y, point => MoveTansyToPosition(new Vector3(point.X, point.Y - (0.2f * TansysSize), z), clearPath));

    public void MoveTansyToAGSPosition(int x, int y, float z) =>
        WithStagePoint(x, y, point => MoveTansyToPosition(new Vector3(point.X, point.Y - (1.2f * TansysSize), z)));

    public void MoveNPCToAGSPosition(int xCoord, int yCoord, string oName, float time) =>
        WithStagePoint(xCoord, yCoord, point => MoveNPCToPosition(new Vector3(point, Depth.Heroine), oName, time));

    public void PutObjectToAGSPosition(int x, int y, float z, SceneObject to)
    {
        var position = new Vector3(AGSCoordinateToStage(x, y), z);
        if (to.Get<MoveObject>() is { } mover)
        {
            mover.SetTargetPosition(position, immediately: true);
        }
        else
        {
            to.Position = position;
        }
    }

    private void WithStagePoint(int x, int y, Action<Vector2> use)
    {
        var point = AGSCoordinateToStage(x, y);
        if (!point.IsZero())
        {
            use(point);
        }
    }
}
