/*
 * Holds the pieces of the hoard that are remembered once looked at. Examine runs the piece's own
 * Describe and then MarkExamined, which sets the flag given to the constructor and checks the
 * achievement. Interact does the same unless a piece overrides it, as the book, the litter and the
 * sled do.
 */
namespace Farrowby.Game.Rooms.Act2.Treehouse;

/// <summary>A piece of the hoard that is remembered once admired. Seven of them make an achievement.</summary>
public abstract class Treasure(string examinedFlag) : ObjectInteractive
{
    public override void Examine()
    {
        Describe();
        MarkExamined();
    }

    public override void Interact() => Examine();

    /// <summary>
    /// Only speaks the lines. Examine does the marking afterwards, so an override need not touch
    /// the flag.
    /// </summary>
    protected abstract void Describe();

    protected void MarkExamined()
    {
        // Must come before the check, or the last piece examined would not be counted.
        SetFlag(examinedFlag);
        CheckAllTreehouseGoods();
    }
}

/// <summary>The Professor's book.</summary>
public sealed class TreehouseBookScript() : Treasure(Flags.TreehouseExaminedBook)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(0.43f, -4.42f), "Left");
        CollectToInventoryCrouch();
        // Before her remarks, so that a game closed during them cannot leave her with the book and without the flag.
        QSetFlag(Flags.HasBook);
        FaceAndSay("Downward", 3849, 3850);
        // Called directly because this Interact does not go through Examine. The book's flag is
        // not one that CheckAllTreehouseGoods asks for, so the achievement can be had without it.
        MarkExamined();
        QUnblockTouch();
    }

    protected override void Describe() => TurnAndSay(3848);
}

public sealed class TreehouseBustScript() : Treasure(Flags.TreehouseExaminedBust)
{
    protected override void Describe() => TurnAndSay(3832);
}

public sealed class TreehouseGrailScript() : Treasure(Flags.TreehouseExaminedGrail)
{
    protected override void Describe() => TurnAndSay(3831);
}

public sealed class TreehouseSinkScript() : Treasure(Flags.TreehouseExaminedSink)
{
    protected override void Describe() => TurnAndSay(3833);
}

public sealed class TreehousePaintingsScript() : Treasure(Flags.TreehouseExaminedPaintings)
{
    protected override void Describe() => FaceAndSay("Left", 3827, 3828);
}

public sealed class TreehousePianolaScript() : Treasure(Flags.TreehouseExaminedPianola)
{
    protected override void Describe() => FaceAndSay("Left", 3829, 3830);
}

public sealed class TreehouseLitterScript() : Treasure(Flags.TreehouseExaminedLitter)
{
    public override void Interact()
    {
        if (PersistentScript.NoExamineButton && !GetFlag(Flags.TreehouseExaminedLitter))
        {
            Examine();
        }
        else
        {
            Say(3837);
        }
    }

    protected override void Describe()
    {
        TurnAndSay(3834);
        QWait(0.5f);
        Say(3835);
        QWait(0.5f);
        Say(3836);
    }
}

public sealed class TreehouseSledScript() : Treasure(Flags.TreehouseExaminedSled)
{
    public override void Interact()
    {
        // Unlike the litter, this does not look at the flag: with no examine button each press
        // describes the sled again.
        if (PersistentScript.NoExamineButton)
        {
            Examine();
        }
        else
        {
            Say(3825, 3826);
        }
    }

    protected override void Describe() => TurnAndSay(3824);
}
