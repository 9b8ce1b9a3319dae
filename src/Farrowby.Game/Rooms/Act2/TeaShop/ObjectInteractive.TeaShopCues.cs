/*
 * Plays the teacup sounds and brings in the coffee machine, in one cue that shows it and another
 * that sounds its landing and hides the magazine.
 */
namespace Farrowby.Game.Interaction;

// Cues that the clips of the tea shop name.
public partial class ObjectInteractive
{
    public void LiftTeacup() => DoSound("teacup_up", "Professor");

    public void SetTeacupDown() => DoSound("teacup_down", "Professor");

    public void NancyProduceMachine()
    {
        MakeVisible("CoffeeMachine");
        DoAnimationForObject(nameof(AnimState.Appear), "CoffeeMachine");
    }

    public void CoffeMachineAppearSound()
    {
        // TeaShopBG.ReplaceNancy uses the same order, 30, so the two should change together.
        theCalls.SetSortingLayerOrderByName(30, "CoffeeMachine");
        DoSound("coffee_machine_thud", "CoffeeMachine");
        MakeInvisible("TSMagazine");
    }
}
