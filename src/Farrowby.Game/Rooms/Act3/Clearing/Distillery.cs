/*
 * Handles the still, its burner, the stream and the scenery, where the flask is filled and the
 * candle lit. WaterInFlask links the stream and the still: water can be poured out at the stream
 * beforehand, or FillFlask does it on the way. The burner sets Glade.CandleLit, which the
 * snowbird's script needs before she can be soothed. Scenes that change something are queued and
 * end by giving touch back.
 */
namespace Farrowby.Game.Rooms.Act3.Clearing;

/// <summary>The still, which fills the flask with spirit.</summary>
public sealed class ClearingStillScript() : DescribedHotspot(4289)
{
    public override void Interact() => Say(GetFlag(Flags.GotSpirit) ? 4291 : 4290);

    public override void InteractInventory(string activeInventory)
    {
        // The wrong item is turned away first, then a flask that already holds spirit, so
        // FillFlask runs once at most per filling.
        if (activeInventory != ItemNames.Flask)
        {
            Say(4295);
        }
        else if (GetFlag(Flags.GotSpirit))
        {
            Say(4294);
        }
        else
        {
            FillFlask();
        }
    }

    private void FillFlask()
    {
        QBlockTouch();
        // Water has to go before spirit can come in. A flask emptied earlier skips this detour and
        // Tansy walks straight to the still.
        if (GetFlag(Flags.WaterInFlask))
        {
            MoveTansyToPosition(Glade.AtStream);
            FaceAndSay("LeftDownward", 4292);
            QWait(0.1f);
            QCrouchAnim();
            QWait(0.8f);
            SetFlag(Flags.WaterInFlask, false);
        }

        MoveTansyToPosition(Glade.AtStill);
        FaceAndSay("LeftUpward", 4293);
        QueueHalflongCrouchAnimation();
        ResetActiveItemInInventory();
        QSetFlag(Flags.GotSpirit);
        QWait(0.8f);
        QUnblockTouch();
    }
}

/// <summary>The flame under the still, which lights the candle.</summary>
public sealed class ClearingBurnerScript : ObjectInteractive
{
    public override void Examine()
    {
        TurnAndSay(4298);
        FaceAndSay("Downward", 4299, 4300);
    }

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-2.23f, -5.05f), clearPath: true);
        FaceAndSay("LeftUpward", 4301);
    }

    public override void InteractInventory(string activeInventory)
    {
        // An unlit candle offered after the flag is set falls through to 4303, as the lit one
        // does; other items get 4304.
        if (activeInventory == ItemNames.CandleMelty && !GetFlag(Glade.CandleLit))
        {
            LightCandle();
        }
        else
        {
            Say(activeInventory is ItemNames.CandleMelty or ItemNames.CandleLit ? 4303 : 4304);
        }
    }

    private void LightCandle()
    {
        BeginSceneAt(Glade.AtStill, "LeftUpward");
        Say(4302);
        QHalfInteractAnim();
        QSetFlag(Glade.CandleLit);
        // The unlit candle is swapped for the lit one in the same scene that sets the flag, so
        // inventory and flag agree when it ends.
        theCalls.QueueRemoveFromInventory(ItemNames.CandleMelty);
        CollectToInventory(ItemNames.CandleLit);
        QWait(0.5f);
        QUnblockTouch();
    }
}

/// <summary>The stream, into which the flask can be emptied.</summary>
public sealed class ClearingStreamScript() : DescribedHotspot(4283)
{
    private const string ToldToUnpack = "toldToUnpack";

    public override void Interact() => Say(4284);

    public override void InteractInventory(string activeInventory)
    {
        // Water is checked before spirit. A flask without water gets 4287 if it holds spirit and
        // 4286 if it is empty.
        if (activeInventory == ItemNames.Flask && GetFlag(Flags.WaterInFlask))
        {
            EmptyFlask();
        }
        else if (activeInventory == ItemNames.Flask)
        {
            Say(GetFlag(Flags.GotSpirit) ? 4287 : 4286);
        }
        else if (GetFlag(Flags.LunchUnpacked))
        {
            Say(4288);
        }
        else
        {
            // Items other than the flask come here until lunch is unpacked, and get 4288
            // afterwards.
            SetFlag(ToldToUnpack);
            Say(4877, 4878);
        }
    }

    private void EmptyFlask()
    {
        BeginSceneAt(Glade.AtStream, "LeftDownward");
        Say(4285);
        QWait(0.1f);
        QCrouchAnim();
        // Queued behind the crouch, so the flask counts as emptied when she has bent to the
        // stream.
        QSetFlag(Flags.WaterInFlask, false);
        QWait(0.8f);
        QUnblockTouch();
    }
}

/// <summary>The pipework that cools what the still boils.</summary>
public sealed class ClearingAparatusScript() : DescribedHotspot(4296)
{
    public override void Interact() => Say(4297);
}

/// <summary>The birches all round.</summary>
public sealed class ClearingForestScript() : DescribedHotspot(4305);
