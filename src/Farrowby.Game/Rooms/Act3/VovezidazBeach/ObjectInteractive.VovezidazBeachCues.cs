/*
 * Gives animation clips methods to call by name: they pass scene moves on to the function calls,
 * and show or hide the two scrolls directly.
 */
namespace Farrowby.Game.Interaction;

// Cues that the clips of the beach of Vovezidaz name.
public partial class ObjectInteractive
{
    public void GeyserSound() => DoSoundWithRumble("geyser");

    public void MoveGeyser() => theCalls.MoveGeyser();

    public void MoveMonoOutInVovezidaz() => theCalls.MoveMonoOutInVovezidaz();

    public void MakeElMonoInvisible() => theCalls.MakeElMonoInvisible();

    public void MakeScrollVisible() => MakeVisible("NewScroll");

    public void MakeScrollInvisible() => MakeInvisible("NewScroll");

    public void MakeStandardScrollVisible()
    {
        DoAnimationForObject(nameof(AnimState.Interact), "DroppedScroll");
        MakeVisible("DroppedScroll");
    }

    /// <summary>
    /// Hides the scroll before changing its clip, just as showing it sets the clip first, so the
    /// change falls while it is out of sight.
    /// </summary>
    public void MakeStandardScrollInvisible()
    {
        MakeInvisible("DroppedScroll");
        DoAnimationForObject(nameof(AnimState.SecondModifiedInteract), "DroppedScroll");
    }
}
