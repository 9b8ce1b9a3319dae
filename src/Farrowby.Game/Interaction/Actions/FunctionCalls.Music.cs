namespace Farrowby.Game.Interaction;

// Lowering and restoring the room's music.
public sealed partial class FunctionCalls
{
    private const float VolumeUnderSpeech = 0.3f;

    /// <summary>The room, unless no voice can be heard and so none needs room made for it.</summary>
    private BackgroundClassInteractive? RoomWithVoices =>
        persist.GetTheAudioLanguage() != Languages.NoVoices && PersistentScript.VolumeSound > 0
            ? FindBackgroundClassInteractive()
            : null;

    public void DoDuckingForDialogues() => RoomWithVoices?.DuckNow(VolumeUnderSpeech, 1);

    public void UndoDucking() => RoomWithVoices?.UnDuckNow(1);

    public void UndoDuckingForDialogues() => UndoDucking();

    public void DuckToSilence() => FindBackgroundClassInteractive()?.ForceDuckToVolume(0, 1);

    public void DuckToSilenceNow() => FindBackgroundClassInteractive()?.ForceDuckToVolume(0, 0);

    public void UndoDuckToSilence() => FindBackgroundClassInteractive()?.UnDuckForceDuck(1);

    public void BGMusicOff() => FindBackgroundClassInteractive()?.BGMusicOff();
}
