/*
 * Gives the crater's clips actions for the villains' fall, the stalactite's blow and the end of
 * the locket's ray. The ray is reached through VCLightScript.Current, and those calls are skipped
 * when it is null.
 */
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Interaction;

// Scene actions of the volcano crater, reached from clips.
public sealed partial class FunctionCalls
{
    private const string Baron = "Baron";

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
        // With time 0 he is put in place at once, and he is made visible after that.
        MoveObjectToPosition(Baron, new Vector3(-5.15f, -3.68f, 21.5f), time: 0, size: 0.7f);
        ChangeAnimationOfObject(InteractString, debris);
        ChangeAnimationOfObject("SMAlt2", Baron);
        MakeVisible(Baron);
    }

    public void StalacHit()
    {
        const string hitter = "StalacHitter";
        MakeVisible(hitter);
        DoAnimationForObject(InteractString, hitter);
    }

    public void DeactivateLightray() => VCLightScript.Current?.DeactivateRayNoAnim();

    /// <summary>
    /// The blow, the input block and the ray's end happen immediately; the lines and the recovery
    /// are queued, with the unblock last so that touch returns when she is done.
    /// </summary>
    public void BumpOnHead()
    {
        StalacHit();
        BlockTouchEvents();
        VCLightScript.Current?.DeactivateRay();
        ChangeAnimationOfProtagonist("SMAlt3");
        QueueWait(0.5f);
        QueueLines(5074);
        QueueWait(0.5f);
        QueueAnimationForProtagonist("TMAlt3");
        QueueWait(0.2f);
        QueueLines(5092);
        QueueUnblockTouchEvent();
    }
}
