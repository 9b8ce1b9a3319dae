namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

/// <summary>Van Zandt, who meets the shuttle once, or waits on the quay in a game that was closed before he could.</summary>
public sealed class GroatHarbourZandtScript : ObjectInteractive
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        // Met here in place of his welcome, he brings its commentary.
        QueueAddCommentary("Harbour - After Zandt");
        QDoDialogue("dZandt_harbour");
    }

    public override void Examine()
    {
        // Any touch has already begun the conversation.
    }

    public override void Interact() => Examine();

    public override void InteractZeziruruv(string activeInventory)
    {
        Say(4649, 4650, 4651);
        ResetActiveItemInInventory();
    }
}

/// <summary>The two privateers, whose shouting brings Whiskey Jack down.</summary>
public sealed class GroatHarbourPrivateersScript() : DescribedHotspot(3447)
{
    public override void Interact()
    {
        if (!GetFlag(Harbour.TalkedToPrivateers))
        {
            AskForShip();
            return;
        }

        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3453);
    }

    public override void InteractZeziruruv(string activeInventory)
    {
        QPose(Harbour.Bird, "RightDownward", 0.5f);
        Say(4692, 4693, 4694);
        ResetActiveItemInInventory();
    }

    private void AskForShip()
    {
        BeginSceneAt(Harbour.BelowSeat, "RightDownward");
        Say(3448);
        QWait(2);
        Say(3449);
        QueueFocusOnTansy();
        QMakeVisibleByName(Harbour.Whiskey);
        QAnimForObjectName("Alt1", Harbour.Whiskey);
        QInvokeFunctionCalls(nameof(FunctionCalls.ShowWhiskey));
        QWait(0.8f);
        FaceAndSay("Downward", 3450);
        QWait(0.2f);
        QAnimForProtagonist("RightDownward");
        QAnimForProtagonist("SMAlt1");
        QWait(0.1f);
        QSetFlag(Harbour.TalkedToPrivateers);
        QUnblockTouch();
        QDoDialogue(Harbour.Dialogue, chapter: 3);
    }
}
