namespace Farrowby.Game.Rooms.Act1.Cabin;

/// <summary>The door to the quay, bolted on the inside.</summary>
public sealed class CabinDoorScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(GetFlag(CabinFlags.DoorOpen) ? 3270 : 3269);

    public override void Interact()
    {
        if (GetFlag(CabinFlags.DoorOpen))
        {
            QLevelLoad(Level.DovazuveQuay);
            return;
        }

        MoveTansyToPosition(OnFloor(-0.6f, -4.14f));
        QBlockTouch();
        QAnimForProtagonist("Upward");
        QInteractAnim();
        QueueDoStepBackwardsToPositionWithSize(OnFloor(-0.6f, -4.95f), 0.882f, 0.5f);
        QAnimForProtagonist("Upward");
        QSetFlag(CabinFlags.DoorOpen);
        QAnimForObjectName("Interact", CabinObjects.Door);
        QueueDoDoorSound();
        QWait(0.8f);
        QInvokeInOI(nameof(StandOpen));
        Say(5121);
        QUnblockTouch();
    }

    /// <summary>Swung open, the door is out of sight and the whole doorway is the way out, as on any later visit.</summary>
    public void StandOpen()
    {
        Get<Animator>()?.Enabled = false;
        Owner.LocalScale = Vector3.One;
        Get<Visual>()?.Enabled = false;
    }
}

/// <summary>The horseshoe over the door.</summary>
public sealed class CabinHorseShoeScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3286);

    public override void Interact()
    {
        QBlockTouch();
        TurnAndSay(3285);
        MoveTansyToPosition(OnFloor(-0.71f, -4.11f));
        QAnimForProtagonist("LeftUpward");
        QWait(0.1f);
        QAnimForProtagonist("MAlt3");

        // The jump's clip has the shoe in her fist from its top, 0.6 s in, and ends at 1.1 s, when it goes into the satchel. The
        // gesture's own step lasts a tenth of a second and the queue takes a few frames more, so the waits fall short by that.
        QWait(0.45f);
        QMakeInvisibleByName(ItemNames.Horseshoe);
        QWait(0.5f);
        QueuePlop();
        theCalls.QueueCollectToInventory(ItemNames.Horseshoe);
        QSetFlag(CabinFlags.HorseshoeInvisible);
        QAnimForProtagonist("Downward");
        QUnblockTouch();
    }
}
