/*
 * Adjusts a dialogue choice at its creation to the input in use. Both components read the platform
 * state in OnCreated, so a gamepad picked up later does not restyle a choice that already exists.
 * Parts that the object lacks are skipped.
 */
namespace Farrowby.Game.Ui;

/// <summary>Takes the hover colour off a dialogue choice while the gamepad's highlight does that job.</summary>
public sealed class ReformatDialogueChoiceForGamePad : Component
{
    protected override void OnCreated()
    {
        if (PersistentScript.GamePadPlatform && PersistentScript.GamePadCurrentlyActive && Get<Button>() is { } button)
        {
            button.Colours = button.Colours with { Highlighted = button.Colours.Normal };
        }
    }
}

/// <summary>Makes a dialogue choice large enough to tap.</summary>
public sealed class ReformatDialogueChoiceForMobileScript : Component
{
    private const int TabletFontSize = 40;
    private const int PhoneFontSize = 50;
    private const float RowHeight = 60f;

    protected override void OnCreated()
    {
        // A pad that is merely connected is enough here, while the component above wants it
        // active.
        var padInstead = PersistentScript.GamePadPlatform
            && (PersistentScript.GamePadConnected || PersistentScript.GamePadPrimaryInputPlatform);
        if (!PersistentScript.TouchPlatform || padInstead)
        {
            return;
        }

        if (Get<Button>() is { } button)
        {
            button.Colours = button.Colours with { Highlighted = button.Colours.Normal };
        }

        if (Get<Label>() is { } label)
        {
            // Size and upper limit are set together: 40 on a tablet, 50 on a phone.
            label.FontSize = label.MaxFontSize = PersistentScript.Tablet ? TabletFontSize : PhoneFontSize;
        }

        Get<LayoutItem>()?.PreferredHeight = RowHeight;
    }
}
