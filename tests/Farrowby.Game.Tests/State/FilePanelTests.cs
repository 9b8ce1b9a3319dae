/*
 * Drives the save and load panels of a running game by mouse, keyboard and pad, then checks the
 * saves, coins, pictures and notices that result. Many tests start from WithSavesAAndB, which
 * leaves 1 coin in save A, 2 in save B and 3 in the running game, so that a coin count tells which
 * of the three is live. Open comes first, then Pick, then Retype, because the list entries and the
 * name field are looked up among the objects running at that moment. Waits follow the input, since
 * the game only moves on as it is stepped.
 */
using System.Text;

namespace Farrowby.Game.Tests.State;

public sealed class FilePanelTests
{
    /// <summary>
    /// Searched for anew on each read, so it follows a restart. It needs a panel with a field to be
    /// open; otherwise it yields null and the caller fails on the next member access.
    /// </summary>
    private static InputField NameField => World.Current.FirstRunning<InputField>()!;

    private static bool CanAccept => World.Current.FirstRunning<TFGUIDialogWindow>()!.AcceptButton!.Interactable;

    /// <summary>
    /// Null means that the open panel shows no picture. With no panel open the read itself fails.
    /// </summary>
    private static Picture? Preview => World.Current.FirstRunning<TFGUIDialogWindow>()!.ImagePreview!.Picture;

    [Theory]
    [MemberData(nameof(SaveSlotTests.Stores), MemberType = typeof(SaveSlotTests))]
    public void ASaveSurvivesARestartWithItsThumbnail(StoreKind kind)
    {
        // The record copy changes only the profile, so the runs differ in nothing but the store
        // that keeps the save.
        var options = FrontendFixture.Options() with { Profile = StoreBench.ProfileFor(kind) };
        var game = GameSession.InRoom(Fixture.Yard, options).Settled();
        game.Click(Fixture.Stick);
        game.WaitUntil(() => PersistentScript.me!.IsInInventory(Fixture.Stick) && game.PlayerHasControl);
        Open(game, "Save");
        Retype(game, "With the stick");
        game.Click("Accept");
        // Leaving the yard and dropping the stick make the running game differ from the save in
        // both room and inventory. Whatever the final checks find in the yard must therefore come
        // from the save.
        game.Settled().GoTo(Fixture.Shed);
        PersistentObject.Get<FunctionCalls>().RemoveFromInventory(Fixture.Stick);

        game.Restart(Level.Logo);
        game.ChooseOnTitle("Load");
        Pick(game, "With the stick");
        // Read after the restart, so the picture has to have come back from storage.
        Assert.NotNull(Preview);
        game.Click("Accept");

        game.WaitUntil(() => game.World.Level == Fixture.Yard);
        game.Settled();
        Assert.Equal([Fixture.Stick], Inventory.StaticGetItems());
        // The stick is in the inventory again, so the room must not show it lying there as well.
        Assert.False(game.Find(Fixture.Stick).Get<Visual>()!.Enabled);
    }

    /// <summary>
    /// The first value is the expected proposal, the others are the saves that exist. In the last
    /// row 1 and 3 are taken, so 2 is the first free number; "Pub crawl" takes up no number.
    /// </summary>
    [Theory]
    [InlineData("Pub")]
    [InlineData("Pub", "Quay")]
    [InlineData("Pub 1", "Pub")]
    [InlineData("Pub 2", "Pub 1", "Pub 3", "Pub crawl")]
    public void TheProposedNameIsThePlaceWithItsFirstFreeNumber(string expected, params string[] saves) =>
        Assert.Equal(expected, SaveNames.Numbered("Pub", saves));

    [Fact]
    public void TheFieldProposesANameAndRefusesForbiddenCharactersAndLongNames()
    {
        var game = FrontendFixture.Play();
        Open(game, "Save");
        // Has to be read before anything is typed, as the first letter replaces it.
        var proposal = NameField.Text;

        foreach (var character in "a.:/\\!b")
        {
            game.Type($"{character}");
        }

        // The first letter typed takes the place of the whole proposal; the forbidden ones are refused.
        Assert.Equal((FileLoader.GetLineContent(6224), "ab"), (proposal, NameField.Text));

        // The field already holds "ab", so the last two of these letters no longer fit and are
        // dropped.
        game.Type(new string('c', SaveNames.LongestName));
        Assert.Equal("ab" + new string('c', SaveNames.LongestName - 2), NameField.Text);
    }

