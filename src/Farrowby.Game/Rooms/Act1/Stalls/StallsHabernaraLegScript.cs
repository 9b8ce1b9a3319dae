namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>The only leg in the race, which a sticky horseshoe will slow.</summary>
public sealed class StallsHabernaraLegScript : SabotageSpot
{
    protected override bool IsDone => GetFlag(Flags.HabernaraShoed);

    public override void Examine() => TurnAndSay(3356, 3357);

    public override void Interact() => Say(3358);

    public override void InteractInventory(string activeInventory)
    {
        switch (activeInventory)
        {
            case ItemNames.Horseshoe when IsFixingTheRace:
                Say(3359, 3360);
                break;
            case ItemNames.TarryHorseshoe when IsFixingTheRace:
                ShoeHer();
                break;
            default:
                Refuse(3368, withoutCause: 5763, withCause: 5764);
                break;
        }
    }

    private void ShoeHer()
    {
        BeginSceneAt(OnFloor(2.52f, -4.55f), "RightUpward");
        QHalfInteractAnim();
        QMakeVisibleByName(StallsObjects.HabernarasHorseshoe);

        // The flag comes first: there is no second horseshoe for a game that was closed between the two.
        QSetFlag(Flags.HabernaraShoed);
        theCalls.QueueRemoveFromInventory(ItemNames.TarryHorseshoe);
        Say(3361, 3362, 3363, 3364, 3365, 3366);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(3367);
        QUnblockTouch();
    }
}
