/*
 * Plays the keeper's dialogues in a running game and checks the lines heard, the options offered
 * and what the commands did to flags, inventory and sound. A Conversation opens the talk; Listen
 * runs it on to the next choice or its end and returns only the lines since the last call, and
 * Choose picks an option by its shown text. Choose returns as soon as the choice has closed, so a
 * test can look at the state before the answer has played out.
 */
namespace Farrowby.Game.Tests.Dialogue;

public sealed class ConversationTests
{
    private const string Greeting = "Keeper: A stranger, and so early in the morning.";

    /// <summary>
    /// Looked up on each use and not kept in a field, so that it also finds the object that is
    /// current after a restart.
    /// </summary>
    private static FunctionCalls Calls => PersistentObject.Get<FunctionCalls>();

    private static PersistentScript State => PersistentObject.Get<PersistentScript>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADialoguePlaysWithItsConditionsCommandsAndOptions(bool touch)
    {
        var game = Fixture.Play(touch: touch);
        var talk = new Conversation(game);
        Assert.Equal([Greeting], talk.Listen());
        Assert.Equal([1, 2, 9], talk.Options);
        Assert.Equal(["Tansy: Nice weather.", "Keeper: It will pass."], talk.Choose("Nice weather.").Listen());

        // A lone command is no condition just because "if" stands somewhere in it.
        talk.Choose("What do you keep?");
        // The flag is already set when the choice closes, but the stick arrives only while the
        // lines play, which is why the inventory is checked on both sides of Listen.
        Assert.True(Calls.GetFlag("needsUniform"));
        Assert.False(Calls.ObjectIsInInventory(Fixture.Stick));
        Assert.Equal(["Tansy: What do you keep?", "Keeper: Myself to myself."], talk.Listen());
        Assert.True(Calls.ObjectIsInInventory(Fixture.Stick));
        // Asking this question takes option 1 away and brings in option 3.
        Assert.Equal([2, 3, 9], talk.Options);

        // The dialogue was queued behind a line, and still marks its chunks under its own name.
        Assert.Contains("Keeper: You have changed the subject.", talk.Choose("Nice weather.").Listen());
        Assert.False(Calls.GetFlag("1"));

        Assert.Equal(["Tansy: Goodbye."], talk.Choose("Goodbye.").Listen());
        Assert.True(game.PlayerHasControl);
    }

    [Fact]
    public void SwitchedOptionsSurviveASaveAndARestart()
    {
        var game = Fixture.Play();
        var talk = new Conversation(game);
        talk.Listen();
        talk.Choose("What do you keep?").Listen();
        talk.Choose("Goodbye.").Listen();
        Assert.True(TFPlayerPrefs.SaveGame("Talked", "Talked", thumb: null));
        // Changed after saving on purpose: option 3 can only be on offer at the end if loading
        // brings back the saved state.
        Calls.DisableNumberInDialogue("dKeeper_root", 3);

        game.RestartInStoredRoom();
        game.Settled();
        Assert.True(TFPlayerPrefs.LoadGame("Talked"));
        game.Step(2);
        // The old Conversation listens to the Gui from before the restart, so a new one has to
        // subscribe.
        talk = new Conversation(game.Settled());

        Assert.Equal(["Keeper: You again."], talk.Listen());
        Assert.Equal([2, 3, 9], talk.Options);
    }

    /// <summary>
    /// Without flags the offer is 1, 2, 9. The first row adds 4 and 5, the second flag takes them
    /// away again, and the third row loses option 2.
    /// </summary>
    [Theory]
    [InlineData("gotMap", new[] { 1, 2, 4, 5, 9 })]
    [InlineData("gotMap inSecondAct", new[] { 1, 2, 9 })]
    [InlineData("nancyGroupie", new[] { 1, 9 })]
    public void ConditionsDecideWhatIsOnOffer(string flags, int[] options)
    {
        var game = Fixture.Play();
        // Set before the talk opens, so that its first choice already takes them into account.
        Array.ForEach(flags.Split(' '), flag => Calls.SetFlag(flag));
        var talk = new Conversation(game);
        talk.Listen();
        Assert.Equal(options, talk.Options);
    }

    [Fact]
    public void AfterAChangeOfLanguageUntranslatedRowsStayEnglishAndKeepTheirCommands()
    {
        var game = Fixture.Play();
        State.SetTheSystemLanguage(Languages.German);
        var talk = new Conversation(game);

        Assert.Equal([Greeting], talk.Listen());
        // Options are picked by the text on screen, so the German wording is needed here. The
        // English reply must still hand over the stick.
        Assert.Equal(["Tansy: Was hüten Sie?", "Keeper: Myself to myself."], talk.Choose("Was hüten Sie?").Listen());
        Assert.True(Calls.ObjectIsInInventory(Fixture.Stick));
        Assert.Equal("Diese Zeile hat eine Stimme.", FileLoader.GetLineContent(5901));
        Assert.Equal("Thirty characters, on the dot.", FileLoader.GetLineContent(5902));
    }

