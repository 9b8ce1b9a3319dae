namespace Farrowby.Game.Frontend;

/// <summary>The level of the end credits, which gives the bird the last word and goes back to the volcano.</summary>
public sealed class CreditsLoader : CreditsHost
{
    private static readonly (int Line, float Seconds)[] Song = [(4840, 4.6f), (4841, 4.4f), (4842, 4), (4843, 2)];

    private bool creditsAreOver;

    private static int VolcanoLevel => PersistentScript.LoadSmallerLevelsPlatform ? Level.VolcanoSecondHalf : Level.VolcanoCrater;

    public override void AfterCredits1()
    {
        if (creditsAreOver)
        {
            return;
        }

        creditsAreOver = true;
        QueueLastWord();
        theCalls.QueueLevelLoad(VolcanoLevel);
    }

    public void GotoVolcano() => TheBgEvents.LoadLevelForApp(VolcanoLevel);

    protected override void RoomStart()
    {
        TFGUI.LoadAndShowOverlayFromResources(Overlays.CreditsFromVolcano);
        SetFlag(Flags.SeenCredits);
        Subtitle(Song);
    }
}
