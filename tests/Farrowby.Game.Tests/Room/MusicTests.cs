/*
 * Follows the volume of the room's background music through fades, dialogue ducks, forced silences
 * and level changes, and at the end the separate AudioFadeController. Time passes only through the
 * session, so the tests start a change, let the game run with Wait or ExpectAfter, and then read
 * the volume. Several of them begin or interrupt a change while another is still running, and
 * there the length of the wait decides what is tested.
 */
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Room;

public sealed class MusicTests
{
    /// <summary>
    /// The yard music's settled volume. Ducks are fractions of it: 0.3 gives 0.3 × 0.8 = 0.24.
    /// </summary>
    private const float Normal = 0.8f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one starts with a
    /// fresh session whose music is still fading in.
    /// </summary>
    private readonly GameSession game = Fixture.Play();

    [Fact]
    public void TheFirstDuckAfterTheFadeInIsNotRefused()
    {
        // Confirms that the fade-in is still under way when the session starts; two seconds later
        // it has finished.
        Assert.InRange(game.Room.GetBGMusicSource()!.Volume, 0.1f, 0.7f);
        ExpectAfter(2, Normal);

        game.Room.DuckNow(0.3f, 1);
        ExpectAfter(1.1f, 0.24f);
        game.Room.UnDuckNow(1);
        ExpectAfter(1.1f, Normal);
    }

    [Fact]
    public void AnInterruptedDuckDoesNotBlockTheNext()
    {
        game.Wait(2);
        game.Room.DuckNow(0.3f, 1);
        // Half a second cuts the one-second duck off midway, so the way back starts from a volume
        // between the two.
        game.Wait(0.5f);
        game.Room.UnDuckNow(1);
        ExpectAfter(1.1f, Normal);

        game.Room.DuckNow();
        ExpectAfter(1.6f, Normal / 2);
    }

    [Fact]
    public void AForcedDuckOverrulesDialoguesAndSwitchingOffOverrulesAll()
    {
        game.Wait(2);
        game.Room.ForceDuckToVolume(0, 1);
        // The ordinary undoing and the duck after it must leave the forced silence alone;
        // UnDuckForceDuck is what lifts it.
        game.Room.UnDuckNow(0.1f);
        ExpectAfter(1.1f, 0);
        game.Room.DuckNow(0.5f, 0.1f);
        ExpectAfter(1, 0);
        game.Room.UnDuckForceDuck(1);
        ExpectAfter(1.1f, Normal);

        // Once the music is switched off, even that call must not bring it back.
        game.Room.BGMusicOff();
        game.Room.UnDuckForceDuck(1);
        ExpectAfter(1.1f, 0);
    }

    [Fact]
    public void ASilenceInTheMiddleOfADialogueLeavesItAbleToBringTheMusicBack()
    {
        game.Wait(2);
        game.Room.DuckNow(0.3f, 0.1f);
        game.Wait(1);
        game.Room.ForceDuckToVolume(0, 0.1f);
        game.Wait(1);
        game.Room.UnDuckForceDuck(0.1f);
        // Lifting the silence returns to the dialogue's duck, not to the normal volume, because
        // the dialogue has not ended yet.
        ExpectAfter(1, 0.24f);

        game.Room.UnDuckNow(0.1f);
        ExpectAfter(1, Normal);
    }

    [Fact]
    public void SilencedMusicIsNotTurnedUpOnItsWayToSilenceAgainAndStillComesBackToItsNormalVolume()
    {
        game.Wait(2);
        var music = game.Room.GetBGMusicSource()!;
        var loudest = 0f;
        game.Room.ForceDuckToVolume(0, 0);
        game.Wait(0.1f);
        // Records the peak over the steps, so a brief rise between two silences is caught even if
        // the volume is back at zero when the test looks.
        game.Stepped += () => loudest = MathF.Max(loudest, music.Volume);

        game.Room.ForceDuckToVolume(0, 1);
        game.Wait(0.5f);
        Assert.Equal(0, loudest);
        game.Room.UnDuckForceDuck(1);
        ExpectAfter(1.1f, Normal);

        game.Room.ForceDuckToVolume(0, 0);
        game.Wait(0.1f);
        // The undoing above raised the peak to the normal volume, so it is cleared before the same
        // check is made for leaving the room.
        loudest = 0;
        PersistentObject.Get<FunctionCalls>().DoLevelLoad(Fixture.Shed);
        game.WaitUntil(() => game.World.Level != Fixture.Yard);
        Assert.Equal(0, loudest);
    }

