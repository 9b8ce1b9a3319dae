/*
 * Sets up the pier's four booths and their signs. Using a booth walks Tansy out through LeaveBy at
 * a door point, and ArriveFrom in PierBG brings her back at the same x and y, so the two sets of
 * numbers must be changed together. Three of the signs build on BoothSign and supply only their
 * flags, lines and hint; the sign of the memory booth is a plain description.
 */
namespace Farrowby.Game.Rooms.Act3.Pier;

public sealed class PierMemoryScript() : DescribedHotspot(3986)
{
    public override void Interact() => LeaveBy(new Vector3(-2.35f, -1.81f, 21.5f), "LeftUpward");
}

public sealed class PierHorrorScript() : DescribedHotspot(3990)
{
    public override void Interact() => LeaveBy(new Vector3(2.52f, -0.4f, 21.5f), "LeftUpward");
}

public sealed class PierLoveScript() : DescribedHotspot(3996)
{
    public override void Interact() => LeaveBy(new Vector3(5.953f, 0.253f, 21.5f), "Upward");
}

public sealed class PierShameScript() : DescribedHotspot(4000)
{
    public override void Interact() => LeaveBy(new Vector3(8.585f, -0.492f, 21.5f), "RightUpward");
}

public sealed class PierSignMemoryScript() : DescribedHotspot(3984, 3985);

/// <summary>A sign that also gives a hint, once Tansy has been inside its booth and come out with nothing mended.</summary>
public abstract class BoothSign(string visited, string solved, params int[] description) : DescribedHotspot(description)
{
    public override void Examine()
    {
        base.Examine();
        // Both flags are read on each look. For the love sign, 3995 follows the description when
        // BeenTunnelOfLove is set and MonoLove is not; before the visit, or once the booth is
        // solved, only the description is given.
        if (GetFlag(visited) && !GetFlag(solved))
        {
            Nudge();
        }
    }

    protected abstract void Nudge();
}

public sealed class PierSignHorrorScript() : BoothSign(Flags.BeenChamberOfHorrors, Flags.MonoFear, 3987)
{
    protected override void Nudge() => Say(3988, 3989);
}

public sealed class PierSignLoveScript() : BoothSign(Flags.BeenTunnelOfLove, Flags.MonoLove, 3993, 3994)
{
    protected override void Nudge() => Say(3995);
}

public sealed class PierSignShameScript() : BoothSign(Flags.BeenWalkOfShame, Flags.MonoShame, 3997, 3998)
{
    protected override void Nudge() => Say(3999);
}
