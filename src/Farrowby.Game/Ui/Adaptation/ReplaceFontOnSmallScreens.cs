namespace Farrowby.Game.Ui;

/// <summary>Gives a text a plainer font on a very small screen.</summary>
public sealed class ReplaceFontOnSmallScreens : Component
{
    public Font? replacementFont { get; set; }

    protected override void OnStart()
    {
        if (PersistentScript.VerySmallMobile && replacementFont is not null)
        {
            Get<Label>()?.Font = replacementFont;
        }
    }
}
