/*
 * Opens the way to the peak in two steps kept by two flags. Offering the bird removes the stump
 * and sets StumpIsGone; pushing the tree after that fells it, sets VBPathEnabled and loads the
 * peak. Later interactions walk straight through, and a push before the stump is gone fails and
 * shows the tutorial about the bird.
 */
namespace Farrowby.Game.Rooms.Act1.VogelBeach;

/// <summary>The dead tree that becomes a bridge to the peak, once the bird has pecked away the stump that props it.</summary>
public sealed class VogelBeachPathScript : ObjectInteractive
{
    private const string Bird = TheZeziruruvScript.BirdName;
    private const string Crash = "tree_push_success";

    private bool IsOpen => GetFlag(Flags.VBPathEnabled);

    public override void Examine()
    {
        TansyLookingDirection(new Vector3(-0.68f, 1.43f, Depth.Heroine));
        Say(IsOpen ? 3373 : 4848);
    }

    public override void Interact()
    {
        // Comes before the other tests, so without the bird following her Tansy is turned back
        // even from an open path.
        if (!GetFlag(Flags.ZorFollowing))
        {
            Say(3372);
            return;
        }

        MoveTansyToPosition(OnFloor(-0.62f, 0.6f), clearPath: true);
        if (IsOpen)
        {
            QAnimForProtagonist("LeftUpward");
            QLevelLoad(Level.VogelPeak);
        }
        else if (GetFlag(Beach.StumpIsGone))
        {
            PushItOver();
        }
        else
        {
            PushInVain();
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        // The bird has no work here once the path is open, so it then gets the base reply like any
        // other item.
        if (activeInventory == ItemNames.Zeziruruv && !IsOpen)
        {
            SendBirdToStump();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }

    /// <summary>
    /// This and ShowTutorial are invoked by name through QInvokeInOI, which passes no arguments.
    /// </summary>
    public void ActivateWalkways() => ActivateWalkwayGroup(Beach.RemoteWalkway);

    public void ShowTutorial() => TutorialManager.ShowTutorial(Tutorials.ZeziruruvHelp);

    public void LookToStump() => TansyLookingDirectionTowardsObject(Beach.Stump);

    /// <summary>
    /// Sets no flag, so it can be repeated until the stump is gone.
    /// </summary>
    private void PushInVain()
    {
        QBlockTouch();
        LeanOnTree("SMAlt1");
        QSoundEffect("tree_push_fail", source: Beach.Stump);
        QWait(0.01f);
        Say(4850);
        TurnRoundAndSay(4851);
        QUnblockTouch();
        QWait(0.1f);
        QInvokeInOI(nameof(ShowTutorial));
    }

    /// <summary>
    /// Ends in a level load and not in QUnblockTouch, so touch stays blocked from the push until
    /// the room is left.
    /// </summary>
    private void PushItOver()
    {
        QBlockTouch();
        QInvokeInOI(nameof(ActivateWalkways));
        QAnimForObjectName("Idle", Bird);
        LeanOnTree("SMAlt2");
        QueueRumbleFile(Crash);
        QSoundEffect(Crash, source: Beach.Stump);
        QAnimForObjectName("Appear", Beach.Path);
        QBlockTouch();
        QWait(4);
        // Must be queued before the level load, since VogelBeachBG reads it on the next visit to
        // show the tree down and the exit active.
        QSetFlag(Flags.VBPathEnabled);
        QBlockTouch();
        QAnimForProtagonist("Idle");
        Say(4856);
        TurnRoundAndSay(4857);
        QLevelLoad(Level.VogelPeak);
    }

    /// <summary>
    /// The argument is the only difference between the two pushes: "SMAlt1" for the vain one,
    /// "SMAlt2" for the one that fells the tree.
    /// </summary>
    private void LeanOnTree(string push)
    {
        QAnimForProtagonist("Upward");
        QWait(0.2f);
        QAnimForProtagonist(push);
        QWait(0.6f);
    }

    private void TurnRoundAndSay(int line)
    {
        QWait(0.2f);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(line);
        QWait(0.5f);
    }

    private void SendBirdToStump()
    {
        QBlockTouch();
        TansyLookingDirection(new Vector3(-7.96f, -3.38f, Depth.Heroine));
        Say(4853, 4854);
        QWait(0.1f);
        theCalls.QueueSetLayerForObject(Bird, SortingLayers.TansyLayer, 8);
        QAnimForObjectName("SecondModifiedInteract", Bird);
        // Hiding the stump serves this visit; the flag lets VogelBeachBG hide it on later ones and
        // lets Interact choose PushItOver.
        QSetFlag(Beach.StumpIsGone);
        QMakeInvisibleByName(Beach.Stump);
        ResetActiveItemInInventory();
        theCalls.HideTutorial(Tutorials.ZeziruruvHelp);
        QBlockTouch();
        QWait(7);
        QBlockTouch();
        LookToStump();
        DisableCollider(TheZeziruruvScript.ContainerName);
        QUnblockTouch();
    }
}
