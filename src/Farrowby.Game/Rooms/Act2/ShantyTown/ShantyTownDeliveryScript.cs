/*
 * Lets the magazine be taken by hand or by using the sticker on it. Both ways go through Collect,
 * whose flag keeps ShantyTownBG from showing it again.
 */
namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>Nancy's magazine, left in the road.</summary>
public sealed class ShantyTownDeliveryScript() : DescribedHotspot(3706)
{
    private static readonly Vector3 BesideIt = OnFloor(-9.386f, -7.397f);

    public override void Interact()
    {
        BeginSceneAt(BesideIt, "LeftDownward");
        Say(3707, 3708);
        Collect();
        QWait(1);
        Say(3709);
        QUnblockTouch();
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.Sticker)
        {
            Say(2537);
            return;
        }

        BeginSceneAt(BesideIt, "LeftDownward");
        Collect();
        QWait(2);
        // Queued so that the magazine is collected before the recipe runs. DoUse also releases
        // touch, which this path does not do itself.
        QInvokeInOI(nameof(DoUse));
    }

    public void DoUse()
    {
        Recipes.DoctorTheMagazine();
        QUnblockTouch();
    }

    private void Collect()
    {
        CollectToInventory();
        QSetFlag(Shanty.CollectedDelivery);
    }
}
