namespace Farrowby.Game.Interaction.Items;

/// <summary>The framed picture; its close-up offers the sights or the back, by what Tansy has learnt.</summary>
public sealed class FrameInventoryScript() : ReadableItem(Overlay)
{
    internal const string Overlay = "FlickerbyFrameOverlay";

    public override void Examine()
    {
        ChooseHotspots(GetTheCalls());
        base.Examine();
    }

    internal static void ChooseHotspots(FunctionCalls? calls) =>
        calls?.SetFlag(Flags.FlickerbyShowHS, !calls.GetFlag(Flags.LearFlickerby));
}

/// <summary>The frame with its back taken off.</summary>
public sealed class FrameOpenInventoryScript() : CloseUpItem("FlickerbyFrameOpenedOverlay");

/// <summary>The frame still in its cloth.</summary>
public sealed class FrameWrappedInventoryScript() : ReadableItem("FlickerbyFrameWrappedOverlay");
