/*
 * Keeps the cursor pictures at one shared position and lets Show decide which is enabled. A
 * journey starts with SetOff, which resets the progress, and goes on with repeated calls of
 * Approach, which glides, grows the ring and finally swaps in the hotspot's look. Activate and
 * Hide dim or remove the cursor, and the flags of TFConsoleInputModule replace the plain ring with
 * a hand or crosshair. Any picture may be missing; its slot is then skipped.
 */
namespace Farrowby.Game.Input;

/// <summary>The five pictures that mark the gamepad's focus; they move as one, and at most one of them shows.</summary>
internal sealed class FocusCursor
{
    private const float GlideSeconds = 3f;
    private const float SnapDistance = 0.1f;
    private const float ChangeLookDistance = 20f;
    private const float DimAlpha = 0.15f;
    private const float HiddenAlpha = 0.01f;
    private const float HiddenScale = 0.725f;

    private static readonly Vector3 selectorSize = new(0.275f, 0.275f, 1);

    /// <summary>
    /// Sized by None, so None must stay after the kinds that have a picture. Indexing with None
    /// itself is out of range and throws.
    /// </summary>
    private readonly SceneObject?[] objects = new SceneObject?[(int)RelevantCursor.None];
    private RelevantCursor showing = RelevantCursor.None;
    private Vector3 position;
    private float glideProgress;
    private bool dimmed;
    /// <summary>
    /// Set once the hotspot's look has been considered on this journey, so that Approach does not
    /// choose it again.
    /// </summary>
    private bool tookItsLook;
    private bool wasShowingHand;
    private bool wasShowingCrosshair;

    /// <summary>A dimmed cursor still counts as showing.</summary>
    public bool IsShowing => showing != RelevantCursor.None;

    private SceneObject? Ring => this[RelevantCursor.World];

    public SceneObject? this[RelevantCursor kind]
    {
        get => objects[(int)kind];
        set => objects[(int)kind] = value;
    }

    /// <summary>Asking for none only dims a cursor that stays on its hotspot, unless it is a minigame's.</summary>
    public void Activate(RelevantCursor kind, bool focusToTansy)
    {
        // Forgets a look as soon as the module stops asking for it, so that its next appearance
        // counts as new.
        wasShowingHand &= TFConsoleInputModule.ShowHand;
        wasShowingCrosshair &= TFConsoleInputModule.ShowCrosshair;
        if (kind != RelevantCursor.None)
        {
            Show(kind == RelevantCursor.World ? PlainLook() : kind);
        }
        else if (focusToTansy || showing is RelevantCursor.Hand or RelevantCursor.Crosshair)
        {
            Hide();
        }
        else if (IsShowing)
        {
            Tint(DimAlpha);
            dimmed = true;
        }
    }

    /// <summary>The ring is left small and faint, to grow on its way to the next hotspot.</summary>
    public void Hide()
    {
        Show(RelevantCursor.None);
        // Must follow Show, which sets the alpha of all pictures back to 1 if the cursor was
        // dimmed.
        Ring?.LocalScale = selectorSize * HiddenScale;
        Ring?.Get<Image>()?.Alpha = HiddenAlpha;
    }

    public void ShowMinigameLookIfNew()
    {
        // Acts only when a flag has come on since it was last noted, so a look chosen later is not
        // overwritten on each call.
        if ((TFConsoleInputModule.ShowHand && !wasShowingHand) || (TFConsoleInputModule.ShowCrosshair && !wasShowingCrosshair))
        {
            wasShowingHand = TFConsoleInputModule.ShowHand;
            wasShowingCrosshair = TFConsoleInputModule.ShowCrosshair;
            Show(PlainLook());
        }
    }

    public void ForgetLook() => tookItsLook = false;

    public void StartAtIfHidden(Vector2 point)
    {
        // A visible cursor keeps its place, since it should glide from there and not jump.
        if (!IsShowing)
        {
            MoveTo(new Vector3(point, 0));
        }
    }

    /// <summary>Begins the way to a new hotspot, as the plain ring.</summary>
    public void SetOff()
    {
        glideProgress = 0;
        tookItsLook = false;
        Show(PlainLook());
    }

    /// <summary>Glides on, and takes the hotspot's own look when nearly there.</summary>
    public void Approach(Vector2 target, RelevantCursor look, float seconds)
    {
        Glide(target, seconds);
        // A dimmed ring is left alone, or growing would brighten it again.
        if (!dimmed && Ring?.Get<Image>() is { } ring)
        {
            ring.Owner.LocalScale = Vector3.Lerp(ring.Owner.LocalScale, selectorSize, glideProgress);
            ring.Alpha = Maths.Lerp(ring.Alpha, 1, glideProgress);
        }

        // Within 20 units of the target the look changes, once per journey. A look of World keeps
        // whatever SetOff chose, which may be a hand or crosshair.
        if (!tookItsLook && Vector2.Distance(position.XY(), target) < ChangeLookDistance)
        {
            tookItsLook = true;
            if (look != RelevantCursor.World)
            {
                Show(look);
            }
        }
    }

    public void Glide(Vector2 target, float seconds)
    {
        var goal = new Vector3(target, 0);
        // A step of 0.3 seconds adds 0.1, and progress stops at 1 after three seconds. Each step
        // starts from the current position, not from where the journey began, so the cursor closes
        // in well before that.
        glideProgress = Maths.Clamp01(glideProgress + (seconds / GlideSeconds));
        // Within 0.1 of the goal it lands exactly, which ends the endless small steps.
        MoveTo(Vector3.Distance(position, goal) > SnapDistance ? Maths.Slerp(position, goal, glideProgress) : goal);
    }

    /// <summary>
    /// The hand wins if both flags are set.
    /// </summary>
    private static RelevantCursor PlainLook() =>
        TFConsoleInputModule.ShowHand ? RelevantCursor.Hand
        : TFConsoleInputModule.ShowCrosshair ? RelevantCursor.Crosshair
        : RelevantCursor.World;

    private void Show(RelevantCursor kind)
    {
        showing = kind;
        for (var index = 0; index < objects.Length; index++)
        {
            // None equals no index, so it disables all the pictures.
            objects[index]?.Get<Image>()?.Enabled = index == (int)kind;
        }

        // Changing the look ends dimming, for hidden pictures as well, so none comes up faint
        // later.
        if (dimmed)
        {
            Tint(1);
            dimmed = false;
        }
    }

    private void Tint(float alpha)
    {
        foreach (var picture in objects)
        {
            picture?.Get<Image>()?.Alpha = alpha;
        }
    }

    private void MoveTo(Vector3 point)
    {
        position = point;
        // Disabled pictures move too, so a change of look happens on the spot.
        foreach (var picture in objects)
        {
            picture?.Position = point;
        }
    }
}
