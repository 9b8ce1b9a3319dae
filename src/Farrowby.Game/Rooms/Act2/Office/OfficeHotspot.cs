/*
 * Gives office hotspots their link to the room's background and the way into the board game.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

public abstract class OfficeHotspot : ObjectInteractive
{
    /// <summary>
    /// Found on first use and then kept; it works only in a room whose background carries
    /// VanZandtOfficeBG.
    /// </summary>
    protected VanZandtOfficeBG Office => field ??= FindBackgroundObject()!.Get<VanZandtOfficeBG>()!;

    /// <summary>Challenges Van Zandt on a board that is now set against him.</summary>
    protected void PlayToWin()
    {
        BeginSceneAt(OfficePlaces.InFrontOfAmp, "RightUpward");
        SetFlag(OfficeFlags.ExaminingAndWinning);
        QWait(0.2f);
        Say(3601);
        QWait(0.2f);
        GoToBoard(unwatched: false);
    }

    protected void GoToBoard(bool unwatched)
    {
        // Written on both routes, so an earlier visit's value cannot linger.
        SetFlag(Flags.VanZandtDistracted, unwatched);
        SetSettingsString(Flags.AmpPlayer, Amp.AmpOpponent.VanZandt.Name);
        QLevelLoad(Level.AmpBoardGame);
    }
}
