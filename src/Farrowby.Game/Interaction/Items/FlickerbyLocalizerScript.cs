/*
 * Chooses what a frame close-up does by the name of the object it sits on. A wrapped frame takes
 * control away, and Talk gives it back after a remark. The plain frame sets its hotspots and is
 * introduced once. Unwrap leads from the first to the second by swapping the items and opening the
 * other overlay.
 */
namespace Farrowby.Game.Interaction.Items;

/// <summary>Runs the frame's close-ups: their lettering, Tansy's first remarks and what their hotspots do.</summary>
public sealed class FlickerbyLocalizerScript : Component
{
    /// <summary>
    /// Looked up at each use and possibly null, in which case the methods here do nothing.
    /// </summary>
    private static FunctionCalls? theCalls => FunctionCalls.lastFunctionCalls;

    protected override void OnStart()
    {
        if (theCalls is not { } calls)
        {
            return;
        }

        ShowTranslatedLettering();
        // "FlickerbyFrameWrappedOverlay" passes this test, "FlickerbyFrameOverlay" only the next
        // one, and "FlickerbyFrameOpenedOverlay" neither.
        if (Name.Contains("Overlay") && Name.Contains("Wrapped"))
        {
            CI();
            calls.ResetActiveItemInInventory();
            CallAfter(nameof(CI), 0.1f);
            CallAfter(nameof(Talk), 1.5f);
        }
        else if (Name.Contains("FrameOverlay"))
        {
            SetFlag();
            IntroduceOnce(calls);
        }

        if (World.Level == Level.Pub)
        {
            BackgroundEventsClass.DeactivateBlockTouchEventsForScript();
        }
    }

    public void SetFlag() => FrameInventoryScript.ChooseHotspots(theCalls);

    /// <summary>Takes control from the player until Tansy has spoken.</summary>
    public void CI()
    {
        theCalls?.BlockTouchEvents();
        theCalls?.MakeCursorInactive();
    }

    public void Talk()
    {
        theCalls?.HideInventory();
        Say(4480);
        // Queued after the line, so control returns once it has been spoken.
        theCalls?.QueueUnblockTouchEvent();
    }

    public void Unwrap()
    {
        if (theCalls is not { } calls)
        {
            return;
        }

        // Nothing here is queued: a click on the ground empties the queue, and the wrapped frame is gone by then.
        calls.RemoveFromInventory(ItemNames.FrameWrapped);
        calls.CollectToInventoryDirectly(ItemNames.Frame);
        calls.CollectToInventoryDirectly(ItemNames.Cloth);
        calls.DoSound("cloth_unwrap");
        calls.UnblockTouchEvents();
        TFGUI.ClearOverlay(flush: false);
        TFGUI.LoadAndShowOverlayFromResources(FrameInventoryScript.Overlay);
    }

    public void Board() => Say(4481, 4482, 4942);

    public void Zandt() => Say(4483);

    public void Champagne() => Say(4484, 4485);

    public void Airship() => Say(4486);

    public void Lear() => Say(4487);

    private void ShowTranslatedLettering()
    {
        var language = PersistentScript.GetStaticSystemLanguage();
        // Only these two languages have lettering to switch on, from an object named "ImageFR" or
        // "ImageES"; if it is missing, nothing changes.
        if (language is "FR" or "ES" && World.Find("Image" + language)?.Get<Image>() is { } lettering)
        {
            lettering.Enabled = true;
        }
    }

    private static void IntroduceOnce(FunctionCalls calls)
    {
        if (calls.GetFlag(Flags.IntroducedFlickerby))
        {
            return;
        }

        calls.QueueWait(0.5f);
        Say(4479);
        // Set through the queue after the remark, so if the queue is emptied first, the
        // introduction is tried again next time.
        calls.QueueSetFlag(Flags.IntroducedFlickerby, true);
    }

    private static void Say(params ReadOnlySpan<int> lines) => theCalls?.QueueLines(lines);
}
