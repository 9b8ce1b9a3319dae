namespace Farrowby.Game.Interaction.Items;

/// <summary>The room that answers the buttons of the locket's close-up.</summary>
public interface ILocketKeeper
{
    void OpenLocket();

    void CloseLocket();
}
