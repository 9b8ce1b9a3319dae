namespace Farrowby.Game.Dialogue;

// The pointer as a hand that shows the way, over exits and side sliders.
public sealed partial class Gui
{
    private ObjectInteractive? ExitsOI;

    public Picture? HandUpCursor { get; set; }

    public Picture? HandLeftUpCursor { get; set; }

    public Picture? HandLeftCursor { get; set; }

    public Picture? HandLeftDownCursor { get; set; }

    public Picture? HandDownCursor { get; set; }

    public Picture? HandRightDownCursor { get; set; }

    public Picture? HandRightCursor { get; set; }

    public Picture? HandRightUpCursor { get; set; }

    /// <summary>The exit that was just clicked, which shows no hand until this is emptied.</summary>
    public string ExitClicked { get; set; } = "";

    public void SetPointerLeft()
    {
        theCalls.ResetActiveItemInInventory();
        ChangeCursorTexture(HandLeftCursor, x: 0);
    }

    public void SetPointerRight()
    {
        theCalls.ResetActiveItemInInventory();
        ChangeCursorTexture(HandRightCursor, x: 1);
    }

    /// <summary>Begins to point the way of an exit, or with null stops.</summary>
    public void PointToObject(SceneObject? o)
    {
        if (o is null)
        {
            StopPointing();
        }
        else if (Pointer.currentCursorName.Length == 0 && !BackgroundEventsClass.AnythingIsBlocked())
        {
            ExitsOI = o.Get<ObjectInteractive>();
            Pointer.isExitCursor = ExitsOI is not null && o.Name != ExitClicked;
        }
    }

    /// <summary>Shows the hand for the exit's angle, which turns anticlockwise from straight up.</summary>
    public void ChangeExitPointerToVector()
    {
        var hand = ExitsOI.IfAlive()?.ExitVector.Z switch
        {
            null => null,
            < 30 or >= 330 => HandUpCursor,
            < 60 => HandLeftUpCursor,
            < 120 => HandLeftCursor,
            <= 150 => HandLeftDownCursor,
            < 210 => HandDownCursor,
            < 240 => HandRightDownCursor,
            < 300 => HandRightCursor,
            _ => HandRightUpCursor,
        };
        if (hand is not null && MouseInUse)
        {
            World.Input.Cursor.Show(hand, hand.Size / 2);
        }
    }

    private void StopPointing()
    {
        Pointer.isExitCursor = false;
        if (Pointer.lastTexture is { } before)
        {
            ChangeCursorTexture(before);
        }
        else
        {
            ChangeToRegularCursor();
        }
    }

    private void AimExitPointer()
    {
        if (!Pointer.isExitCursor)
        {
            return;
        }

        if (theMode == activeMode.Nothing && !BackgroundEventsClass.AnythingIsBlocked())
        {
            ChangeExitPointerToVector();
        }
        else
        {
            StopPointing();
        }
    }
}
