/*
 * Passes the cues of the opponent's clips from ObjectInteractive on to the board, and prepares the
 * stored state for a new game. The board is looked up at each cue, and without one the cue does
 * nothing.
 */
using Farrowby.Game.Rooms.Act2.Amp;

namespace Farrowby.Game.Interaction;

// Scene actions of the tweezer game.
public sealed partial class FunctionCalls
{
    private AmpBG? AmpBoard => FindBackgroundObject()?.Get<AmpBG>();

    public void OpponentTakeObject() => AmpBoard?.AttachCurrentObjectToOpponentsTweezer();

    public void OpponentSaveObject() => AmpBoard?.OpponentSaveCurrentObject();

    public void OpponentDropObject() => AmpBoard?.OpponentDropCurrentObject();

    /// <summary>Ends any talk and readies a game. From now on the opponent's dialogue offers a return match.</summary>
    public void Challenge(AmpOpponent opponent)
    {
        var (figure, dialogue, firstGame, offeredAgain) = opponent == AmpOpponent.Melly
            ? ("Melly", "dMelly_root", 7, "amp7disabled")
            : ("Zandt", "dZandt_root", 5, "amp5disabled");
        BlockTouchEvents();
        // If this stayed set, RoomStart could show Van Zandt's board without a game.
        SetFlag(Flags.VanZandtDistracted, false);
        SetSettingsString(Flags.AmpPlayer, opponent.Name);
        // The swap is made once per opponent: for Melly, entry 7 goes and entry 8 takes its place.
        if (!GetFlag(offeredAgain))
        {
            EnableNumberInDialogue(dialogue, firstGame + 1);
            DisableNumberInDialogue(dialogue, firstGame);
            SetFlag(offeredAgain);
        }

        DoAnimationForObject(IdleString, figure);
        theGui.SetActiveMode(Gui.activeMode.Nothing);
    }
}
