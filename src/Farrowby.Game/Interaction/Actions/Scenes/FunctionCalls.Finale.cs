/*
 * Stages set pieces by name: alarm lights, the Baron's escape, Tansy's appearance and the blow on
 * her head. Most of the steps act at once, in code order. BumpOnHead mixes both kinds, starting
 * with immediate changes and leaving the rest to the main queue.
 */
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Interaction;

// Scene actions of the Heartless and the volcano crater, reached from clips.
public sealed partial class FunctionCalls
{
    private const string Baron = "Baron";
    private const string AlarmLight = "AlarmLight";

    public void ActivateAlarmLights()
    {
        SwitchAlarmLamps(on: true);
        ChangeAnimationOfObject(InteractString, AlarmLight);
        ActivateSoundLoop(AlarmLight);
        DoRumbleFile("alarm_stereo");
    }

    public void DeactivateAlarmLights()
    {
        // Undoes lamps, animation and sound loop in the same order in which ActivateAlarmLights
        // started them.
        SwitchAlarmLamps(on: false);
        ChangeAnimationOfObject("ModifiedInteract", AlarmLight);
        DeactivateSoundLoop(AlarmLight);
    }

    public void HideBaronBaronessZandt()
    {
        MakeInvisible(Baron);
        MakeInvisible("Baroness");
        MakeInvisible("Zandt");
        SetFlag(Flags.BridgeDemolished);
    }

    public void EscapeBaron()
    {
        const string debris = "Debris";
        MakeVisible(debris);
        // A time of 0 places him without a visible journey. He is shown last, when place, size and
        // animation are already set.
        MoveObjectToPosition(Baron, new Vector3(-5.15f, -3.68f, 21.5f), time: 0, size: 0.7f);
        ChangeAnimationOfObject(InteractString, debris);
        ChangeAnimationOfObject("SMAlt2", Baron);
        MakeVisible(Baron);
    }

    public void TansyAppear()
    {
        // Placed and sized before being shown, so she is not seen at her former spot.
        BeamObjectToPositionWithSize(ProtagonistName, new Vector3(8.57f, -2.9f, 22), 0.85f);
        MakeVisible(ProtagonistName);
    }

    public void TansyHalo() => DoAnimationForObject(InteractString, "TansyHalo");

    public void MonoZap() => DoAnimationForObject(InteractString, "Zap");

    public void StalacHit()
    {
        const string hitter = "StalacHitter";
        MakeVisible(hitter);
        DoAnimationForObject(InteractString, hitter);
    }

    /// <summary>
    /// Does nothing when there is no current VCLightScript.
    /// </summary>
    public void DeactivateLightray() => VCLightScript.Current?.DeactivateRayNoAnim();

    public void BumpOnHead()
    {
        StalacHit();
        // Blocks touch at once, while the release is the last queued step. Anything added to the
        // scene must be queued before that release to stay covered by the block.
        BlockTouchEvents();
        VCLightScript.Current?.DeactivateRay();
        ChangeAnimationOfProtagonist("SMAlt3");
        // From here on the steps are queued. The waits add up to 0.5 + 0.5 + 0.2 = 1.2 seconds, on
        // top of the reading time of the two lines.
        QueueWait(0.5f);
        QueueLines(5074);
        QueueWait(0.5f);
        QueueAnimationForProtagonist("TMAlt3");
        QueueWait(0.2f);
        QueueLines(5092);
        QueueUnblockTouchEvent();
    }

    private void SwitchAlarmLamps(bool on)
    {
        // Each lamp is looked up separately, so a missing one does not keep the other from
        // switching.
        Find<Light>("Point light")?.Enabled = on;
        Find<Light>("Spotlight")?.Enabled = on;
    }
}
