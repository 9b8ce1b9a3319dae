/*
 * Plays the washing of the fleece or the shirt as a chain of timed stages. Wash notes the garment
 * and waits 2, WashFirstPart moves Tansy into place, WashSecondPart shows the garment and plays
 * the wash, and StopWash clears up and gives touch back. The stages share garmentInWash, so a
 * second wash must not begin before the first has stopped.
 */
namespace Farrowby.Game.Interaction;

// Tansy washes a garment, in stages that call one another.
public sealed partial class FunctionCalls
{
    private const string FleeceWash = "FleeceWash";
    private const string ShirtWash = "ShirtWash";

    private string garmentInWash = ShirtWash;

    public void WashFleece() => Wash(fleece: true);

    public void WashShirt() => Wash(fleece: false);

    public void Wash(bool fleece)
    {
        garmentInWash = fleece ? FleeceWash : ShirtWash;
        CallAfter(nameof(WashFirstPart), 2);
    }

    public void WashFirstPart()
    {
        GetTansyMover()?.SetTargetPosition(new Vector3(-5.01f, -5.58f, 21), 1f);
        GetTansyMover()?.SetTargetSize(Vector3.One, 1f);
        ChangeAnimationOfProtagonist(AnimState.Idle);
        ChangeAnimationOfProtagonist(AnimDirection.Downward);
        // The wait of 1.5 outlasts the move of 1, so she is in place before the wash begins.
        CallAfter(nameof(WashSecondPart), 1.5f);
    }

    public void WashSecondPart()
    {
        MakeVisible(garmentInWash);
        DoAnimationForObject(InteractString, garmentInWash);
        ChangeAnimationOfProtagonist(AnimState.Alt1);
        CallAfter(nameof(StopWash), GetDurationOfAnimation("Wash"));
    }

    public void StopWash()
    {
        ChangeAnimationOfProtagonist(AnimState.Idle);
        // Hides both garments, so it need not know which was washed.
        MakeInvisible(FleeceWash);
        MakeInvisible(ShirtWash);
        UnblockTouchEvents();
        garmentInWash = ShirtWash;
    }
}
