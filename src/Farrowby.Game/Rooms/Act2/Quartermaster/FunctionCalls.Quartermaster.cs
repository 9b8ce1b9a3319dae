namespace Farrowby.Game.Interaction;

// Scene actions of the stores: the amputation that Melly shows, and the alarm, raised from the room, its swords and its
// dialogue.
public sealed partial class FunctionCalls
{
    private const string AlarmLight = "AlarmLight";

    public void AmputationAppear()
    {
        MakeVisible("Amputation");
        DoSound("peck_wood_2");
    }

    public void ActivateAlarmLights()
    {
        SwitchAlarmLamps(on: true);
        ChangeAnimationOfObject(InteractString, AlarmLight);
        ActivateSoundLoop(AlarmLight);
        DoRumbleFile("alarm_stereo");
    }

    public void DeactivateAlarmLights()
    {
        SwitchAlarmLamps(on: false);
        ChangeAnimationOfObject("ModifiedInteract", AlarmLight);
        DeactivateSoundLoop(AlarmLight);
    }

    private void SwitchAlarmLamps(bool on)
    {
        Find<Light>("Point light")?.Enabled = on;
        Find<Light>("Spotlight")?.Enabled = on;
    }
}