    /// <summary>
    /// In the first row nothing is picked and the typed name meets an existing save. In the second,
    /// save A is picked and renamed, so C takes A's place in the list behind B.
    /// </summary>
    [Theory]
    [InlineData(null, "A", "B A")]
    [InlineData("A", "C", "B C")]
    public void OverwritingAsksFirst(string? picked, string typed, string savesAfterwards)
    {
        var game = WithSavesAAndB();
        Open(game, "Save");
        Pick(game, picked);
        Retype(game, typed);

        // The first Accept only asks. "No" must leave the panel open with its text, or the second
        // Accept would have nothing to confirm; only "Yes" writes.
        game.Click("Accept");
        game.Click("No");
        game.Click("Accept");
        game.Click("Yes");
        game.Settled();

        Assert.Equal(savesAfterwards.Split(' '), TFPlayerPrefs.GetWrittenSaves());
        // Three coins are the running game's, so the save really was overwritten: A held 1 before.
        Assert.Equal(3, StoreBench.CoinsIn(typed));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("B")]
    public void APickedSaveCannotTakeABlankNameOrAnothersName(string typed)
    {
        var game = WithSavesAAndB();
        Open(game, "Save");
        Pick(game, "A");
        Retype(game, typed);

        Assert.False(CanAccept);
        // Calls the dialog's handlers directly, past the disabled button, because the refusal has
        // to hold in the dialog too and not only in what can be clicked.
        game.World.FirstRunning<TFGUIDialogWindow>()!.TriggerAccept();
        game.World.FirstRunning<TFGUIDialogWindow>()!.SetReplaceFalse();
        game.Wait(1);

        Assert.Equal(["B", "A"], TFPlayerPrefs.GetWrittenSaves());
        // Still A's own coin; 3 would mean that the running game had been written over it.
        Assert.Equal(1, StoreBench.CoinsIn("A"));
    }

    [Fact]
    public void LoadingNeedsAPickAndThePreviewFollowsIt()
    {
        var game = WithSavesAAndB();
        // SAV0 is the picture of the first slot, which A took by being saved first. B's slot gets
        // none, so picking B must clear the preview.
        game.World.Files.Write("SAV0", FrontendFixture.Png(game.World));
        Open(game, "Load");

        // Nothing is picked yet, so accepting must leave the game in the yard.
        game.World.FirstRunning<TFGUIDialogWindow>()!.TriggerAccept();
        game.Wait(2);
        Assert.Equal((Fixture.Yard, false), (game.World.Level, CanAccept));

        Pick(game, "A");
        Assert.NotNull(Preview);
        Pick(game, "B");
        Assert.Null(Preview);

        game.Click("Accept");
        game.WaitUntil(() => game.World.Level == Level.Loader);
        // Already B's 2 coins while the loader is up, so the save is read before the room is
        // entered.
        Assert.Equal(2, TFPlayerPrefs.GetInt("coins"));
        game.WaitUntil(() => game.World.Level == Fixture.Yard && game.PlayerHasControl);
    }

    [Theory]
    [MemberData(nameof(SaveSlotTests.Stores), MemberType = typeof(SaveSlotTests))]
    public void ANameLongerThanTheFieldTakesIsCutToItsLengthWhereverItIsRead(StoreKind kind)
    {
        var options = FrontendFixture.Options() with { Profile = StoreBench.ProfileFor(kind) };
        var game = GameSession.InRoom(Fixture.Yard, options).Settled();
        StoreBench.Save("Short", coins: 1);
        StoreBench.Save("Marked", coins: 2);
        var disk = (MemoryStorage)game.Storage;
        var files = disk.Files;
        // The bird takes two chars in UTF-16, so the name is 200,002 chars long and its first two
        // belong together.
        var huge = "🐦" + new string('x', 200_000);
        // The keys are copied into a list first, since the loop writes to the collection they come
        // from.
        foreach (var name in files.Keys.ToList())
        {
            files[name] = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(files[name]).Replace("Marked", huge));
        }

        // As if the files had come from elsewhere: the closing game does not write over them.
        disk.FailWrites = true;
        game.Restart(Level.Logo);
        disk.FailWrites = false;
        game.ChooseOnTitle("Load");
        // Counted in chars, so the bird uses up two of the allowed length.
        var bounded = huge[..SaveNames.LongestName];
        Assert.Equal([bounded, "Short"], game.World.AllRunning<TFGUIGenericUIListElement>().Select(entry => entry.HoverString));
        Pick(game, bounded);
        game.Click("Accept");

