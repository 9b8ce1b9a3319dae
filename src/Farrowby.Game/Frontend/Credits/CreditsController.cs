/*
 * Runs the credits in stages: OnStart hides the closer and the back button and schedules
 * StartScroll, which sets the scroll going and activates the closer. A tap on the closer shows the
 * back button for two seconds. GotoVolcano ends it all by handing over to the running CreditsHost,
 * and alreadyGoing makes sure that this happens once.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The end credits: a moving picture while the song begins, then the scroll, which a tap offers to skip.</summary>
public sealed class CreditsController : Component
{
    private const float OpeningSeconds = 17;
    private const float GermanOpeningSeconds = 26;
    private const float SkipperSeconds = 2;

    /// <summary>
    /// Both objects are looked up by name until found, then kept, so later calls reach the same
    /// object.
    /// </summary>
    private SceneObject? closer;
    private SceneObject? skipper;
    private bool alreadyGoing;

    /// <summary>Covers the credits and catches the tap that reveals the back button.</summary>
    private SceneObject? Closer => closer ??= World.Find("Closer");

    private SceneObject? Skipper => skipper ??= World.Find("backButton");

    public void StartScroll()
    {
        PersistentObject.Find<Gui>()?.ChangeToRegularCursor(force: false);
        if (World.Find("Credits")?.Get<TFGUIConstantScroll>() is { } scroller)
        {
            scroller.doScroll = true;
            EnableCloser();
        }
    }

    public void ClickedCloser()
    {
        // Once the host has taken over, a late tap must not bring the back button up again.
        if (!alreadyGoing)
        {
            EnableSkipper();
        }
    }

    public void GotoVolcano()
    {
        if (alreadyGoing || World.FirstRunning<CreditsHost>() is not { } host)
        {
            return;
        }

        // Set only after a host was found, so that a call without one leaves the credits able to
        // try again.
        alreadyGoing = true;
        DisableSkipper();
        DisableCloser();
        host.AfterCredits1();
    }

    public void EnableCloser() => Closer?.Active = true;

    public void DisableCloser() => Closer?.Active = false;

    public void EnableSkipper()
    {
        Skipper?.Active = true;
        // Dropping the pending call restarts the count: taps at 0 and 1.5 seconds keep the button
        // up until 3.5, not 2.
        CancelCalls(nameof(DisableSkipper));
        CallAfter(nameof(DisableSkipper), SkipperSeconds);
    }

    public void DisableSkipper()
    {
        Skipper?.Active = false;

        // Otherwise a gamepad could not call the back button up again.
        if (Closer is { Active: true } cover)
        {
            Focus.Give(cover);
        }
    }

    protected override void OnStart()
    {
        var german = PersistentScript.GetStaticAudioLanguage().Equals(Languages.German, StringComparison.OrdinalIgnoreCase);
        World.Find("ImageParts")?.Get<AnimationPicker>()
            ?.ChangeAnimationState(german ? AnimState.Interact : AnimState.SecondModifiedInteract);
        CallAfter(nameof(StartScroll), german ? GermanOpeningSeconds : OpeningSeconds);
        // The closer goes first, so that DisableSkipper finds it inactive and does not give it the
        // focus.
        DisableCloser();
        DisableSkipper();
        TFGUI.StartTransition(TFGUI.TransitionTypes.fade, rate: 1, fadeOut: false, useBlack: true);
        PersistentObject.Find<Gui>()?.MakeCursorInvisible();
    }
}
