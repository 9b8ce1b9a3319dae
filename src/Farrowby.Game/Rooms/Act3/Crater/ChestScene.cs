using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>The chest, whose opening brings on the villains and starts the fight.</summary>
public abstract class ChestScene() : DescribedHotspot(4377)
{
    public static Vector3 BehindCover => OnFloor(8.3f, -3.23f);

    /// <summary>The number of the ricochet that <see cref="Shoot"/> plays.</summary>
    public string toShoot { get; set; } = "";

    public override void Interact()
    {
        if (GetFlag(Flags.StandOff))
        {
            return;
        }

        theCalls.ClearPathAndAnimations();
        TFGUI.SetPullTabsActiveState(false);
        SetFlag(Flags.StandOff);
        SetFlag(Flags.ChestOpen);
        QBlockTouch();
        StandOff();
    }

    public void Minigame()
    {
        TFGUI.SetPullTabsActiveState(true);
        SetFlag(Flags.MinigameRunning);
        OpenFire();
        QInvokeInOI(nameof(DeactivateTansyMover));
    }

    public void DeactivateTansyMover() => GetTansyMover()?.Enabled = false;

    public void Shoot()
    {
        if (toShoot.Length > 0)
        {
            ShootSpecificRiochet(toShoot);
        }
    }

    public void ShootSpecificRiochet(string no)
    {
        MakeVisible("Rio" + no);
        Animate("Rio" + no, "Interact");
    }

    protected abstract void StandOff();

    protected abstract void OpenFire();

    protected void QueueLidOpens()
    {
        QMakeInvisibleByName(LidClosed);
        QMakeVisibleByName(LidOpen);
    }

    /// <summary>The Baron brings down the stalactite that plugs nothing, which shows the player the trick.</summary>
    protected void QueueWarningShot()
    {
        QPose(Baron, "ModifiedAppear", 0.2f);
        QPose(Baron, "Alt1", 2.5f);
    }

    /// <summary>Van Zandt climbs while the others go on talking, and the scene goes on when he is up.</summary>
    protected void SendZandtToBridge(string thenOperation)
    {
        QBlockTouch();
        var npcQueue = FindBackgroundObject()!.Add<GeneralGameQueue>();
        if (World.Find(Zandt) is { } zandt)
        {
            MoveNPCFromPositionToGoalNonBlocking(OnFloor(-0.53f, -0.397f), zandt, npcQueue);
        }

        QWaitInQ(0.5f, npcQueue);
        QAnimForObjectNameInQ("RightDownward", Zandt, npcQueue);
        QWaitInQ(0.5f, npcQueue);
        QAnimForObjectNameInQ("ModifiedIdle", Zandt, npcQueue);
        QueueInvokeInThisObjectInQueue(thenOperation, npcQueue);
    }
}
