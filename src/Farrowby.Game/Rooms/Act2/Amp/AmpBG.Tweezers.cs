namespace Farrowby.Game.Rooms.Act2.Amp;

// Tansy's turn. Whatever device moves the tweezers, it is their tip that counts.
public sealed partial class AmpBG
{
    /// <summary>The piece that the tip has touched, whose zones show.</summary>
    private AmpPiece? activeItem;

    /// <summary>The tweezers were only now picked up, so going to another piece is no fault.</summary>
    private bool justTookTweezers = true;

    private TweezerScript? tts => field ??= World.Expect(Tweezers)?.Get<TweezerScript>();

    private void FollowTweezers()
    {
        if (tts is not { Dragging: true } tweezers)
        {
            justTookTweezers = true;
            return;
        }

        var tip = tweezers.KeepWithinLimits();
        if (!tweezers.HoldsPiece && pieces.Find(piece => piece.IsAt(tip)) is { } touched && touched != activeItem)
        {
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
        HideZones();
        activeItem = piece;
        piece.ZonesShown = true;
        DoSound("pluck", EyeGlow);
    }

    private void Judge(AmpPiece piece, AmpZone zone, TweezerScript tweezers)
    {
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
        }
    }

    private void PutTweezersDown()
    {
        HideZones();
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
