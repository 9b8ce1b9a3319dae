using Farrowby.Game.Rooms.Act1.Races;

namespace Farrowby.Game.Interaction;

// Scene actions of the mailroom, Port Dovazuve and the Vogel island, reached from clips and dialogue commands.
public sealed partial class FunctionCalls
{
    private const string Crate = "Crate";
    private const string Gannet = "Gannet";
    private const string Nethers = "Nethers";
    private const string Bell = "Bell";
    private const string Roof = "Roof";

    private Vector3 currentCamera;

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
        SetValueForSetting(Flags.Cutscene, Cutscenes.TheProphecy);
        QueueLevelLoad(Level.HeartlessCutScenes, additionalTime: 2);
    }

    public void WalkThroughCurtain()
    {
        FadeOutTansysShadow();
        SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, "Ramp");
        ChangeAnimationOfProtagonist(AnimState.Walk);
        GetTansyMover()?.SetRelativeTargetPosition(new Vector3(2, 0, 0), 1.5f);
        GetTansyMover()?.Unsuspend();
    }

    public void MoveSliders() => FindBackgroundObject()?.Get<RacesBG>()?.InitializeRace();

    public void RingBell() => ChangeAnimationOfObject(InteractString, Bell);

    public void RingBellSound()
    {
        DoSound("bell", Bell);
        DoRumbleFile("bell");
    }

    public void RackhamRoof() => SetLayerForObject(Roof, SortingLayers.BehindTansy, 40);

    public void RackhamUnRoof() => SetLayerForObject(Roof, SortingLayers.BehindTansy, 20);

    public void MoveCameraToHelmet(float secs) => QueueMoveCamera(new Vector3(1.65f, 1.16f, Depth.Camera), secs);

    public void MoveCameraToHelmetAndBack()
    {
        BlockTouchEvents();
        currentCamera = Camera.Main?.Owner.Position ?? currentCamera;
        MoveCameraToHelmet(2);
        QueueUnblockTouchEvent();
    }

    public void HelmetAndBack()
    {
        BlockTouchEvents();
        QueueMoveCamera(currentCamera);
        QueueUnblockTouchEvent();
    }
}