        game.WaitUntil(() => game.World.Level == Level.Loader, seconds: 3);
        // Two coins belong to "Marked", so the shortened name still leads to the save with the
        // long one.
        Assert.Equal(2, TFPlayerPrefs.GetInt("coins"));
    }

    [Fact]
    public void ALoadJustAfterAChangeOfLanguageGoesOnInTheSavedGame()
    {
        // The shipped settings screen, which the frontend fixture replaces.
        var game = Fixture.Play(Fixture.Yard);
        StoreBench.Save("A", coins: 1);
        // Differs from the 1 in the save, so the last check can tell a load from a game that just
        // went on.
        TFPlayerPrefs.SetInt("coins", 3);
        game.Settled();
        Open(game, "Settings");
        game.WaitUntil(() => game.World.Find(Overlays.Settings) is not null);
        game.Wait(1);
        game.Click("ToggleDE");
        game.Wait(0.5f);
        // Escape leads from the settings back to the pause menu, which is why Load is clicked
        // there directly instead of through Open.
        game.Press(Key.Escape);
        game.Wait(1);
        game.Click("Load");
        game.Wait(1);
        Pick(game, "A");

        game.Click("Accept");

        game.WaitUntil(() => game.World.Level == Fixture.Yard && game.PlayerHasControl, seconds: 15);
        Assert.Equal(1, TFPlayerPrefs.GetInt("coins"));
    }

    /// <summary>
    /// Saving keeps the running game's 3 coins and adds a third save. Loading A brings its 1 coin
    /// and leaves two saves. Either outcome must stand although the player tries to go back.
    /// </summary>
    [Theory]
    [InlineData("Save", 3, false)]
    [InlineData("Save", 3, true)]
    [InlineData("Load", 1, false)]
    [InlineData("Load", 1, true)]
    public void GoingBackAfterAcceptingComesTooLate(string mode, int coins, bool byPad)
    {
        var game = WithSavesAAndB();
        game.PlugInPad();
        Open(game, mode);
        // Loading needs a pick. Saving without one goes under the proposed name, which adds a save
        // instead of replacing A or B.
        Pick(game, mode == "Load" ? "A" : null);

        game.Click("Accept");
        if (byPad)
        {
            game.Press(PadButton.East);
            game.Press(PadButton.Start);
        }
        else
        {
            game.Press(Key.Escape);
        }

        game.Wait(1);
        game.Settled();

        Assert.Equal((coins, mode == "Save" ? 3 : 2), (TFPlayerPrefs.GetInt("coins"), TFPlayerPrefs.GetWrittenSaves().Length));
    }

    [Theory]
    [InlineData(Languages.English, "Game saved.")]
    [InlineData(Languages.German, "Spiel gesichert.")]
    public void AWrittenSaveIsConfirmedInThePlayersLanguage(string language, string confirmation)
    {
        var game = FrontendFixture.Play();
        PersistentScript.me!.SetTheSystemLanguage(language);
        Open(game, "Save");

        game.Click("Accept");
        // Right after the click nothing is confirmed yet; the notice only appears while the game
        // settles.
        Assert.Null(game.World.Notices.Current);
        game.Settled();

        Assert.Single(TFPlayerPrefs.GetWrittenSaves());
        Assert.Equal(confirmation, game.World.Notices.Current);
    }

    [Fact]
    public void AfterAFailedSaveThePlayerIsToldAndPlaysOn()
    {
        var game = FrontendFixture.Play();
        Open(game, "Save");
        ((MemoryStorage)game.Storage).FailWrites = true;

        game.Click("Accept");
        game.Settled();

        Assert.Equal(StorageNotice.NotSaved.In(Languages.English), game.World.Notices.Current);
        Assert.Empty(TFPlayerPrefs.GetWrittenSaves());
    }

    [Fact]
    public void APadAloneSavesUnderTheProposedNameAndLoadsIt()
    {
        var game = FrontendFixture.Play();
        TFPlayerPrefs.SetInt("coins", 1);
        game.PlugInPad();
        ChooseWithPad(game, "Save");
        // Accept has to be selected as the panel opens, since the pad then saves with one press
        // and never visits the name field.
        Assert.Equal("Accept", game.World.Widgets.Selected?.Name);
        game.Press(PadButton.South);
        game.Settled();
        TFPlayerPrefs.SetInt("coins", 2);

        // No entry is picked here: with the pad a single South must be enough to load the only
        // save.
        ChooseWithPad(game, "Load");
        game.Press(PadButton.South);

        game.WaitUntil(() => game.World.Level == Level.Loader, seconds: 3);
        Assert.Equal(1, TFPlayerPrefs.GetInt("coins"));
    }

    [Fact]
    public void AnItemUsedUpAfterASaveStaysGoneWhenTheGameIsContinued()
    {
        var game = FrontendFixture.Play();
        PersistentObject.Get<FunctionCalls>().CollectToInventoryDirectly(Fixture.Stick);
        StoreBench.Save("A", coins: 0);
        // Save A still holds the stick. Continuing must take up the running game as it was left,
        // and not fall back on that save.
        PersistentObject.Get<FunctionCalls>().RemoveFromInventory(Fixture.Stick);

        game.AtRest().RestartInStoredRoom();
        game.Settled();

        Assert.False(PersistentScript.me!.IsInInventory(Fixture.Stick));
    }

    /// <summary>
    /// The pause menu opens while a scene that does not block still has steps to run, and the save picked is gone by the time
    /// it would be read: the running game starts over as it was before the scene, which plays again from its click.
    /// </summary>
    [Fact]
    public void ASaveThatCannotBeReadWhenItIsLoadedBreaksOffTheSceneUnderWay()
    {
        var game = FrontendFixture.Play();
        var calls = PersistentObject.Get<FunctionCalls>();
        // Saved before the stick is collected, so the stick found at the end cannot have come from
        // A.
        StoreBench.Save("A", coins: 1);
        calls.CollectToInventoryDirectly(Fixture.Stick);
        // This resting point, with the stick in hand, is the state that the game must return to.
        game.AtRest();
        calls.RemoveFromInventory(Fixture.Stick);
        // A step with a start time of 30 keeps the queue busy, so the fishing rod queued behind it
        // is still to come when the panel opens.
        PersistentObject.Get<BackgroundEventsClass>().AddToGeneralAnimationQueue(new AnimationStep { timeAfterStart = 30 });
        calls.QueueCollectToInventory(Fixture.FishingRod);
        Open(game, "Load");
        Pick(game, "A");

        game.Click("Accept");
        // Changes the stored name after Accept but before the save is read. The panel had a valid
        // pick, yet the load no longer finds "A".
        game.World.Preferences.SetString("TNAM0", "Gone");
        Assert.False(TFPlayerPrefs.CheckSave("A"));
        // Leaving the yard has to be awaited first, because the next condition could otherwise be
        // met by the room that is still open.
        game.WaitUntil(() => game.World.Level != Fixture.Yard);
        game.WaitUntil(() => game.World.Level == Fixture.Yard && game.World.FirstRunning<BackgroundClassInteractive>() is not null);
        game.Settled();

        var she = PersistentScript.me!;
        // The stick is back and the rod was never collected: the scene was undone, neither
        // finished nor kept half done.
        Assert.Equal((true, false), (she.IsInInventory(Fixture.Stick), she.IsInInventory(Fixture.FishingRod)));
    }

    /// <summary>
    /// Moves down until the wanted button is selected, at most five times so that a missing button
    /// cannot loop forever, and then presses South on whatever is selected.
    /// </summary>
    private static void ChooseWithPad(GameSession game, string pauseMenuButton)
    {
        game.Press(PadButton.Start);
        game.Wait(0.5f);
        for (var steps = 0; steps < 5 && game.World.Widgets.Selected?.Name != pauseMenuButton; steps++)
        {
            game.Press(PadButton.Down);
            game.Wait(0.3f);
        }

        game.Press(PadButton.South);
        game.Wait(1);
    }

    /// <summary>
    /// A is saved first and takes the first slot; lists show B before A. The 3 coins are set last,
    /// so they belong to neither save.
    /// </summary>
    private static GameSession WithSavesAAndB()
    {
        var game = FrontendFixture.Play();
        StoreBench.Save("A", coins: 1);
        StoreBench.Save("B", coins: 2);
        TFPlayerPrefs.SetInt("coins", 3);
        return game.Settled();
    }

    private static void Open(GameSession game, string pauseMenuButton)
    {
        game.Click("PauseButton");
        game.Wait(0.5f);
        game.Click(pauseMenuButton);
        game.Wait(1);
    }

    /// <summary>
    /// A null name picks nothing, so that a theory can cover both cases. Single fails when no
    /// entry, or more than one, carries the name.
    /// </summary>
    private static void Pick(GameSession game, string? save)
    {
        if (save is not null)
        {
            var entries = game.World.AllRunning<TFGUIGenericUIListElement>();
            game.Click(game.PointOn(entries.Single(entry => entry.HoverString == save).Owner));
            game.Wait(0.6f);
        }
    }

    /// <summary>
    /// End comes first because Backspace deletes to the left of the caret, and the click may have
    /// put it anywhere. The closing check makes a refused or shortened name fail here and not
    /// further on in the test.
    /// </summary>
    private static void Retype(GameSession game, string name)
    {
        game.Click(game.PointOn(NameField.Owner));
        game.Press(Key.End);
        for (var left = NameField.Text.Length; left > 0; left--)
        {
            game.Press(Key.Backspace);
        }

        game.Type(name);
        game.Step();
        Assert.Equal(name, NameField.Text);
    }
}
