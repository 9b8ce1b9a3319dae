/*
 * Gives the scenery of the stores its lines, walks and exit. Things whose answer depends on the
 * floor derive from QuartermasterHotspot and branch on TansyIsDownstairs. The stairs read Tansy's
 * height themselves, since it picks both the end they send her to and, each frame, the direction
 * of the pointer.
 */
namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>The way out to the promenade.</summary>
public sealed class QuartermasterDoorScript() : DescribedHotspot(3647)
{
    public override void Interact() => LeaveBy(OnFloor(3.29f, -3.017574f), "Upward");
}

/// <summary>The stairs to the gallery, whose pointer shows the way that Tansy would go.</summary>
public sealed class QuartermasterStairsScript() : DescribedHotspot(3557)
{
    private static readonly Vector3 Up = new(0, 0, 320);
    private static readonly Vector3 Down = new(-1, 0, 140);

    /// <summary>
    /// Null when there is no mover. Comparisons with null are false, so a click then starts no walk
    /// and the pointer shows Up.
    /// </summary>
    private float? TansysHeight => GetTansyMover()?.GetPosition().Y;

    public override void Interact()
    {
        // Below 0 she is sent up, above 0.5 she is sent down; in between, at 0.3 for instance, no
        // walk starts.
        if (TansysHeight < 0)
        {
            MoveTansyToPosition(OnFloor(7.425416f, 2.5022f), clearPath: true);
        }
        else if (TansysHeight > 0.5f)
        {
            MoveTansyToPosition(OnFloor(5.134724f, -4.650916f), clearPath: true);
        }
    }

    /// <summary>
    /// Set each frame so that the pointer follows her as she changes floors. It splits at 0 alone,
    /// so 0.3 already shows Down.
    /// </summary>
    protected override void OnFrame() => ExitVector = TansysHeight >= 0 ? Down : Up;
}

/// <summary>The spare anchor, under the stairs.</summary>
public sealed class QuartermasterAnchorScript : QuartermasterHotspot
{
    public override void Examine()
    {
        // In a layout without a gallery this is always true, so only the first line can be heard
        // there.
        if (TansyIsDownstairs)
        {
            TurnAndSay(3567);
        }
        else
        {
            Say(3568);
        }
    }

    public override void Interact() => Say(3569);
}

/// <summary>The town's one cannon.</summary>
public sealed class QuartermasterCannonScript() : DescribedHotspot(3555)
{
    public override void Interact() => Say(3556);
}

/// <summary>The racks of charts.</summary>
public sealed class QuartermasterCartographyScript() : DescribedHotspot(3560, 3561, 3562)
{
    public override void Interact() => Say(3563);
}

/// <summary>The gallery's long shelves of rope, lamps and tar.</summary>
public sealed class QuartermasterChandleryScript : ObjectInteractive
{
    public override void Examine()
    {
        // Takes X from the point that was clicked and keeps height and depth fixed, so she faces
        // the right stretch of the long shelves.
        TansyLookingDirection(new Vector3(LastHit.Point.X, 3.18f, 21.9f));
        Say(3541, 3542);
    }

    public override void Interact() => Say(3543);
}

/// <summary>A drawer for everything.</summary>
public sealed class QuartermasterDrawersScript : ObjectInteractive
{
    public override void Examine() => Say(3564);
}

/// <summary>Melly's bed.</summary>
public sealed class QuartermasterHammockScript() : DescribedHotspot(3558)
{
    public override void Interact() => TurnAndSay(3559);
}

/// <summary>The case of navigator's instruments.</summary>
public sealed class QuartermasterNauticalScript : QuartermasterHotspot
{
    public override void Examine() => TurnAndSay(TansyIsDownstairs ? [3537, 3538] : [3539]);

    public override void Interact() => Say(3540);
}

/// <summary>Either rack of postcards.</summary>
public sealed class QuartermasterPostcardsScript : QuartermasterHotspot
{
    public override void Examine()
    {
        if (!TansyIsDownstairs)
        {
            Say(3574);
            return;
        }

        // Both racks share this class, and a 1 anywhere in the object's name selects the spot at
        // 4.82; any other name gets the one at -0.876. Renaming a rack can therefore change where
        // she stands.
        BeginSceneAt(Name.Contains('1') ? OnFloor(4.82f, -3.5f) : OnFloor(-0.8760165f, -3.186671f), "RightUpward");
        Say(3570, 3571);
        QAnimForProtagonist("LeftDownward");
        QWait(0.5f);
        Say(3572, 3573);
        QUnblockTouch();
    }

    public override void Interact() => Say(3575);
}

/// <summary>Melly's end of the spyglass.</summary>
public sealed class QuartermasterTelescopeScript() : DescribedHotspot(3523)
{
    public override void Interact() => Say(3524);
}

/// <summary>The till.</summary>
public sealed class QuartermasterTillScript() : DescribedHotspot(3565)
{
    public override void Interact() => Say(3566);
}
