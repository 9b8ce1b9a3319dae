namespace Farrowby.Game.Ui;

/// <summary>A running component that wants to hear when an overlay is asked for, before it is shown.</summary>
public interface IOverlayListener
{
    void OverlayOpening(string name);
}
