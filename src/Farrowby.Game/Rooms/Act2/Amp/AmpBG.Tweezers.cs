/*
 * While neither AiActive nor justDropping is set, RoomFrame calls FollowTweezers, which clamps the
 * tip, makes a newly touched piece the active one and lets Judge act on the zone under the tip.
 * The state that lasts between frames is activeItem, justTookTweezers and the tweezers' own hold
 * on a piece. SetUpBoard must have filled pieces before any of this can find one.
 */
namespace Farrowby.Game.Rooms.Act2.Amp;

// Tansy's turn. Whatever device moves the tweezers, it is their tip that counts.
public sealed partial class AmpBG
{
    /// <summary>The piece that the tip has touched, whose zones show.</summary>
    private AmpPiece? activeItem;

    /// <summary>The tweezers were only now picked up, so going to another piece is no fault.</summary>
    private bool justTookTweezers = true;

    /// <summary>
    /// Keeps the line about an unwinnable board from coming up again on each frame that the tip
    /// stays in the Rescue zone.
    /// </summary>
    private bool noticedRigging;

    /// <summary>
    /// Cached once found; as long as it is null, every use looks again.
    /// </summary>
    private TweezerScript? tts => field ??= World.Expect(Tweezers)?.Get<TweezerScript>();

    /// <summary>Makes the named piece Tansy's choice, as touching it does.</summary>
    public void PlayerTakeObject(string objectName)
    {
        // An unknown name leaves no active piece and hides all zones.
        activeItem = pieces.Find(piece => piece.Name == objectName);
        DeactivateAllExcept(objectName);
    }

    public void DeactivateAllExcept(string objectName) => pieces.ForEach(piece => piece.ZonesShown = piece.Name == objectName);

    public void ActivateAll() => pieces.ForEach(piece => piece.ZonesShown = !piece.Gone);

    private void FollowTweezers()
    {
        // Activity stops here, but activeItem stays, which is why the next pick-up needs
        // justTookTweezers.
        if (tts is not { Dragging: true } tweezers)
        {
            justTookTweezers = true;
            return;
        }

        var tip = tweezers.KeepWithinLimits();
        if (!tweezers.HoldsPiece && pieces.Find(piece => piece.IsAt(tip)) is { } touched && touched != activeItem)
        {
            // With the Sword active, touching the Eye costs a drop, except on the first dragged
            // frame after a pick-up.
            if (activeItem is not null && !justTookTweezers)
            {
                Drop(activeItem);
                return;
            }

            Choose(touched);
        }

        justTookTweezers = false;
        if (activeItem is { } chosen)
        {
            Judge(chosen, chosen.ZoneAt(tip), tweezers);
        }
    }

    private void Choose(AmpPiece piece)
    {
        PlayerTakeObject(piece.Name);
        DoSound("pluck", EyeGlow);
    }

    private void Judge(AmpPiece piece, AmpZone zone, TweezerScript tweezers)
    {
        // Pairs not listed do nothing, such as Rescue with empty tweezers. Danger only cancels the
        // choice until a piece is held.
        switch (zone, tweezers.HoldsPiece)
        {
            case (AmpZone.Attach, false):
                piece.HangOn(tweezers.Owner);
                tweezers.Grip();
                break;
            case (AmpZone.Danger, false):
                HideZones();
                break;
            case (AmpZone.Danger, true):
                Drop(piece);
                break;
            case (AmpZone.Rescue, true) when winnable:
                Save(piece);
                break;
            case (AmpZone.Rescue, true) when !noticedRigging:
                noticedRigging = true;
                DisplayStringWithNumber(9534);
                break;
        }
    }

    private void PutTweezersDown()
    {
        HideZones();
        // Comes before the drag check, so the hold ends even if nothing is being dragged.
        tts?.ResetLowestCurrentPoint();
        if (tts is not { Dragging: true })
        {
            return;
        }

        if (TFConsoleInputModule.SimulateMouse)
        {
            TheBgEvents.StopDraggingGamePad();
        }

        tts.DisableDragging();
        TheBgEvents.SetDraggingObject(null);
    }

    private void HideZones()
    {
        activeItem = null;
        pieces.ForEach(piece => piece.ZonesShown = false);
    }
}
