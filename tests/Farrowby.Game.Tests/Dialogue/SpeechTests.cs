/*
 * Checks how long a spoken line lasts, who is announced and posed as speaking, and what is
 * reported when something asked for is missing. Most tests start a line through the function calls
 * or the presenter and then let the game's clock run until the mode falls back to Nothing or the
 * player has control. The numbered lines come from the fixture content, so the expected seconds
 * depend on its texts and clips.
 */
namespace Farrowby.Game.Tests.Dialogue;

public sealed class SpeechTests
{
    private const int Voiced = 5901;
    private const int Short = 5902;
    private const int Long = 5903;
    private const int Dots = 5904;

    private static FunctionCalls Calls => PersistentObject.Get<FunctionCalls>();

    private static Gui Presenter => PersistentObject.Get<Gui>();

    /// <summary>
    /// EN and DE have clips of their own, which set 1.25 and 1.8 seconds. FR and ZZ have none and
    /// fall back to the text's 2.8 seconds in silence, unless English voice-over is enabled, which
    /// lends FR the English clip.
    /// </summary>
    [Theory]
    [InlineData("EN", false, 1.25f, true)]
    [InlineData("DE", false, 1.8f, true)]
    [InlineData("FR", false, 2.8f, false)]
    [InlineData("FR", true, 1.25f, true)]
    [InlineData("ZZ", false, 2.8f, false)]
    public void AVoiceClipSetsTheReadingTimeAndReachesTheMixer(string voices, bool englishVoiceOver, float seconds, bool heard)
    {
        var game = Fixture.Play();
        PersistentScript.EnableEnglishVoiceOver = englishVoiceOver;
        PersistentObject.Get<PersistentScript>().SetTheAudioLanguage(voices);
        var mixer = game.World.Audio.Listen();
        var samples = new Vector2[Mixer.SampleRate / 60];
        var loudest = 0f;
        // Mixes a sixtieth of a second of sound after each step and keeps the highest left-channel
        // sample. It has to be attached before the line starts, or the clip's beginning would be
        // missed.
        game.Stepped += () =>
        {
            mixer.Mix(samples);
            loudest = MathF.Max(loudest, samples.Max(sample => sample.X));
        };

        Calls.DisplayStringWithNumber(Voiced);

        Assert.Equal(seconds, TimeUntilSilence(game), tolerance: 0.06);
        Assert.Equal(heard, loudest > 0.05f);
    }

    /// <summary>
    /// The cut is counted in fortieths of a second: 40 takes one second off 2.8 and leaves 1.8,
    /// while 400 would take ten and stops at 0.01. Scaling by 10 stretches the short line to 28
    /// seconds but leaves the dots at 2.8.
    /// </summary>
    [Theory]
    [InlineData(Short, 1, 0, 2.8f)]
    [InlineData(Long, 1, 0, 2.367f)]
    [InlineData(Short, 10, 0, 28)]
    [InlineData(Dots, 10, 0, 2.8f)]
    [InlineData(Short, 1, 40, 1.8f)]
    [InlineData(Short, 1, 400, 0.01f)]
    public void WithoutAVoiceTheTextSetsTheReadingTime(int line, float scale, int fortiethsCut, float seconds)
    {
        Fixture.Play();
        var text = FileLoader.GetLineContent(line);
        Presenter.timeScaler = scale;
        var uncut = Presenter.TimeForSentence(line, text);

        PersistentObject.Get<AGSParser>().ParseCommand($"Wait(-{fortiethsCut})");

        // The first call after the command uses up the cut, and the second gives the full time
        // again. An extra call in between would therefore break this check.
        Assert.Equal(seconds, Presenter.TimeForSentence(line, text), tolerance: 0.001);
        Assert.Equal(uncut, Presenter.TimeForSentence(line, text));
    }

