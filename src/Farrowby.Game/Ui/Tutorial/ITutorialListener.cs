namespace Farrowby.Game.Ui;

/// <summary>A running component that takes over when a tutorial popup has gone.</summary>
public interface ITutorialListener
{
    /// <summary>Answers whether it has dealt with the close, in which case the held item is not put back on the pointer.</summary>
    bool TutorialClosed(string popupName);
}
