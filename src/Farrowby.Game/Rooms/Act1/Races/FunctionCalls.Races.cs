/*
 * Holds the scene actions that the races' queue and dialogue commands call by name.
 */
using Farrowby.Game.Rooms.Act1.Races;

namespace Farrowby.Game.Interaction;

// Scene actions of the races, reached from clips and dialogue commands.
public sealed partial class FunctionCalls
{
    public void WalkThroughCurtain()
    {
        FadeOutTansysShadow();
        SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, "Ramp");
        ChangeAnimationOfProtagonist(AnimState.Walk);
        GetTansyMover()?.SetRelativeTargetPosition(new Vector3(2, 0, 0), 1.5f);
        GetTansyMover()?.Unsuspend();
    }

    /// <summary>
    /// Despite the name, this asks RacesBG to choose between a movie and a plain race; the sliders
    /// move later. Without a RacesBG nothing happens.
    /// </summary>
    public void MoveSliders() => FindBackgroundObject()?.Get<RacesBG>()?.InitializeRace();
}
