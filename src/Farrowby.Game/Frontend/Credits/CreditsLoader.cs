namespace Farrowby.Game.Frontend;

/// <summary>The level of the end credits, which gives the bird the last word and goes back to the volcano.</summary>
public sealed class CreditsLoader : BackgroundClassInteractive
{
    private const float SecondsOfLastWordWithoutSound = 6;

    private static readonly (int Line, float Seconds)[] Song = [(4840, 4.6f), (4841, 4.4f), (4842, 4), (4843, 2)];
    private static readonly (int Line, float Seconds)[] LastWord = [(4844, 2.5f), (4845, 3)];

    private bool creditsAreOver;

    private static int VolcanoLevel => PersistentScript.LoadSmallerLevelsPlatform ? Level.VolcanoSecondHalf : Level.VolcanoCrater;

    public void AfterCredits1()
    {
        if (creditsAreOver)
        {
            return;
        }

        creditsAreOver = true;
        World.Find("ImageParts")?.Get<Animator>()?.Enabled = false;
        World.Find("Credits Song")?.Get<SoundSource>()?.Enabled = false;
        if (World.Find("BGSound")?.Get<SoundSource>() is { } ambience)
        {
            ambience.Enabled = true;
            ambience.Volume = 0;
            ambience.Play();
        }

        Subtitle(LastWord);
        var sound = PersistentScript.GetStaticAudioLanguage() == Languages.German ? "ZorPostCredDE" : "ZorPostCred";
        theCalls.QueueDoSoundEffect(sound);
        theCalls.QueueWait(PersistentObject.Find<EffectsPlayer>()?.GetEffectsLength(sound) ?? SecondsOfLastWordWithoutSound);
        theCalls.QueueLevelLoad(VolcanoLevel);
    }

    public void GotoVolcano() => TheBgEvents.LoadLevelForApp(VolcanoLevel);

    protected override void RoomStart()
    {
        TFGUI.LoadAndShowOverlayFromResources(Overlays.CreditsFromVolcano);
        SetFlag(Flags.SeenCredits);
        Subtitle(Song);
    }

    private static void Subtitle((int Line, float Seconds)[] lines)
    {
        if (!SongSubtitles.AreNeeded)
        {
            return;
        }

        foreach (var (line, seconds) in lines)
        {
            TFGUI.PushSubtitleLine(FileLoader.GetLineContent(line), seconds);
        }
    }
}
