/*
 * Matches the button's Interactable to the blocked state each frame. FlashButton only restarts a
 * timer, and OnFrame advances the flash in frames that are unblocked and change no state, so a
 * block pauses it. Both colour changes start from the colours saved when the button was first
 * found.
 */
namespace Farrowby.Game.Ui;

/// <summary>Keeps a button inert while the player has no control, and flashes it on request.</summary>
public sealed class MenuButtonDisabler : Component
{
    private const float FlashRise = 0.5f;
    private const float FlashLength = 2f;

    private Button? theB;
    private ColourSet regular;
    private bool blinkNow;
    private float timeTakenForHighlight;

    /// <summary>Also dims the button while it is inert.</summary>
    public bool alsoChangeTransparency { get; set; }

    public void Initialize()
    {
        if (theB is null && Get<Button>() is { } button)
        {
            theB = button;
            regular = button.Colours;
        }
    }

    public void FlashButton()
    {
        Initialize();
        timeTakenForHighlight = 0f;
        blinkNow = true;
    }

    protected override void OnFrame()
    {
        Initialize();
        if (theB is null)
        {
            return;
        }

        var blocked = BackgroundEventsClass.AnythingIsBlocked();
        // Equal means out of step: blocked yet interactable, or free yet inert.
        if (blocked == theB.Interactable)
        {
            theB.Interactable = !blocked;
            if (alsoChangeTransparency)
            {
                theB.Colours = blocked ? regular with { Normal = regular.Normal.WithAlpha(regular.Normal.A / 2f) } : regular;
            }
        }
        else if (blinkNow && !blocked)
        {
            Flash(theB);
        }
    }

    private void Flash(Button button)
    {
        timeTakenForHighlight += Clock.RealDelta;
        // Rises for 0.5 seconds, holds until 1 and falls to 0 at 2, so the last step restores the
        // regular colour; at 1.75 it is min(3.5, 0.25) = 0.25.
        var glow = Maths.Clamp01(MathF.Min(timeTakenForHighlight / FlashRise, FlashLength - timeTakenForHighlight));
        button.Colours = regular with { Normal = Colour.Lerp(regular.Normal, regular.Highlighted, glow) };
        blinkNow = timeTakenForHighlight < FlashLength;
    }
}