    [Fact]
    public void AnUnspokenLastLineLeadsIntoAnotherDialogueWhoseLoneOptionIsTakenUnasked()
    {
        var game = Fixture.Play();
        var talk = new Conversation(game);
        talk.Listen();
        talk.Choose("What do you keep?").Listen();

        talk.Choose("(Back away.)");

        // One Listen returns all three lines because no choice appears in between: the second
        // dialogue has a single option, and it is spoken without asking.
        Assert.Equal(["Tansy: (Back away.)", "Keeper: Mind the well.", "Tansy: I always do."], talk.Listen());
        Assert.True(game.PlayerHasControl);
        // The choice is remembered under the dialogue it was made in, not the one it led to.
        Assert.Contains(3, State.GetDisabledForDialogueName("dKeeper_root")!);
    }

    [Fact]
    public void ALineWhoseCommandLeavesTheDialogueIsNotShown()
    {
        var talk = new Conversation(Fixture.Play(), "dKeeper_redirect");
        Assert.Equal([Greeting], talk.Listen());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADialogueThatWaitsForAWalkBeginsAtItsEndButNeverInAnotherRoom(bool leaves)
    {
        var game = Fixture.Play();
        // Queued without a click on the keeper, so nothing starts until the walk below has ended.
        Calls.DoDialogue("dKeeper_root", 0, waitForEndOfMovement: true);
        if (leaves)
        {
            Calls.DoLevelLoad(Fixture.Shed);
            // The walk must start in the new room, or the queued dialogue could begin before the
            // old one is left.
            game.WaitUntil(() => game.World.Level == Fixture.Shed);
        }

        game.Settled();
        Calls.MoveTansyToPosition(Calls.FindProtagonist()!.Position + Vector3.UnitX * 2);

        Assert.Equal(!leaves, game.TryWaitUntil(Gui.IsInDialogueOrChoiceMode, seconds: 4));
    }

    [Fact]
    public void SwitchingEverythingOffIsAGoodbyeThatIsNotRemembered()
    {
        var game = Fixture.Play();
        var talk = new Conversation(game, "dKeeper_shutters");
        Assert.Empty(talk.Listen());
        talk.Choose("Never mind.").Listen();
        Assert.True(game.PlayerHasControl);

        // With option 1 off for good, "Never mind." is the only one left and is taken unasked.
        // That it is still there shows that choosing it earlier did not switch it off.
        Calls.AlwaysDisableNumberInDialogue("dKeeper_shutters", 1);
        Assert.Equal(["Tansy: Never mind."], new Conversation(game, "dKeeper_shutters").Listen());
    }

    [Fact]
    public void AWaitHoldsTheNextLineWhichThenSoundsWithItsReverb()
    {
        var game = Fixture.Play();
        // The preset can only be read from a component, so one is added if the protagonist has
        // none.
        var reverb = Calls.FindProtagonist()!.Get<Reverb>() ?? Calls.FindProtagonist()!.Add<Reverb>();
        var talk = new Conversation(game);
        talk.Listen();
        talk.Choose("Nice weather.");

        // The silence is timed from the moment one bubble goes to the moment the next appears; the
        // tolerance allows for whole frames.
        game.WaitUntil(() => !TFGUI.IsBubbleActive());
        var silentSince = game.World.Clock.Time;
        game.WaitUntil(TFGUI.IsBubbleActive);
        Assert.Equal(1, game.World.Clock.Time - silentSince, tolerance: 0.1);
        // Read while the line is still up, because the preset has changed again by the end of the
        // talk.
        Assert.Equal(ReverbPreset.SewerPipe, reverb.Preset);

        talk.Listen();
        talk.Choose("Goodbye.").Listen();
        Assert.NotEqual(ReverbPreset.SewerPipe, reverb.Preset);
    }

    [Fact]
    public void AClickEndsALineEarlyAndStillRunsItsAfterCommands()
    {
        var game = Fixture.Play();
        var talk = new Conversation(game);
        talk.Listen();
        talk.Choose("What do you keep?");
        // Two lines follow the choice, the question and its answer, and each is cut short by a
        // click away from the keeper.
        for (var line = 0; line < 2; line++)
        {
            game.Wait(0.7f);
            game.Click(new Vector2(1500, 900));
        }

        game.Wait(0.2f);
        Assert.True(TFGUI.IsDialogueChoiceActive());
        Assert.True(Calls.ObjectIsInInventory(Fixture.Stick));
    }
}
