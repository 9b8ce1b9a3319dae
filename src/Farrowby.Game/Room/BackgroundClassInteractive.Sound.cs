namespace Farrowby.Game.Room;

// How the room sounds: its echo, and who listens.
public partial class BackgroundClassInteractive
{
    /// <summary>The name of the room's reverb preset; empty for none.</summary>
    public string ReverbFilterForRoom { get; set; } = "";

    /// <summary>Whatever preset is named, returns the heroine to the room's own reverb, or to none.</summary>
    public void ActivateReverbFilterForRoom(string theFilterName)
    {
        if (theFilterName is not "")
        {
            tansy.IfAlive()?.Get<Reverb>()?.Preset =
                ReverbFilterForRoom is "" ? ReverbPreset.Off : GetPresetForString(ReverbFilterForRoom);
        }
    }

    /// <summary>The camera listens only when nobody else does.</summary>
    private void ChooseListener()
    {
        var listening = World.Running<SoundListener>().Length;
        if (listening != 1)
        {
            Camera.Main?.Get<SoundListener>()?.Enabled = listening == 0;
        }
    }
}
