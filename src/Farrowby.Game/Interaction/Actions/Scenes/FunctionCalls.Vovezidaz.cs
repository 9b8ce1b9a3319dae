/*
 * Holds cues that show, hide, move and animate scene objects named by string. Some act at once,
 * while the Queue methods add steps to be played in order. The longest path starts in
 * DroppedJugAppear, which swaps one Rira object for another and queues his run, with RiraSwitch
 * partway and FadeRiraOut at its end, which in turn schedules HideRira2. Steps run late by name
 * must allow for a room that has changed meanwhile.
 */
namespace Farrowby.Game.Interaction;

// Scene actions of Vovezidaz beach, the village and the clearing.
public sealed partial class FunctionCalls
{
    private const string RunningRira = "Rira2";
    private const string ElMono = "ElMono";
    private const string ForestPath = "Path";

    public void TreePushFail() => DoAnimationForObject(InteractString, ForestPath);

    public void TreePushSucceed() => DoAnimationForObject("Appear", ForestPath);

    /// <summary>
    /// With the Exit tag the path counts as an exit for IsExit in BackgroundEventsClass.
    /// </summary>
    public void EnablePathInVB()
    {
        ChangeTagOfObject(ForestPath, Tags.Exit);
        ActivateWalkwayGroup("RemoteWalkway");
    }

    /// <summary>
    /// If MakeScroll is not found, the whole assignment is skipped.
    /// </summary>
    public void EnableScrollButton() => Find<TFGUIOverlayHotspot>("MakeScroll")?.Enabled = true;

    public void MoveGeyser()
    {
        MakeVisible("gesyer_fore_tansy");
        MakeVisible("gesyer_behind_tansy");
        MakeInvisible(TansysShadow);
        SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, "NewScroll");
        SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, "DroppedScroll");
        MakeInvisible("Geyser");
    }

    public void MoveMonoOutInVovezidaz()
    {
        // The container is what moves, but the later hide acts on ElMono himself. The same 8 goes
        // to the move and to CallAfter, so change both together.
        MoveObjectToPosition("ElMonoContainer", new Vector3(-23.06f, -9.33f, 22), 8);
        Find<FunAnimator>(ElMono)?.RepeatRepeatMove();
        CallAfter(nameof(MakeElMonoInvisible), 8);
    }

    public void MakeElMonoInvisible()
    {
        // Tansy may have left the room since he set off.
        if (ProbeObject(ElMono) is not null)
        {
            DoAnimationForObject("ModifiedInteract", ElMono);
            MakeInvisible(ElMono);
        }
    }

    /// <summary>Rira drops his jug and runs off, which shows Tansy the forest path.</summary>
    public void DroppedJugAppear()
    {
        BlockTouchEvents();
        MakeVisible("JugDropped");
        DoAnimationForObject("SMAlt1", RunningRira);
        MakeVisible(RunningRira);
        MakeInvisible("Rira");
        // Without the running Rira only the run is left out; the fade and the unblock are still
        // queued, so the block taken above is released.
        if (ProbeObject(RunningRira) is not null)
        {
            QueueRiraRunningOff();
        }

        QueueInvokeInFunctionCalls(nameof(FadeRiraOut));
        QueueUnblockTouchEvent();
        // This and the flag take effect at once, not after the queued steps.
        MakeInvisible("Jug");
        SetFlag(Flags.KnowForestPath);
    }

    /// <summary>
    /// Checks level and object because it is called from the queue, between the two stretches of
    /// the run.
    /// </summary>
    public void RiraSwitch()
    {
        if (IsInLevel(Level.VovezidazVillage) && Find<Visual>(RunningRira) is { } rira)
        {
            rira.SortingLayer = SortingLayers.BehindTansy;
            rira.SortingOrder = 14;
        }
    }

    public void FadeRiraOut()
    {
        FadeOutObject(RunningRira, 0.7f);
        FadeOutObject("Rira2Shadow50p", 0.7f);
        // The fades take 0.7, so hiding at 2 leaves 1.3 to spare; hiding sooner than 0.7 would cut
        // them short.
        CallAfter(nameof(HideRira2), 2);
    }

    public void HideRira2()
    {
        // Tansy may have left the village since the fade began.
        if (ProbeObject(RunningRira) is not null)
        {
            ChangeAnimationOfObject("Invisible", RunningRira);
            MakeInvisible(RunningRira);
        }
    }

    /// <summary>The helm comes down over Tansy's eyes, and after a pause she pushes it up.</summary>
    public void QueueHelmetLands(float pause)
    {
        // One name picks both the rumble and the sound.
        const string clang = "helmet_fall";
        QueueAnimationWithNameForObjectName("SecondModifiedAppear", ProtagonistName);
        QueueRumbleFile(clang);
        QueueDoSoundEffect(clang, source: TheZeziruruvScript.BirdName);
        QueueWait(pause);
        QueueAnimationWithNameForObjectName(InteractString, ProtagonistName);
    }

    public void QueueFeedFalseGull()
    {
        QueueAnimationForProtagonist("LeftUpward");
        QueueAnimationForProtagonist(InteractString);
        QueueWait(0.3f);
        QueueAnimationWithNameForObjectName(InteractString, "GullB");
    }

    private void QueueRiraRunningOff()
    {
        QueueAnimationWithNameForObjectName("Walk", RunningRira);
        QueueMoveObjectToPosition(RunningRira, new Vector3(-14.5f, -4.93f, 21.5f), 1.3f, size: 0.8f);
        QueueBlockTouchEvent();
        QueueWait(1.3f);
        QueueInvokeInFunctionCalls(nameof(RiraSwitch));
        QueuePose(RunningRira, IdleString, 0.05f);
        QueueBlockTouchEvent();
        QueuePose(RunningRira, "Upward", 0.1f);
        QueuePose(RunningRira, "LeftUpward", 0.1f);
        QueuePose(RunningRira, "Left", 0.1f);
        QueuePose(RunningRira, "Walk", 0.025f);
        // Only X changes from the first stop, -14.5 to -27.2708, so he runs level. The wait of 3
        // is shorter than the move's 3.5, so the fade queued next starts before he arrives.
        QueueMoveObjectToPosition(RunningRira, new Vector3(-27.2708f, -4.93f, 21.5f), 3.5f);
        QueueWait(3);
    }
}
