/*
 * Gives interactive objects the methods that the village's clips call by name, each hiding,
 * showing or sounding a named object or passing the call to theCalls. The compiler does not see
 * those calls, so a renamed method must be renamed in the clips too.
 */
namespace Farrowby.Game.Interaction;

// Cues that the clips of Vovezidaz village name.
public partial class ObjectInteractive
{
    public void HideBook() => MakeInvisible("Book");

    public void ShowBook() => MakeVisible("Book");

    /// <summary>
    /// Gravestone.Examine calls this after each flagged reading; the three flags may be set in any
    /// order.
    /// </summary>
    public void CheckAllGravestones() =>
        ReportWhenAllSet(Achievements.Headstones, Flags.FancyGravestoneRead, Flags.FlimsyGravestoneRead, Flags.SmallGravestoneRead);

    public void DroppedJugAppear() => theCalls.DroppedJugAppear();

    public void RiraSwitch() => theCalls.RiraSwitch();

    public void HelgaWrestle() => DoSound("wrestle_impact", "Helga");

    public void HideHelm() => MakeInvisible("Helm");

    public void AndersEatSound() => DoSound(OneOf("anders_eat_", 3), "Anders");

    public void AndersLickSound() => DoSound("finger_lick", "Anders");

    public void JugAppear()
    {
        MakeVisible("WB1");
        MakeVisible("Jug");
    }

    public void JugDisAppear()
    {
        MakeInvisible("WB1");
        MakeInvisible("Jug");
    }

    public void JugDripAppear() => MakeVisible("JugDrip");

    public void JugDripDisAppear() => MakeInvisible("JugDrip");
}
