/*
 * Runs the nest's part in housing the gannet, driven by three flags. While she is looking for a
 * nest, the plank can be leaned on the mast; once it is up, using the gannet here queues
 * PutGannetInBasket, which trades her for the hat. RQMastScript passes items used on the mast to
 * InteractInventory, so both hotspots follow the same rules.
 */
namespace Farrowby.Game.Rooms.Act1.Quay;

/// <summary>The crow's nest, which has a hat in it and would suit a gannet.</summary>
public sealed class RQNestScript() : QuayHotspot(3170)
{
    private bool GannetWantsNest => GetFlag(QuayFlags.LookingForNest);

    private bool HasThoughtOfGannet => GetFlag(QuayFlags.TalkedAboutNest);

    private bool PlankIsUp => GetFlag(QuayFlags.PlankOnMast);

    public override void Examine()
    {
        base.Examine();
        // A look repeats the thought each time, whereas Interact gives it only until the flag is
        // set.
        if (GannetWantsNest)
        {
            ThinkOfGannet();
        }
    }

    public override void Interact()
    {
        // The three tests are independent, so one click can do more than one thing: with no plank,
        // a gannet in need and no thought yet, 3172 is followed by 3171.
        if (!PlankIsUp)
        {
            Say(3172);
        }

        if (GannetWantsNest && !HasThoughtOfGannet)
        {
            ThinkOfGannet();
        }

        if (PlankIsUp && !GannetWantsNest)
        {
            base.Interact();
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            // The guarded case must stand before the plain one, which catches the plank when no
            // gannet is looking for a nest.
            case ItemNames.Plank when GannetWantsNest:
                LeanPlank();
                break;
            case ItemNames.Plank:
                Say(3173);
                break;
            case ItemNames.Gannet when PlankIsUp:
                BeginSceneAt(QuayPlaces.OnKnoll, "Right");
                // Queued by name so that the long scene is built only once Tansy stands on the
                // knoll.
                QInvokeInOI(nameof(PutGannetInBasket));
                break;
            case ItemNames.Gannet:
                Say(3193);
                break;
            default:
                base.InteractInventory(activeInventory);
                break;
        }
    }

    public void OpenWayUp() => ActivateWalkwayGroup(QuayObjects.WayToNest);

    /// <summary>
    /// The three parts add to one queue in story order, and touch is released only after the last
    /// of them.
    /// </summary>
    public void PutGannetInBasket()
    {
        CarryHerUp();
        ShowHerRound();
        LeaveHerToSettle();
        QUnblockTouch();
    }

    private void ThinkOfGannet()
    {
        QSetFlag(QuayFlags.TalkedAboutNest);
        Say(3171);
    }

    private void LeanPlank()
    {
        BeginSceneAt(QuayPlaces.OnKnoll, "Right");
        theCalls.QueueRemoveFromInventory(ItemNames.Plank);
        QSetFlag(QuayFlags.PlankOnMast);
        // Opens the walkway now; RestorePlank does the same from PlankOnMast on later visits.
        QInvokeInOI(nameof(OpenWayUp));
        QAnimForProtagonist("Upward");
        QWait(0.1f);
        QHalfInteractAnim();
        QMakeVisibleByName(QuayObjects.PlankLadder);
        QAnimForObjectName("Interact", QuayObjects.PlankLadder);
        // Read while the scene is being queued, so Tansy turns and speaks the thought only if it
        // was not already recorded.
        if (!HasThoughtOfGannet)
        {
            QWait(1.5f);
            QAnimForProtagonist("Downward");
            QWait(0.2f);
            ThinkOfGannet();
        }

        QUnblockTouch();
    }

    private void GannetPlays(string animation) => QAnimForObjectName(animation, QuayObjects.Gannet);

    private void CarryHerUp()
    {
        // Her shadow is hidden for the climb and must be shown again once she is back on the
        // knoll.
        QMakeInvisibleByName(TheTansyScript.TansysShadow);
        MoveTansyToPosition(new Vector3(-4.933383f, 3.773355f, 22));
        QHalfInteractAnim();
        // The gannet's layer is set while she is still hidden, so she appears already sorted
        // behind Tansy.
        QInvokeFunctionCalls(nameof(FunctionCalls.SortGannetToThree));
        GannetPlays("Alt2");
        QueueChangeActiveSide(QuayObjects.Gannet, "Left");
        QWait(0.1f);
        QMakeVisibleByName(QuayObjects.Gannet);
        QWait(0.7f);
        MoveTansyToPosition(QuayPlaces.OnKnoll);
        QMakeVisibleByName(TheTansyScript.TansysShadow);
    }

    private void ShowHerRound()
    {
        QAnimForProtagonist("RightDownward");
        QWait(0.2f);
        QAnimForProtagonist("SMAlt1");
        QWait(0.2f);
        QueueFocusOnTansy();
        Say(3175);
        QWait(0.5f);
        Say(3176, 3177, 3178, 3179);
        QPose(QuayObjects.HatInNest, "Interact", 0.5f);
        QMakeInvisibleByName(QuayObjects.HatInNest);
        CollectToInventory(ItemNames.Hat);
        theCalls.QueueRemoveFromInventory(ItemNames.Gannet);
        // RestoreGannet reads this to keep both hat and gannet out of sight on later visits.
        QSetFlag(QuayFlags.GannetInNest);
        // Ends the search, so a look no longer brings up the thought and Interact goes on to the
        // base behaviour.
        QSetFlag(QuayFlags.LookingForNest, false);
    }

    private void LeaveHerToSettle()
    {
        QWait(0.5f);
        Say(3180, 3181);
        GannetPlays("ModifiedTalk");
        QWait(0.5f);
        QAnimForProtagonist("SMAlt3");
        GannetPlays("SecondModifiedInteract");
        QWait(2);
        QMakeInvisibleByName(QuayObjects.Gannet);
    }
}
