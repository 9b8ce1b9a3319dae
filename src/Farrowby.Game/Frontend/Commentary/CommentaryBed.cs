/*
 * Plays a tune for a given time while the room's sound is hushed, and gives the room its sound
 * back when the component is disabled.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The tune under a written comment, for which the room's music makes way.</summary>
public sealed class CommentaryBed : Component
{
    private const string RoomHushed = "commentary";
    private const float FadeSeconds = 0.8f;

    private float endsAt;

    public void Play(float seconds)
    {
        endsAt = Clock.RealTime + seconds;
        World.Audio.BlendTo(RoomHushed, FadeSeconds);
        Get<SoundSource>()?.Play();
    }

    public void Shorten(float seconds) => endsAt -= seconds;

    /// <summary>
    /// Full volume until the last 0.8 seconds, then a straight fade: with 0.4 seconds left it is
    /// 0.5.
    /// </summary>
    protected override void OnFrame() => Get<SoundSource>()?.Volume = Maths.Clamp01((endsAt - Clock.RealTime) / FadeSeconds);

    protected override void OnDisabled()
    {
        Get<SoundSource>()?.Stop();
        // Another blend may have taken over since; that one is left as it is.
        if (World.Audio.Snapshot == RoomHushed)
        {
            PersistentScript.SwitchToUnpausedSoundStatic();
        }
    }
}
