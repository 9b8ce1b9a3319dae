/*
 * Gives Ruzuz's answers asleep and awake, and plays the scene in which the bird wakes him.
 * InteractZeziruruv queues SendBirdIn, OpenGate and WalkIn, in that order, between a block and an
 * unblock. From the queue, WalkIn calls MakeTansyMoveAgain, which frees Tansy and ends his sleep,
 * and then SwitchZorBack, which perches the bird and times its turn towards the shop.
 */
namespace Farrowby.Game.Rooms.Act2.JunkShop;

/// <summary>The shopkeeper, asleep until the bird is sent in.</summary>
public sealed class JunkShopRuzuzScript : ObjectInteractive
{
    private const string Asides = "character";
    private const string Bird = JunkShopObjects.Bird;
    /// <summary>
    /// Time given to the homecoming clip before TurnBirdToShop replaces it; a longer clip would be
    /// cut off.
    /// </summary>
    private const float FlightHomeSeconds = 2.9f;

    /// <summary>
    /// Read from the flag at each use, so his answers change as soon as LetTansyIn clears it,
    /// without reloading the room.
    /// </summary>
    private bool Sleeps => GetFlag(Flags.RuzuzSleeping);

    public override void Examine()
    {
        QAnimForProtagonist("LeftDownward");
        if (Sleeps)
        {
            QDoDialogue(Asides, 36);
        }
        else
        {
            Say(2911);
        }
    }

    public override void Interact()
    {
        if (Sleeps)
        {
            QDoDialogue(Asides, 38);
            return;
        }

        MoveTansyToPosition(OnFloor(-1.968f, -5.031151f), clearPath: true);
        QAnimForProtagonist("LeftDownward");
        QDoDialogue("dRuzuz_root", 1);
    }

    public override void InteractInventory(string activeInventory) => Say(2929);

    public override void InteractZeziruruv(string activeInventory)
    {
        // The scene can play only while he sleeps; once he is awake the bird gets a single line.
        if (!Sleeps)
        {
            Say(4685);
            return;
        }

        // Set at once, before the queue has played, whereas RuzuzSleeping is cleared only in
        // WalkIn. During the scene both flags are set.
        SetFlag(JunkShopFlags.RuzuzWoken);
        ResetActiveItemInInventory();
        QBlockTouch();
        SendBirdIn();
        OpenGate();
        WalkIn();
        QueueAddCommentary("Junk Shop - Open Door");
        QUnblockTouch();
    }

    public void MakeTansyMoveAgain() => JunkShopBG.LetTansyIn(theCalls);

    public void SwitchZorBack()
    {
        JunkShopBG.PerchBird(theCalls);
        Animate(Bird, "SecondModifiedAppear");
        CallAfter(nameof(TurnBirdToShop), FlightHomeSeconds);
    }

    public void TurnBirdToShop() => Animate(Bird, "LeftDownward");

    public void ZorFlyAway()
    {
        QPose(Bird, "Right", 0.1f);
        QAnimForObjectName("Interact", Bird);
        QMoveObject(Bird, new Vector3(8, -2, 21.9f), 2);
    }

    private void SendBirdIn()
    {
        Say(2917, 2918, 2919);
        QPose(Bird, "Interact", 0.5f);
        QPose(Bird, "LeftDownward", 6);
        QAnimForObjectName("RightDownward", Bird);
        QMakeInvisibleByName(JunkShopObjects.Wicker);
        Say(2920);
        QWait(1);
        Say(2921, 2922, 2923, 2924, 2925, 2926);
        QWait(1);
    }

    private void OpenGate()
    {
        QAnimForObjectName("Interact", Name);
        QPose(Bird, "Alt2", 1);
        QSoundEffect("lever_click");
        QWait(0.2f);
        // Hides one gate and shows the other in the same breath, along with the door's sound;
        // OpenShop makes the same swap without the scene.
        QMakeInvisibleByName(JunkShopObjects.GateShut);
        QMakeVisibleByName(JunkShopObjects.GateOpen);
        QueueDoDoorSound();
        QWait(1);
        Say(2927);
    }

    private void WalkIn()
    {
        // Must stay ahead of the walk: until it has run, her mover is off and the picker holds her
        // still.
        QInvokeInOI(nameof(MakeTansyMoveAgain));
        QWait(1);
        MoveTansyToPosition(JunkShopBG.ShopFloor);
        QAnimForProtagonist("DownwardLeft");
        QWait(1);
        QInvokeInOI(nameof(SwitchZorBack));
    }
}
