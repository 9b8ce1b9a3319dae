/*
 * Stores where each token lies and glides it back on a later visit. RoomStart loads only if
 * PositionsSaved is set, so that flag is written after the values it vouches for.
 */
namespace Farrowby.Game.Rooms.Act1.DockingBoard;

// An unfinished board stays as it was left.
public sealed partial class DockingBoardBG
{
    private const string PositionsSaved = "dockingBoardPositionsSaved";
    private const float StoredPerUnit = 1000f;
    private const float TokenDepth = 20;
    private const float GlideSeconds = 0.5f;

    public void SavePositions()
    {
        foreach (var token in tokens)
        {
            // Settings hold whole numbers, so places are kept in thousandths: 1.2345 is stored as
            // 1234 and comes back as 1.234.
            SetValueForSetting(token.Plate.KeyOfX, (int)(token.Place.X * StoredPerUnit));
            SetValueForSetting(token.Plate.KeyOfY, (int)(token.Place.Y * StoredPerUnit));
        }

        SetFlag(PositionsSaved);
    }

    private void LoadPositions()
    {
        foreach (var (plate, mover, _) in tokens)
        {
            var stored = new Vector2(GetValueForSetting(plate.KeyOfX), GetValueForSetting(plate.KeyOfY));
            mover.SetTargetPosition(new Vector3(stored / StoredPerUnit, TokenDepth), GlideSeconds);
            mover.Unsuspend();
        }
    }
}
