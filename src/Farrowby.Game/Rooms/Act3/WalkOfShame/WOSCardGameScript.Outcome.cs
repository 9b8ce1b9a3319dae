/*
 * Carries the card game from the pick to its closing talk. Tipp judges the pick and records it in
 * flags, InvokeEndGame slides the board away, and EndGame resets the cards and starts the
 * dialogue, with timed calls between them. The dialogue reads the result back from Lost3Card, so
 * Tipp must have set it first.
 */
using static Farrowby.Game.Rooms.Act3.WalkOfShame.WalkOfShameObjects;

namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

// From the pick to the last word.
public sealed partial class WOSCardGameScript
{
    private const float GatherSeconds = 0.65f;

    public void Tipp(int no)
    {
        // With the tune changed the last shuffle leaves the queen in slot 1, so only 1 wins.
        // Otherwise Deshuffle has moved her to 3 and shown a plain card there, and Tipp(3) loses
        // like the rest.
        var won = no == 1 && TuneIsChanged;
        if (won)
        {
            MakeInvisible(StandIn);
            SetFlag(Flags.MonoShame);
            SetFlag(Flags.JustSolvedShame);
        }

        SetFlag(WalkOfShameFlags.Lost3Card, !won);
        Animate(Mono, "Idle");
        CallAfter(nameof(InvokeEndGame), 2);
    }

    public void InvokeEndGame()
    {
        theCalls.MoveObjectToPosition(Board, positionGameParked, WalkOfShameBG.SlideSeconds);
        CallAfter(nameof(EndGame), 2);
    }

    public void EndGame()
    {
        SetFlag(WalkOfShameFlags.ShufflingFinished, false);
        // The queen goes back to the middle slot, with card 2 on her left and card 3 on her right,
        // ready for another round.
        MoveQueen(Parked(2), GatherSeconds);
        Move(card2MO, Parked(1), GatherSeconds);
        Move(card3MO, Parked(3), GatherSeconds);
        ShowQueen(true);
        TurnCardsAround();
        TFConsoleInputModule.Unresticted();
        TFConsoleInputModule.StaticFocusToTansy();
        DoEndDialogue();
    }

    public void TurnCardsAround() => Array.ForEach(AllCards, card => Turn(card, sideUp, 0));

    public void DoEndDialogue()
    {
        QBlockTouch();
        if (GetFlag(WalkOfShameFlags.Lost3Card))
        {
            Lose();
        }
        else
        {
            Win();
        }

        QUnblockTouch();
    }

    public void HideHombre()
    {
        theCalls.FadeBarkerAway(Hombre);
        theCalls.FadeBarkerAway(Cards);
        // Mono fades half a second after the others, but his collider goes at once, so he cannot
        // be pressed meanwhile.
        DisableCollider(Mono);
        CallAfter(nameof(HideMono), 0.5f);
    }

    public void HideMono() => theCalls.FadeOutObject(Mono);

    private void Lose()
    {
        Say(1890);
        if (!GetFlag(WalkOfShameFlags.ComplainedOfCheating))
        {
            SetFlag(WalkOfShameFlags.ComplainedOfCheating);
            Say(4625, 4626, 4627);
            QBlockTouch();
            WatchClue();
            FaceAndSay("Downward", 4630);
        }
        else if (!TuneIsChanged)
        {
            Say(1892);
            WatchClue();
            Say(4629);
        }
    }

    private void Win()
    {
        Say(1893);
        QPose(Hombre, "ModifiedTalk", 0.2f);
        Say(1894, 1895);
        QPose(Hombre, "SecondModifiedTalk", 0.2f);
        QInvokeInOI(nameof(HideHombre));
        Say(1896);
        QWait(2);
        FaceAndSay("Downward", 1897);
    }
}
