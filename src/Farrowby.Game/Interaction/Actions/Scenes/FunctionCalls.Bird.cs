/*
 * Controls the bird's flight, flapping and drawing order. Animations and movement address the bird
 * itself, while the flapping flag belongs to the script on its container. SortBird is the shared
 * way to change the order and does nothing when the bird is absent.
 */
namespace Farrowby.Game.Interaction;

// The companion bird.
public sealed partial class FunctionCalls
{
    private const string Bird = TheZeziruruvScript.BirdName;
    private const string BirdContainer = TheZeziruruvScript.ContainerName;

    /// <summary>He follows Tansy into the room by air.</summary>
    public void FlyBirdIn()
    {
        DoAnimationForObject(nameof(AnimState.ModifiedAppear), Bird);
        // The short wait lets the appearance begin before the queue turns him to his direction.
        QueueWait(0.1f);
        QueueAnimationWithNameForObjectName(nameof(AnimDirection.RightDownward), Bird);
    }

    public void DoZeziruruvFlapSounds()
    {
        Find<TheZeziruruvScript>(BirdContainer)?.flapNow = true;
        // The order changes in this level alone: 11 while he flaps and 50 once LandZeziruruv is
        // called.
        if (IsInLevel(Level.ShantyTown))
        {
            SortBird(11);
        }
    }

    public void StopZeziruruvFlapSounds() => Find<TheZeziruruvScript>(BirdContainer)?.flapNow = false;

    public void LandZeziruruv()
    {
        if (IsInLevel(Level.ShantyTown))
        {
            SortBird(50);
        }
    }

    public void SortZorToTwelve() => SortBird(12);

    public void SortZorToOne() => SortBird(1);

    public void MoveZeziruruv()
    {
        MoveObjectToPosition(Bird, new Vector3(-12.95f, 0.15f, 21), 8);
        // The delay equals the 8 seconds of the flight above, so change both together or the pose
        // will not meet the landing.
        CallAfter(nameof(ZeziruruvStatic), 8);
    }

    /// <summary>Comes so late that Tansy may be in a room without the bird.</summary>
    public void ZeziruruvStatic() => ChangeAnimationOfObject(AnimState.SecondModifiedIdle, ProbeObject(Bird));

    internal void SortBird(int order) => Find<Visual>(Bird)?.SortingOrder = order;
}
