/*
 * Answers for the village's scenery: most places just speak fixed lines, while the gravestones
 * share a base class that turns Tansy, reads out the subclass's Epitaph and records the reading.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

public sealed class GVillageBakeryScript() : DescribedHotspot(4224)
{
    public override void Interact() => Say(4225);
}

public sealed class GVillageStallScript() : DescribedHotspot(4222)
{
    public override void Interact() => Say(4223);
}

public sealed class GVillageRoundhousesScript() : DescribedHotspot(4234);

public sealed class GVillageTombScript() : DescribedHotspot(4245, 4246, 4247)
{
    public override void Interact() => Say(4248);
}

/// <summary>A stone to be read. Those with a flag count towards an achievement.</summary>
public abstract class Gravestone(string? readFlag) : ObjectInteractive
{
    protected abstract int[] Epitaph { get; }

    public override void Examine()
    {
        TurnAndSay(Epitaph);
        // A stone without a flag is read out and nothing more. For the others the check runs at
        // each reading, so the last of them completes the set.
        if (readFlag is not null)
        {
            SetFlag(readFlag);
            CheckAllGravestones();
        }
    }

    public override void Interact() => Say(4237, 4238);
}

public sealed class GVillageFancyGravestoneScript() : Gravestone(Flags.FancyGravestoneRead)
{
    /// <summary>
    /// Three lines before the will is won, only the first of them afterwards.
    /// </summary>
    protected override int[] Epitaph => GetFlag(Flags.GotWill) ? [4239] : [4239, 4240, 4241];
}

public sealed class GVillageFlimsyGravestoneScript() : Gravestone(Flags.FlimsyGravestoneRead)
{
    protected override int[] Epitaph => [4242, 4243];
}

public sealed class GVillageSmallGravestoneScript() : Gravestone(Flags.SmallGravestoneRead)
{
    protected override int[] Epitaph => [4235, 4236];
}

public sealed class GVillageOldGravestoneScript() : Gravestone(readFlag: null)
{
    protected override int[] Epitaph => [4244];
}
