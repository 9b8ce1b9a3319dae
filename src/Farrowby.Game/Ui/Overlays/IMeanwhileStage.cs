namespace Farrowby.Game.Ui;

/// <summary>The room that plays the scene a meanwhile card announces, once the card begins to close.</summary>
public interface IMeanwhileStage
{
    /// <param name="cutscene">The stored number of the scene that is due.</param>
    void BeginMeanwhile(int cutscene);
}
