using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>A stalactite in the roof.</summary>
public abstract class HangingStalactite(int laterLook) : CraterHotspot
{
    public override void Examine()
    {
        TurnAndSay(GetFlag(Flags.FirstStalactiteSeen) ? laterLook : 4372);
        SetFlag(Flags.FirstStalactiteSeen);
    }

    public override void Interact() => Say(4370);

    public override void InteractInventory(string activeInventory)
    {
    }
}

/// <summary>One that hangs over a vent. Whoever is not dazzled shoots at the ray's glint on it, and brings it down.</summary>
/// <param name="clip">Aims the ray here, and makes a villain shoot here.</param>
/// <param name="balkingClip">A villain takes aim, and is called off.</param>
public abstract class TargetStalactite(int laterLook, string ventFlag, string clip, string balkingClip)
    : HangingStalactite(laterLook)
{
    private bool IsLastOne => new[] { Flags.Vent0Filled, Flags.Vent2Filled, Flags.Vent3Filled }.Count(IsDown) == 2;

    public override void Interact()
    {
        if (!RayIsOn || IsDown(ventFlag))
        {
            base.Interact();
            return;
        }

        AimRay(clip);
        QWait(1);
        QBlockTouch();
        if (IsLastOne && !IsDistracted(Zandt))
        {
            ZandtSeesThroughIt();
        }
        else if (!Villains.All(IsDistracted))
        {
            DrawFire();
        }

        QUnblockTouch();
    }

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Locket && RayIsOn)
        {
            Interact();
        }
    }

    protected virtual void DrawFire()
    {
        QueueIfWatchful(Baroness, clip);
        QWait(0.1f);
        QueueIfWatchful(Baron, clip);
        QWait(0.2f);
        QueueIfWatchful(Zandt, clip);
        DisableCollider(Name);
    }

    private bool IsDown(string vent) => GetFlag(vent) || (vent == Flags.Vent3Filled && GetFlag(Flags.Vent3NearlyFilled));

    private void ZandtSeesThroughIt()
    {
        QueueIfWatchful(IsDistracted(Baron) ? Baroness : Baron, balkingClip);
        QWait(0.5f);
        Say(4623);
        QWait(0.5f);
        QueueIfWatchful(Baroness, "SMAlt3");
        QWait(0.1f);
        QueueIfWatchful(Baron, "SMAlt3");
        QWait(0.2f);
        QPose(Zandt, "SMAlt3");
        QInvokeFunctionCalls(nameof(FunctionCalls.DeactivateLightray));
        QWait(0.5f);
        Say(5075);
    }

    private void QueueIfWatchful(string villain, string animation)
    {
        if (!IsDistracted(villain))
        {
            QAnimForObjectName(animation, villain);
        }
    }
}

/// <summary>The one that hangs over nothing, and that the Baron shoots to make a point.</summary>
public sealed class VCStalactite1Script() : HangingStalactite(4371);

/// <summary>Over the left vent.</summary>
public sealed class VCStalactite2Script() : TargetStalactite(4369, Flags.Vent0Filled, "Alt1", "Interact");

/// <summary>Over the vent at the bridge's far end.</summary>
public sealed class VCStalactite3Script() : TargetStalactite(4371, Flags.Vent2Filled, "Alt2", "ModifiedInteract");

/// <summary>Over the vent nearest to Tansy, which it misses.</summary>
public sealed class VCStalactite4Script() : TargetStalactite(4371, Flags.Vent3Filled, "Alt3", "SecondModifiedInteract")
{
    protected override void DrawFire()
    {
        base.DrawFire();
        SetFlag(Flags.Vent3NearlyFilled);
    }
}

/// <summary>The stalactite that missed. It lies in the open, and a second figure of Tansy makes the dash for it.</summary>
public sealed class VCStalactiteFallenScript : ObjectInteractive
{
    private const string Decoy = "TansyDecoy";

    public override void Examine() => Say(5091);

    public override void Interact()
    {
        theCalls.BlockTouchEvents();
        VCLightScript.Current?.DeactivateRay();
        QMakeVisibleByName(Decoy);
        if (GetFlag(Flags.AllVillainsBlinded))
        {
            Fetch();
        }
        else
        {
            SetFlag(Flags.TansyPeeking);
            QAnimForObjectName("ModifiedInteract", Decoy);
        }

        QUnblockTouch();
    }

    /// <summary>The vent is what she wants next, so it becomes easier to hit and the sunbeam harder.</summary>
    public void EnlargeColliderVent()
    {
        World.Find(LastVent)?.LocalScale *= 1.1f;
        World.Find(Sunbeam)?.LocalScale *= 0.9f;
    }

    private void Fetch()
    {
        QInvokeInOI(nameof(EnlargeColliderVent));
        QPose(Decoy, "Interact", 0.9f);
        theCalls.QueueCollectToInventory(ItemNames.Stalactite);
        QMakeInvisibleByName("StalacHitter");
        DisableCollider(Name);
    }
}
