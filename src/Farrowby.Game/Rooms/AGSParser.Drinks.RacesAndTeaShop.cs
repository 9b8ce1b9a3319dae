/*
 * Carries a drink order from the player's choice to the inventory. AddInventoryAndCheck turns away
 * a drink already held; otherwise it stores the name in a setting and opens a yes/no dialogue.
 * ServeDrink, after a delay, or CavendishDrink, at once, then runs GetDrink, which reads the name
 * back, queues the scene for the place and reopens the dialogue there. The name must therefore be
 * stored before GetDrink runs.
 */
using Farrowby.Game.Rooms.Act1.Races;

namespace Farrowby.Game.Dialogue;

// Ordering a drink, from Lucky at the races or from Nancy in the tea shop.
public sealed partial class AGSParser
{
    private const string CurrentDrink = "currentDrink";
    private const string NancyDialogue = "dNancy_root";

    private bool IsAtRaces => World.Level == Level.Races;

    private string BarDialogue => IsAtRaces ? RacesObjects.LuckyDialogue : NancyDialogue;

    public void AddInventoryAndCheck(string toAdd)
    {
        // The cleaned name serves both the inventory check and the setting, so what is looked up
        // here is also what is collected later.
        var drink = WithoutTansy(toAdd.Trim());
        if (theCalls.ObjectIsInInventory(drink))
        {
            theCalls.QueueDisplayStringWithNumber(433);
            theCalls.QueueDoDialogue(BarDialogue);
        }
        else
        {
            theAppInfos.SetSettingsString(CurrentDrink, drink);
            theCalls.DoDialogue("dDrink_yesno");
        }
    }

    /// <summary>
    /// Outside the tea shop this falls back to Lucky, whereas BarDialogue falls back to Nancy
    /// outside the races; the two agree in those two levels only.
    /// </summary>
    public void GoBackToDialogue() => GotoDialogue(World.Level == Level.TeaShop ? NancyDialogue : RacesObjects.LuckyDialogue);

    public void ServeDrink()
    {
        theCalls.BlockTouchEvents();
        theGui.StopDisplayOfAnything();
        if (IsAtRaces)
        {
            theCalls.DoAnimationForObject("Interact", RacesObjects.Lucky);
        }

        // Touch was blocked above and is not released here; GetDrink queues the release at its
        // end.
        CallAfter(nameof(GetDrink), IsAtRaces ? 0.7f : 0.3f);
    }

    public void CavendishDrink()
    {
        theCalls.DoAnimationForObject("Interact", nameof(Racer.Cavendish));
        GetDrink();
    }

    public void GetDrink()
    {
        theCalls.QueueBlockTouchEvent();
        // Read now, not when the queue plays, so the steps below are built for the drink stored at
        // this moment.
        var drink = theAppInfos.GetSettingsString(CurrentDrink);
        if (IsAtRaces)
        {
            TasteAtLuckysBar(drink);
        }
        else
        {
            FetchFromNancysCounter(drink);
        }

        theCalls.QueueUnblockTouchEvent();
        theCalls.QueueDoDialogue(BarDialogue);
    }

    /// <summary>
    /// Any other drink gives null, and the tasting then collects it without a verdict line.
    /// </summary>
    private static int? VerdictOn(string drink) => drink switch
    {
        ItemNames.Crab => 4967,
        ItemNames.Houston => 4968,
        ItemNames.Scotch => 4969,
        ItemNames.Tincture => 4970,
        ItemNames.Wheatgrass => 4971,
        _ => null,
    };

    private void TasteAtLuckysBar(string drink)
    {
        theCalls.DoInteractAnimation();
        theCalls.DoSound("glass_slide_bar", RacesObjects.Lucky);
        theCalls.QueueWait(0.5f);
        theCalls.QueueDisplayStringWithNumber(444);
        theCalls.QueueAnimationForProtagonist("RightUpward");
        theCalls.QueueWait(0.1f);
        theCalls.QueueAnimationForProtagonist("Drink");
        theCalls.QueueWait(0.1f);
        theCalls.QueueDisplayStringWithNumber(4965);
        theCalls.QueueWait(0.2f);
        theCalls.QueueAnimationForProtagonist("RightUpward");
        if (VerdictOn(drink) is { } line)
        {
            theCalls.QueueDisplayStringWithNumber(line);
        }

        theCalls.CollectToInventory(drink);
    }

    private void FetchFromNancysCounter(string drink)
    {
        theCalls.MoveTansyToPosition(new Vector3(3, -4.93f, Depth.Heroine));
        theCalls.QueueAnimationForProtagonist("Upward");
        theCalls.QueueDoSoundEffect("drink_pour");
        theCalls.QueueWait(1);
        theCalls.QueueHalflongInteractAnimation();
        theCalls.CollectToInventory(drink);
        theCalls.QueueWait(0.2f);
        theCalls.QueueAnimationForProtagonist("LeftUpward");
        theCalls.QueueDoStepBackwardsToPositionWithSize(new Vector3(4.53f, -5.36f, 21.5f), 0.93f, 0.5f);
        theCalls.QueueDisplayStringWithNumber(445);
    }
}
