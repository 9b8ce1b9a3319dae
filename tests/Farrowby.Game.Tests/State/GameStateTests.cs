/*
 * Checks the game's state object in a bare world, without playing: flags and settings, dialogue
 * marks and options, inventory, screen class, frame rate and language. xUnit creates the class
 * anew for each test, so each starts with an empty world and a new state. What was stored is read
 * from the world's preferences directly, because the state's own getters may answer from its
 * cache.
 */
namespace Farrowby.Game.Tests.State;

public sealed class GameStateTests
{
    private readonly World world = StoreBench.Start();
    private readonly PersistentScript state;

    /// <summary>
    /// Field initializers run before the constructor, so the world exists by the time the state is
    /// added to it.
    /// </summary>
    public GameStateTests() => state = world.AddState();

    [Fact]
    public void OnlyAChangedFlagReachesTheStore()
    {
        // False is what an unset flag answers anyway, so nothing changes and no key may be
        // written.
        state.Set("gotMap", false);
        state.SetSetting("coins", 3);

        Assert.False(world.Preferences.Has("gotMap"));
        // The store keeps a list of its keys, each closed by a bar.
        Assert.Equal("coins|", world.Preferences.GetString("preflistdump1"));
        // Empties the cache, so that the 3 below can only come from the store.
        PersistentScript.ClearGameSettingsStatic();
        Assert.Equal(3, state.GetSetting("coins"));
    }

    /// <summary>
    /// What counts is the part after the first dot, or the whole name without one. Spaces and a
    /// minus sign are allowed, but "5.5" and a name that merely begins with a digit are not.
    /// </summary>
    [Theory]
    [InlineData("5", true)]
    [InlineData(" -5 ", true)]
    [InlineData("dLucky_root.5", true)]
    [InlineData("dLucky_root.", false)]
    [InlineData("dLucky_root.5.5", false)]
    [InlineData("1beenBefore", false)]
    public void ADialogueAddressEndsInANumber(string name, bool expected) =>
        Assert.Equal(expected, PersistentScript.IsDialogueAdress(name));

    [Fact]
    public void AChunkMarkBelongsToItsDialogueAndIsNeverStored()
    {
        state.ActiveDialogue = "dLucky_root";
        // The bare "5" is kept under the active dialogue as "dLucky_root.5". After the change of
        // dialogue the bare number means another mark, while the full address still finds this
        // one.
        state.Set("5", true, dialogueTest: true);
        state.ActiveDialogue = "dSpry_root";

        Assert.False(state.Get("5", dialogueTest: true));
        Assert.True(state.Get("dLucky_root.5", dialogueTest: true));
        Assert.Empty(world.Preferences.Keys);
    }

    [Fact]
    public void ItemsAreToldApartByTheirWholeName()
    {
        state.AddToInventory("Twisted Letter Opener");
        Assert.False(state.IsInInventory("Letter Opener"));
        // The padded name is trimmed to the same item, so the two calls add it once.
        state.AddToInventory(" Letter Opener ");
        state.AddToInventory("Letter Opener");
        state.SetActiveInventory("Letter Opener");

        // Case matters: this removes nothing and leaves the active item active.
        state.RemoveFromInventory("letter opener");
        Assert.Equal("Twisted Letter Opener;Letter Opener", world.Preferences.GetString("InInventory"));
        Assert.True(state.IsInventoryItemActive());

        state.RemoveFromInventory("Letter Opener");
        Assert.Equal(["Twisted Letter Opener"], state.GetInventoryAsList());
        Assert.False(state.IsInventoryItemActive());
    }

    [Fact]
    public void AnOptionIsListedOnceAndAnAlwaysOptionInBothLists()
    {
        // The padded dialogue name and the plain one share a key, so 2 is listed once although
        // disabled twice.
        state.DisableNumberInDialogue(" dWoebegone_root ", 2);
        state.AlwaysDisableNumberInDialogue("dWoebegone_root", 9);
        state.DisableNumberInDialogue("dWoebegone_root", 2);

        Assert.Equal("2,9", world.Preferences.GetString("disabledFordWoebegone_root"));
        Assert.Equal("9", world.Preferences.GetString("disabledForAlwaysdWoebegone_root"));
        Assert.Equal([9], state.GetAlwaysDisabledForDialogueName("dWoebegone_root"));
        Assert.Empty(state.GetEnabledForDialogueName("dWoebegone_root"));
    }

    /// <summary>
    /// At 264 dpi, 1536 by 2048 pixels are about 5.8 by 7.8 inches, a tablet. At 400 dpi, 1080 by
    /// 2340 are 2.7 by 5.9, very small. With a dpi of 0 the sizes are still classed, and at 2000
    /// dpi neither class applies.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 400, false, true)]
    [InlineData(1536, 2048, 264, true, false)]
    [InlineData(1080, 1920, 0, true, false)]
    [InlineData(320, 480, 0, false, true)]
    [InlineData(400, 640, 2000, false, false)]
    public void AScreenIsClassedByItsSizeInInches(int width, int height, int dpi, bool tablet, bool verySmall) =>
        Assert.Equal(new ScreenClass(tablet, verySmall), ScreenClass.Of(width, height, dpi));

    /// <summary>
    /// Twice thirty asks for 60. A rate of 61 is near enough and stays, 30 is switched. The physics
    /// step follows only if it matched the old rate, as 1/30 does; 0.02 stays. A factor of 3
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(61, 0.02f, 2, 61, 0.02f)]
    [InlineData(30, 1 / 30f, 2, 60, 1 / 60f)]
    [InlineData(30, 0.02f, 2, 60, 0.02f)]
    [InlineData(30, 0.02f, 3, 30, 0.02f)]
    public void TheFrameRateIsOnlySwitchedWhenItIsWellOff(int rate, float step, int timesThirty, int newRate, float newStep)
    {
        (world.Screen.TargetFrameRate, world.Clock.PhysicsDelta) = (rate, step);

        PersistentScript.SwitchTargetFrameRate(timesThirty);

        Assert.Equal((newRate, newStep), (world.Screen.TargetFrameRate, world.Clock.PhysicsDelta));
    }

    /// <summary>
    /// "nl" is not offered and becomes English. A choice is trimmed before it counts, and the
    /// unknown "GER" leaves the decision to the device.
    /// </summary>
    [Theory]
    [InlineData("it", "", "IT")]
    [InlineData("nl", "", "EN")]
    [InlineData("it", " DE ", "DE")]
    [InlineData("it", "GER", "IT")]
    public void TheDeviceDecidesTheLanguageUntilThePlayerDoes(string device, string chosen, string expected)
    {
        var abroad = new World(new WorldOptions { Services = new() { Device = new() { Language = device } } });

        abroad.AddState().SetTheSystemLanguage(chosen);

        Assert.Equal(expected, PersistentScript.GetStaticSystemLanguage());
        Assert.Equal(expected, PersistentScript.GetStaticAudioLanguage());
    }
}