    /// <summary>A silence that falls while the music is still changing is undone to where the music was going, not stopped at.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2, 0.5f)]
    public void ASilenceThatFallsWhileTheMusicIsStillComingInOrGoingQuietIsUndoneToItsNormalVolume(float settle, float fade)
    {
        game.Wait(settle);
        if (fade > 0)
        {
            game.Room.ForceDuckToVolume(0, 1);
            game.Wait(fade);
        }

        // Makes sure that the new silence really falls in the middle of a change; from a settled
        // volume the test would prove nothing.
        Assert.InRange(game.Room.GetBGMusicSource()!.Volume, 0.1f, 0.7f);
        game.Room.ForceDuckToVolume(0, 0.5f);
        ExpectAfter(0.6f, 0);
        game.Room.UnDuckForceDuck(1);
        ExpectAfter(1.1f, Normal);
    }

    [Fact]
    public void LeavingARoomFadesItsMusicAndThenItsEffectsAwayAndTheNextRoomBringsBothBack()
    {
        game.Wait(2);
        var music = game.Room.GetBGMusicSource()!;
        var audio = game.World.Audio;
        PersistentObject.Get<FunctionCalls>().DoLevelLoad(Fixture.Shed);

        game.Wait(0.375f);
        // After 0.375 seconds the music is halfway down. By 0.825 it is silent and the effects are
        // nearly so, while the yard is still the current level.
        Assert.Equal(Normal / 2, music.Volume, 0.06f);
        Assert.Equal(-30, audio.DecibelsOf("Effects"), 3f);
        game.Wait(0.45f);
        Assert.Equal((0, Fixture.Yard), (music.Volume, game.World.Level));
        Assert.InRange(audio.DecibelsOf("Effects"), -80, -60);
        // The music goes quiet through its source's volume; its mixer level stays at 0 decibels.
        Assert.Equal(0, audio.DecibelsOf("Music"));

        game.WaitUntil(() => game.World.Level == Fixture.Shed);
        game.Wait(0.25f);
        Assert.Equal(0, audio.DecibelsOf("Effects"));
        PersistentObject.Get<FunctionCalls>().DoLevelLoad(Fixture.Yard);
        game.WaitUntil(() => game.World.Level == Fixture.Yard);
        // Starts the timing from the first audible step of the new fade-in, so the time spent
        // loading does not count.
        game.WaitUntil(() => game.Room.GetBGMusicSource()!.Volume > 0);
        ExpectAfter(1.5f, Normal / 2, within: 0.05f);
        ExpectAfter(1.6f, Normal);
    }

    [Fact]
    public void TheAirshipsMusicComesBackAtItsFullVolumeAfterTheBoardingMovieThoughTheRoomBeforeWasLeftAsItsMusicCameIn()
    {
        Assert.InRange(game.Room.GetBGMusicSource()!.Volume, 0.1f, 0.7f);
        // The cutscene has to be chosen before the level is loaded, as the loading leads to the
        // movie awaited below.
        TFPlayerPrefs.SetInt(Flags.Cutscene, Cutscenes.Boarding);
        PersistentObject.Get<FunctionCalls>().DoLevelLoad(Level.HeartlessActThree);
        game.WaitUntil(() => game.World.Level == Level.HeartlessActThree && MyVideoPlayer.playing);
        game.WaitUntil(() => !MyVideoPlayer.playing, 60);

        game.Wait(1.1f);
        // This level's room is looked up by its base class, since the Room shortcut expects a
        // FixtureRoom. The full volume here is 1, not the yard's 0.8.
        Assert.Equal(1, game.World.FirstRunning<BackgroundClassInteractive>()!.GetBGMusicSource()!.Volume);
    }

    [Fact]
    public void AFaderThatIsUnmutedWhileFadingOutEndsAtFullVolume()
    {
        var band = game.World.Create("Band");
        var source = band.Add<SoundSource>();
        var fader = band.Add<AudioFadeController>();

        fader.Mute();
        game.Wait(1.25f);
        Assert.Equal(0.5f, source.Volume, 0.02f);
        // Unmuting at half volume must aim for 1 and not for the 0.5 it was caught at. The second
        // round shows that fades still take their usual time afterwards.
        fader.Unmute();
        game.Wait(3);
        Assert.Equal(1, source.Volume);

        fader.Mute();
        game.Wait(3);
        Assert.Equal(0, source.Volume);
        fader.Unmute();
        game.Wait(1.25f);
        Assert.Equal(0.5f, source.Volume, 0.02f);
    }

    private void ExpectAfter(float seconds, float volume, float within = 0.002f)
    {
        // Advances the game before reading, so successive calls add up their seconds.
        game.Wait(seconds);
        Assert.Equal(volume, game.Room.GetBGMusicSource()!.Volume, within);
    }
}
