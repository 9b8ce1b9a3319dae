/*
 * Carries out the quay's scene actions for clips and dialogue commands, which reach them through
 * ObjectInteractive and AGSParser. Most change one object at once, while CallGannet and ThumbsUp
 * block touch and queue a longer sequence.
 */
namespace Farrowby.Game.Interaction;

// Scene actions of Dovazuve Quay, reached from clips and dialogue commands.
public sealed partial class FunctionCalls
{
    /// <summary>
    /// These three repeat values in QuayObjects, so a renamed object must be changed in both
    /// places.
    /// </summary>
    private const string Crate = "Crate";
    private const string Gannet = "Gannet";
    private const string Nethers = "Nethers";

    public void HideWinch()
    {
        foreach (var part in (ReadOnlySpan<string>)["Crate_door", Crate])
        {
            MakeInvisible(part);
            World.Find(part)?.Get<Visual>()?.Enabled = false;
        }
    }

    public void CloseCrate() => ChangeAnimationOfObject("Talk", Crate);

    public void ChangeBoxSortingLayer() => SetSortingLayerOrderByName(15, Crate);

    /// <summary>Input stays blocked: the dialogue that calls the gannet releases it.</summary>
    public void CallGannet()
    {
        // Returning before the block means that a second call neither stops input nor plays her
        // arrival again.
        if (GetFlag(Flags.GannetHere))
        {
            return;
        }

        BlockTouchEvents();
        SetFlag(Flags.GannetHere);
        QueueMakeVisibleByName(Gannet);
        QueueAnimationWithNameForObjectName(InteractString, Gannet);
    }

    public void SortGannetToThree() => SetLayerForObject(Gannet, SortingLayers.BehindTansy, 3);

    public void CommodorePoint() => DoAnimationForObject(InteractString, "Commodore");

    public void ThumbsUp()
    {
        BlockTouchEvents();
        theGui.StopDisplayOfAnything();
        QueueBlockTouchEvent();
        QueueWait(0.8f);
        QueueAnimationWithNameForObject(
            InteractString,
            GameObjectFind(Nethers),
            setToIdleFirst: true,
            setToIdleAfter: true,
            duration: 2 * GetDurationOfAnimation("ThumbsUp"));
        // Stored before the level load is queued, so the choice of cutscene is in place when the
        // load runs.
        SetValueForSetting(Flags.Cutscene, Cutscenes.TheProphecy);
        QueueLevelLoad(Level.HeartlessCutScenes, additionalTime: 2);
    }
}
