/*
 * Stores the heroine's position and size for each level and hands them back to a MoveObject.
 * SetTansysCurrentSettings keeps the latest values in the two properties and writes them to the
 * store, while InitializeTansysMover reads only the store. The size doubles as the mark that a
 * placement exists, so ask TansysPositionInLevelDoesExist before restoring one.
 */
namespace Farrowby.Game.State;

// Where the heroine stood in each level, for rooms that want to put her back there.
public sealed partial class PersistentScript
{
    /// <summary>
    /// The leading space is part of the key: level 12 uses "12 tansyXPos".
    /// </summary>
    private const string PlacedX = " tansyXPos";
    private const string PlacedY = " tansyYPos";
    private const string PlacedZ = " tansyZPos";
    private const string PlacedSize = " tansysSize";

    public Vector3 currentTansyPos { get; private set; }
    public Vector3 currentTansySize { get; private set; }

    public void SetTansysCurrentSettings(MoveObject nmo, int level) =>
        SetTansysCurrentSettings(nmo.Owner.Position, nmo.Owner.LocalScale.X, nmo.Owner.LocalScale.X, level);

    public void SetTansysCurrentSettings(Vector3 position, float sizeX, float sizeZ, int level)
    {
        currentTansyPos = position;
        currentTansySize = new Vector3(sizeX, sizeX, sizeZ);
        StorePlacement(level, position, sizeX);
    }

    public void InitializeTansysMover(MoveObject nmo, int level)
    {
        nmo.SetTargetPosition(new Vector3(Placed(level, PlacedX), Placed(level, PlacedY), Placed(level, PlacedZ)));
        // One stored number fills all three axes, since only sizeX is written to the store.
        nmo.SetTargetSize(new Vector3(Placed(level, PlacedSize)));
        nmo.Unsuspend();
    }

    /// <summary>
    /// Tests the magnitude, so a negative size counts as a placement too.
    /// ResetTansysPositionInLevel writes size 0 and thereby makes this false.
    /// </summary>
    public bool TansysPositionInLevelDoesExist(int level) => MathF.Abs(Placed(level, PlacedSize)) > 0.01f;

    public void ResetTansysPositionInLevel(int level) => StorePlacement(level, Vector3.Zero, 0);

    private static float Placed(int level, string part) => TFPlayerPrefs.GetFloat(level + part);

    private static void StorePlacement(int level, Vector3 position, float size)
    {
        TFPlayerPrefs.SetFloat(level + PlacedX, position.X);
        TFPlayerPrefs.SetFloat(level + PlacedY, position.Y);
        TFPlayerPrefs.SetFloat(level + PlacedZ, position.Z);
        TFPlayerPrefs.SetFloat(level + PlacedSize, size);
    }
}
