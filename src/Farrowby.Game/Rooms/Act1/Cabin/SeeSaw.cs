/*
 * Tips the floorboard by swapping its pictures and keeps both board flags in step with them, at
 * once in TipBoard or as queued steps in QTipBoard. With weighted true, the left end shows lifted,
 * the raised right end is hidden and both flags are true; with false, all of this is reversed.
 */
namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The loose floorboard, whose left end lifts while there is a weight on its right end.</summary>
internal static class SeeSaw
{
    public const string Bump = "bump";

    public static void TipBoard(this ObjectInteractive script, bool weighted)
    {
        script.MakeInvisible(weighted ? CabinObjects.LeftBoardFlat : CabinObjects.LeftBoardLifted);
        script.MakeVisible(weighted ? CabinObjects.LeftBoardLifted : CabinObjects.LeftBoardFlat);
        ObjectInteractive.theCalls.ChangeVisibility(CabinObjects.RightBoardUp, immediately: true, visible: !weighted);
        script.DoSound(Bump);
        script.SetFlag(CabinFlags.BoardDownVisible, weighted);
        script.SetFlag(CabinFlags.BoardUpVisible, weighted);
    }

    /// <summary>
    /// Queues no bump, unlike TipBoard, so a caller that wants the sound must queue it, as
    /// PutStoolDown does.
    /// </summary>
    public static void QTipBoard(this ObjectInteractive script, bool weighted)
    {
        if (weighted)
        {
            script.QMakeInvisibleByName(CabinObjects.RightBoardUp);
        }
        else
        {
            script.QMakeVisibleByName(CabinObjects.RightBoardUp);
        }

        script.QMakeVisibleByName(weighted ? CabinObjects.LeftBoardLifted : CabinObjects.LeftBoardFlat);
        script.QMakeInvisibleByName(weighted ? CabinObjects.LeftBoardFlat : CabinObjects.LeftBoardLifted);
        script.QSetFlag(CabinFlags.BoardDownVisible, weighted);
        script.QSetFlag(CabinFlags.BoardUpVisible, weighted);
    }
}
