namespace Farrowby.Game.Interaction;

// Scene actions of the junk shop.
public sealed partial class FunctionCalls
{
    public void ShowMovieInJunkShop()
    {
        DuckToSilence();
        theGui.ShowVideo(PersistentScript.GetStaticSystemLanguage() == Languages.Spanish ? "flickerES" : "flicker");
    }
}
