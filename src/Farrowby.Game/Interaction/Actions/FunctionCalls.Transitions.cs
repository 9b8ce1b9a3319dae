/*
 * Starts screen wipes and level loads, either directly through TFGUI and theBgEvents or as steps
 * of the main queue. DoWipe is the general entry: it sets the drawer's tabs, maps the type's name
 * to a transition and picks the colour. The clock methods that take a rate call TFGUI directly and
 * leave the tabs alone.
 */
namespace Farrowby.Game.Interaction;

// Level loads and screen wipes. A wipe's rate is one over its length in seconds.
public sealed partial class FunctionCalls
{
    private const string ClockWipe = "clock";
    /// <summary>
    /// A rate of 0.2 makes a wipe of 1 / 0.2 = 5 seconds.
    /// </summary>
    private const float SlowWipeRate = 0.2f;

    public void QueueLevelLoad(int l, float additionalTime = 0) => QueueLoad(l, additionalTime, white: false);

    public void QueueWhiteLevelLoad(int l, float additionalTime = 0) => QueueLoad(l, additionalTime, white: true);

    public void DoLevelLoad(int l) => theBgEvents.LoadLevelForApp(l, false, 1);

    /// <summary>Only a fade can be white; the drawer's tabs leave with the picture and return with it.</summary>
    public void DoWipe(string type, float rate, bool fadeOut, bool whiteWipe = false)
    {
        // A wipe in during the room's movie leaves the tabs as they are. Having no room counts as
        // having no movie, and a wipe out hides the tabs in either case.
        if (fadeOut || FindBackgroundClassInteractive() is not { MovieActive: true })
        {
            TFGUI.SetPullTabsActiveState(!fadeOut && ShouldInventoryActivate());
        }

        var kind = TransitionNamed(type);
        // Asking for white with a clock or iris wipe is ignored, and the wipe stays black.
        var white = whiteWipe && kind == TFGUI.TransitionTypes.fade;
        if (white)
        {
            TFGUI.OverrideTransitionTargetColour(Colour.White);
        }

        TFGUI.StartTransition(kind, rate, fadeOut, useBlack: !white);
    }

    public void DoClockWipeOut(float rate) => TFGUI.StartTransition(TFGUI.TransitionTypes.clockWipe, rate, true, useBlack: true);

    public void DoClockWipeIn(float rate) => TFGUI.StartTransition(TFGUI.TransitionTypes.clockWipe, rate, false, useBlack: true);

    public void DoClockWipeIn()
    {
        DoClockWipeIn(SlowWipeRate);
        // Needed here because the overload with a rate bypasses DoWipe and its handling of the
        // tabs.
        TFGUI.SetPullTabsActiveState(ShouldInventoryActivate());
    }

    public void DoWildClockWiping()
    {
        DoWipe(ClockWipe, SlowWipeRate, fadeOut: true);
        CallAfter(nameof(DoClockWipeIn), 0.2f);
    }

    public void QueueClockWipeOut(float t) => QueueWipe(ClockWipe, t, fadeIn: false);

    public void QueueClockWipeIn(float t) => QueueWipe(ClockWipe, t, fadeIn: true);

    /// <summary>
    /// Takes a length in seconds, unlike DoWipe, which takes a rate. WipeRate converts it.
    /// </summary>
    public void QueueWipe(string type, float time, bool fadeIn, bool white = false) => Enqueue(new AnimationStep
    {
        wipeType = type,
        timeForWipe = AnimationStep.WipeRate(time),
        fadeIn = fadeIn,
        whiteWipe = white,
    });

    private static TFGUI.TransitionTypes TransitionNamed(string type)
    {
        // Matches part of the name in any case, so "ClockWipe" gives the clock and "IrisOut" the
        // iris. An unknown or empty name ends as a fade.
        if (type.Contains(ClockWipe, StringComparison.OrdinalIgnoreCase))
        {
            return TFGUI.TransitionTypes.clockWipe;
        }

        return type.Contains("iris", StringComparison.OrdinalIgnoreCase)
            ? TFGUI.TransitionTypes.iris
            : TFGUI.TransitionTypes.fade;
    }

    /// <summary>
    /// The extra time travels in its own field and does not lengthen the fixed pauses around the
    /// step.
    /// </summary>
    private void QueueLoad(int level, float additionalTime, bool white) => Enqueue(new AnimationStep
    {
        levelToLoad = level,
        timeToAddToLoad = additionalTime,
        whiteWipe = white,
        timeBeforeStart = 0.05f,
        timeAfterStart = 0.01f,
    });
}
