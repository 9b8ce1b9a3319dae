/*
 * Drives the static TFGUI transitions through a played session and checks when a cover arrives,
 * which requests it ignores and what colour it keeps. Each test starts a transition, lets the
 * session run for part or all of it, then reads TFGUI's state. A rate is progress per second, so
 * rate 2 takes 0.5 seconds.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class TransitionTests
{
    private readonly GameSession game = Fixture.Play(Fixture.Shed);

    [Theory]
    [InlineData(TFGUI.TransitionTypes.fade, "Fade")]
    [InlineData(TFGUI.TransitionTypes.clockWipe, "ClockWipe")]
    [InlineData(TFGUI.TransitionTypes.iris, "Iris")]
    public void ACoverComesAndGoesInRealTime(TFGUI.TransitionTypes kind, string cover)
    {
        TFGUI.Pause();

        TFGUI.StartTransition(kind, rate: 2f, fadeOut: true);
        game.Wait(0.4f);
        // Asked for at 0.4 of 0.5 seconds, this uncovering must be ignored: the cover still
        // completes by 0.55 seconds.
        TFGUI.StartTransition(kind, rate: 2f, fadeOut: false);
        Assert.False(TFGUI.CurrentTransitionOver());
        game.Wait(0.15f);
        Assert.True(TFGUI.TransitionedOut());
        Assert.NotNull(game.World.Find(cover));

        TFGUI.StartTransition(kind, rate: 2f, fadeOut: false);
        game.Wait(0.55f);
        Assert.False(TFGUI.TransitionedOut());
        Assert.Null(game.World.Find(cover));
    }

    [Fact]
    public void AnInstantUncoverRemovesTheCoverLastUsed()
    {
        TFGUI.StartTransition(TFGUI.TransitionTypes.iris, rate: 8f, fadeOut: true);
        game.Wait(0.2f);

        // The kind differs from the cover in place and no step follows, so the call itself must
        // remove the iris.
        TFGUI.StartTransition(TFGUI.TransitionTypes.clockWipe, rate: 0f, fadeOut: false);

        Assert.Null(game.World.Find("Iris"));
        Assert.True(TFGUI.TransitionedOut());
    }

    [Fact]
    public void AWhiteFadeComesBackFromWhite()
    {
        TFGUI.OverrideTransitionTargetColour(Colour.White);
        TFGUI.StartTransition(TFGUI.TransitionTypes.fade, rate: 8f, fadeOut: true, useBlack: false);
        game.Wait(0.2f);

        // After 0.25 seconds at rate 1, alpha is 1 - 0.25 = 0.75.
        TFGUI.StartTransition(TFGUI.TransitionTypes.fade, rate: 1f, fadeOut: false);
        game.Wait(0.25f);

        Assert.Equal(1f, TFGUI.me!.fade!.Colour.R);
        Assert.Equal(0.75f, TFGUI.me.fade.Alpha, 0.01f);
    }

    [Fact]
    public void ARequestDuringACoverIsIgnoredYetABlackOneDarkensIt()
    {
        TFGUI.OverrideTransitionTargetColour(Colour.White);
        TFGUI.StartTransition(TFGUI.TransitionTypes.fade, rate: 2f, fadeOut: true, useBlack: false);
        game.Wait(0.1f);

        // Rate 8 would finish in 0.125 seconds; the cover is still unfinished 0.2 seconds later,
        // so the first rate holds.
        TFGUI.StartTransition(TFGUI.TransitionTypes.iris, rate: 8f, fadeOut: true);
        game.Wait(0.2f);

        Assert.Equal(0f, TFGUI.me!.fade!.Colour.R);
        Assert.False(TFGUI.CurrentTransitionOver());
        Assert.Null(game.World.Find("Iris"));
        game.Wait(0.3f);
        Assert.True(TFGUI.TransitionedOut());
    }
}
