/*
 * Moves the whiskey, its seat and its bottle when clips call for it, with the sounds that belong
 * to them.
 */
namespace Farrowby.Game.Interaction;

// Scene actions of Groat harbour, reached from clips.
public sealed partial class FunctionCalls
{
    private const string Whiskey = "Whiskey";

    public void ShowWhiskey()
    {
        const string seat = "SeatWithWhiskey";
        ChangeAnimationOfObject(InteractString, seat);
        DoSound("metalCreakSound_1", seat);
    }

    public void BottleAppear() => DoAnimationForObject(InteractString, "Bottle");

    public void WhiskeyCatch()
    {
        if (Find<AnimationPicker>(Whiskey) is { } whiskey)
        {
            whiskey.ChangeAnimationState(AnimState.ModifiedInteract);
            // Idle begins 0.05 seconds before the catch ends: a clip of 1.2 seconds gives way at
            // 1.15. The sound below plays even without the whiskey.
            CallAfter(nameof(WhiskeyIdle), GetDurationOfAnimation("WhiskeyCatch") - 0.05f);
        }

        DoSound("bottle_catch");
    }

    public void WhiskeyIdle() => ChangeAnimationOfObject(AnimState.Idle, ProbeObject(Whiskey));
}
