namespace Farrowby.Game.Interaction;

/// <summary>What keeps the player from acting, asked once a frame so that everyone acts on the same answer.</summary>
internal sealed class BlockingAnswers
{
    private bool? anything;
    private bool? bubble;
    private bool? overlay;
    private bool? choice;

    public bool Bubble => bubble ??= TFGUI.IsBubbleActive();

    public bool Overlay => overlay ??= TFGUI.isAnyOverlayActive();

    public bool Choice => choice ??= TFGUI.IsDialogueChoiceActive();

    public bool Anything => anything ??=
        BackgroundEventsClass.BlockTouchEventsForScript
        || BackgroundEventsClass.blockForLevelChange
        || PersistentScript.InLoadingScene
        || Bubble
        || Overlay
        || Choice
        || Gui.BlockedForAGSParser()
        || Gui.DotDotDotActive;

    public void Forget() => anything = bubble = overlay = choice = null;
}
