/*
 * Connects the bird's clips to its sounds, its drawing order and the script on its container. Most
 * cues forward to the scene vocabulary; two instead set a switch on the container's script, which
 * is looked up by name at each use.
 */
namespace Farrowby.Game.Interaction;

// Cues of the companion bird's clips.
public partial class ObjectInteractive
{
    /// <summary>
    /// Null if the container is not in the room or lacks the script; the cues that use it then do
    /// nothing.
    /// </summary>
    private static TheZeziruruvScript? BirdContainer =>
        theCalls.GameObjectFind(TheZeziruruvScript.ContainerName)?.Get<TheZeziruruvScript>();

    public void MoveZeziruruv() => theCalls.MoveZeziruruv();

    public void LandZeziruruv() => theCalls.LandZeziruruv();

    public void DoZeziruruvFlapSounds() => theCalls.DoZeziruruvFlapSounds();

    public void StopZeziruruvFlapSounds() => theCalls.StopZeziruruvFlapSounds();

    public void SortZorToTwelve() => theCalls.SortZorToTwelve();

    public void SortZorToOne() => theCalls.SortZorToOne();

    public void BalloonSound() => DoSound("farr_balloon", TheZeziruruvScript.BirdName);

    public void DoSingleFlapZeziruruv() => DoSound(OneOf("farr_flap", 3), TheZeziruruvScript.BirdName);

    /// <summary>
    /// Only raises the switch; the container's script has to act on it.
    /// </summary>
    public void BeamZeziruruvToAnimPosition() => BirdContainer?.Beam = true;

    /// <summary>A cue that asks for nothing.</summary>
    public void BeamZeziruruvToAnimPosition2()
    {
    }

    public void MoveZeziruruvsColliderToAnimPos() => BirdContainer?.ContainerMove = true;

    public void SwitchZeziruruvsColiderTo10() => theCalls.SortBird(10);

    public void SwitchZeziruruvsColiderTo50() => theCalls.SortBird(50);

    public void PeckWoodSound() => DoSound(OneOf("peck_wood_", 6), "Path");
}
