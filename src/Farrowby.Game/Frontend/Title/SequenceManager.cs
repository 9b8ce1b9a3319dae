/*
 * StreamAndSpawnSequence creates one handler, which lives as long as the title and steps through
 * its states in OnFrame. It notes the active state of each interface child it hides, so that all
 * can be put back as they were. That happens in TidyUpRightNow or when the handler is destroyed,
 * whichever comes first. The fade from black runs beside the states and does not depend on them.
 */
namespace Farrowby.Game.Frontend;

/// <summary>Fades the title in from black and keeps the game's interface out of sight while it shows.</summary>
public sealed class SequenceManager : Component
{
    public const string TitleSequence = "IntroSequence";

    private const float FadeSeconds = 0.6f;
    private const float BlackoutGoneAfter = 1;

    private static readonly RunLocal<SequenceManager?> Active = new();

    /// <summary>
    /// Holds each hidden child with its earlier active state, in the order of hiding, which also
    /// decides what the lookups by name find first.
    /// </summary>
    private readonly OrderedDictionary<SceneObject, bool> ActivityRestorationState = [];
    private Visual? fadingBlackout;
    private float startTime;
    /// <summary>
    /// A request to end that is heeded only while displaying; one made earlier waits until that
    /// state is reached.
    /// </summary>
    private bool bClear;
    private SceneObject? current;

    /// <summary>How far the handler has come; it never goes back.</summary>
    public enum StateProcess
    {
        Init,
        Loading,
        Displaying,
        Restoring,
    }

    public static SequenceManager? currentlyActive => Active.Value.IfAlive();

    public static string CurrentTarget => currentlyActive?.Target ?? "";

    public string Target { get; private set; } = "";

    public StateProcess state { get; private set; }

    public static void StreamAndSpawnSequence(string o, bool fading)
    {
        // While a handler lives, a second call does nothing. Two of them would both record the
        // interface, and the later one would note hidden children as inactive.
        if (currentlyActive is not null)
        {
            return;
        }

        var world = World.Current;
        var handler = Active.Value = world.Create("SequenceHandlerFor:" + o).Add<SequenceManager>();
        var blackout = Blackout.Reset(shown: fading);
        handler.Target = o;
        handler.fadingBlackout = fading ? blackout : null;
        handler.startTime = world.Clock.Time;
        if (PersistentScript.TouchPlatform)
        {
            TFConsoleInputModule.ClearPointerMess();
        }

        NewsStarScript.Find()?.DoStart();
    }

    /// <summary>Gives the interface back and ends the handler.</summary>
    public static void TidyUpRightNow()
    {
        // Restoring comes first so that the interface is back when this returns. The destruction
        // restores again, but finds the table empty.
        currentlyActive?.RestoreCanvasChildren();
        currentlyActive?.Owner.Destroy();
    }

    public static void ClearSequence() => currentlyActive?.bClear = true;

    public SceneObject? GetTFGUIObject() => FirstHidden(name => name.Contains("FarrowbyGUI"));

    /// <summary>
    /// Takes the first hidden name with SUBTITLES in it, passing over those that also contain
    /// poken.
    /// </summary>
    public SceneObject? GetSubs() => FirstHidden(name => name.Contains("SUBTITLES") && !name.Contains("poken"));

    public SceneObject? GetCommentary() => FirstHidden(name => name.Contains("CommentaryContainer"));

    protected override void OnFrame()
    {
        FadeFromBlack();
        if (Target.Length == 0)
        {
            return;
        }

        switch (state)
        {
            // One frame passes before the title is looked up, so the interface is hidden on the
            // handler's second frame.
            case StateProcess.Init:
                state = StateProcess.Loading;
                break;
            case StateProcess.Loading:
                current = World.Find(TitleSequence);
                HideCanvasChildren();
                state = StateProcess.Displaying;
                break;
            // The title also counts as over when its object is destroyed, switched off or was not
            // found at all.
            case StateProcess.Displaying when bClear || current.IfAlive() is not { ActiveInScene: true }:
                bClear = false;
                state = StateProcess.Restoring;
                break;
        }
    }

    /// <summary>When the title starts over, its next handler must not take the hidden state for the proper one.</summary>
    protected override void OnDestroyed() => RestoreCanvasChildren();

    private static bool StaysVisible(SceneObject child) =>
        child.Tag is Tags.Background or Tags.Light or Tags.Persistent or Tags.OverTitle
        || child.Name.Contains(TFGUI.ObjectName)
        || child.Name.Contains("Event");

    private void FadeFromBlack()
    {
        if (fadingBlackout.IfAlive() is not { } black)
        {
            return;
        }

        var age = Clock.Time - startTime;
        // Opacity falls from 1 to 0 over 0.6 seconds and stands at one half after 0.3. The
        // blackout itself is switched off only after a full second.
        black.Tint = Colour.White.WithAlpha(Maths.SmoothStep(1, 0, age / FadeSeconds));
        if (age >= BlackoutGoneAfter)
        {
            black.Enabled = false;
            fadingBlackout = null;
        }
    }

    private void HideCanvasChildren()
    {
        // The list is complete before the first child is switched off, so the changes cannot
        // disturb the walk.
        foreach (var child in TFGUI.me?.Owner.Children.Where(child => !StaysVisible(child)).ToList() ?? [])
        {
            // Children that were inactive already are noted too, and so are not switched on by the
            // restoring.
            ActivityRestorationState[child] = child.Active;
            child.Active = false;
        }
    }

    private void RestoreCanvasChildren()
    {
        foreach (var (child, wasActive) in ActivityRestorationState)
        {
            // A child may have been destroyed while the title showed.
            child.IfAlive()?.Active = wasActive;
        }

        // With the table emptied, a later restore cannot overwrite what the game has changed
        // since.
        ActivityRestorationState.Clear();
    }

    private SceneObject? FirstHidden(Func<string, bool> matches) =>
        ActivityRestorationState.Keys.FirstOrDefault(hidden => hidden.IsAlive() && matches(hidden.Name));
}