    [Fact]
    public void EachSpeakerIsAnnouncedOnceAndCommandLinesAreRunNotShown()
    {
        var game = Fixture.Play();
        List<string> events = [];
        PersistentObject.Get<BackgroundEventsClass>().Dialogue += change => events.Add($"{change.Name} {change.Talking}");

        Calls.DisplayStrings(new[] { Short, 5905, Long, Voiced }.Select(number => Calls.GetStringFromFile(number)));
        game.Step(2);
        Assert.Equal(AnimState.Talk, game.Find("Keeper").Get<AnimationPicker>()!.activeState);
        TimeUntilSilence(game);

        Assert.Equal(["Keeper True", "Keeper False", "Tansy True", "Tansy False"], events);
        Assert.True(Calls.GetFlag("ranFromLine"));
    }

    [Fact]
    public void AClickSkipsALineAndLetsTheQueueGoOn()
    {
        var game = Fixture.Play();
        Calls.QueueDisplayStringWithNumber(Short);
        Calls.QueueSetFlag("after");
        // At 0.8 seconds the short line, which lasts 2.8, is still up, so the flag queued behind
        // it must wait. Five steps after the click it is set, long before the line would have
        // ended by itself.
        game.Wait(0.8f);
        Assert.False(Calls.GetFlag("after"));

        game.Click(new Vector2(1500, 900));
        game.Step(5);

        Assert.True(Calls.GetFlag("after"));
        Assert.False(TFGUI.IsBubbleActive());
    }

    [Fact]
    public void AnotherSpeakersSilenceLeavesAPoseAlone()
    {
        var game = Fixture.Play();
        var presenter = PersistentObject.Get<Gui>();
        var keeper = game.Find("Keeper").Get<AnimationPicker>()!;
        presenter.DisplayLineInBubble("Watch this.", "Keeper");
        // The pose is changed by hand after the keeper began to talk, so that any reset caused by
        // the next speaker's line would show.
        keeper.ChangeAnimationState(AnimState.Walk);

        presenter.DisplayLineInBubble("...", Speakers.Tansy);

        Assert.Equal(AnimState.Walk, keeper.activeState);
    }

    [Fact]
    public void DotsAreASilenceThatKeepsThePlayerWaiting()
    {
        var game = Fixture.Play();
        Calls.DisplayStringWithNumber(Dots);
        // Two seconds lie within the 2.8 that the dots last. Control must then return within one
        // more second.
        game.Wait(2);

        Assert.False(TFGUI.IsBubbleActive());
        Assert.False(game.PlayerHasControl);
        Assert.NotEqual(AnimState.Talk, Calls.GetTansyPicker()!.activeState);
        game.WaitUntil(() => game.PlayerHasControl, seconds: 1);
    }

    [Fact]
    public void WhatIsAskedForAndDoesNotExistIsReported()
    {
        var game = Fixture.Play();
        // Has to be set before the first miss, since the misses are collected here on purpose and
        // compared in order.
        game.Listener.ToleratesMisses = true;

        Calls.DisplayStringWithNumber(5999);
        Calls.DoDialogue("dNobody");
        Calls.DoDialogue("dKeeper_root,7");
        Calls.DoSound("no such sound");
        Calls.MakeVisible("Unicorn");
        // Probing for an absent object is allowed, so Yeti has no entry in the expected list.
        Calls.ProbeObject("Yeti");
        Presenter.DisplayString(new TextLine(0, "Boo."), "Ghost");
        PersistentObject.Get<AGSParser>().ExecuteList(["Dance(now)", "ParseCommand(DimLights)"]);

        string[] expected =
        [
            "line: 5999", "dialogue: dNobody", "chunk: dKeeper_root,7", "SoundClip: AudioEffects/no such sound",
            "object: Unicorn", "speaker: Ghost", "command: Dance(now)", "command: ParseCommand(DimLights)",
        ];
        Assert.Equal(expected, game.Listener.Misses);
    }

    /// <summary>
    /// Measures in game time and moves only by whole steps, so callers need a tolerance. The line
    /// must already be running, or the wait ends at once with a time near zero.
    /// </summary>
    private static float TimeUntilSilence(GameSession game)
    {
        var start = game.World.Clock.Time;
        game.WaitUntil(() => Gui.theMode == Gui.activeMode.Nothing);
        return game.World.Clock.Time - start;
    }
}
