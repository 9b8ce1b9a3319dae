/*
 * Finds the singer for the current level and loads or plays song clips for that singer's own sound
 * source. PlaySprySound loads the clip and plays it on the source from FindSinger, which also
 * stores that source in SprySource. StopSpryAudio stops just the stored source and searches for
 * nothing.
 */
namespace Farrowby.Game.Dialogue;

// The minstrel's sung clips, which sound from whoever sings them in the room.
public sealed partial class EffectsPlayer
{
    private const string SongFolder = "Spry/";
    private const string GermanSongFolder = "Spry/DE/";

    private SoundSource? SprySource;

    public void PlaySprySound(string clipName)
    {
        if (LoadSpryClip(clipName) is { } clip)
        {
            FindSinger()?.PlayOnce(clip);
        }
    }

    public SoundClip? LoadSpryClip(string clipName)
    {
        // Without a singer there is no clip either, so GetSoundLength reports 0 for a song that
        // nobody could sing.
        if (clipName.Length == 0 || FindSinger() is null)
        {
            return null;
        }

        // In German "verse2" is tried in Spry/DE/ and then in Spry/; a name without "verse" goes
        // straight to Spry/.
        var inGerman = language == Languages.German && clipName.Contains("verse");
        return (inGerman ? World.Probe<SoundClip>(GermanSongFolder + clipName) : null)
            ?? World.Load<SoundClip>(SongFolder + clipName);
    }

    public void StopSpryAudio() => SprySource.IfAlive()?.Stop();

    private SoundSource? FindSinger() => SprySource = World.Level switch
    {
        Level.GroatChambers or Level.TeaShop => SourceOf("Conchita") ?? SourceOf("Spry"),
        Level.CourtHouse => SourceOf("Spry") ?? SourceOf("EssenceOfSpry"),
        _ => SourceOf("Spry"),
    };

    private SoundSource? SourceOf(string singer) => theCalls.ProbeObject(singer)?.Get<SoundSource>();
}
