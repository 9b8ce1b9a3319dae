/*
 * Tests the rogues' gallery and the end credits on the small fixture screens. The gallery is
 * spawned into a room and turned by calling its animation callback directly. The credits run as a
 * level of their own, with the voice or system language stored before the room starts, because it
 * decides the length of the opening or the names of the cast.
 */
namespace Farrowby.Game.Tests.Frontend;

public sealed class ExtrasTests
{
    [Theory]
    [InlineData("Zoé O’Hare", "portrait")]
    [InlineData("Bosun Bramble", "gold")]
    [InlineData("Able Agnes", "red")]
    public void TheGalleryShowsAPortraitOrElseThePlaqueOfTheLevel(string name, string expected)
    {
        var game = FrontendFixture.Play();
        var gallery = game.Spawn<RoguesGallery>("gallery");
        Assert.Equal(["Able Agnes", "Bosun Bramble", "Zoé O’Hare"], gallery.NameList!.GetElementsOfListAsString());

        gallery.NameSelected(name, 0);
        // The second choice comes while the first is still turning and must be ignored. The
        // picture and name are read after AnimcallNameflip, and the nameplate must show the first
        // name.
        gallery.NameSelected("Too soon", 0);
        game.Step();
        gallery.AnimcallNameflip();

        var shown = gallery.Portrait!.Picture;
        Assert.NotNull(shown);
        // A picture that is neither plaque counts as the portrait.
        Assert.Equal(expected, shown == gallery.goldPlaque ? "gold" : shown == gallery.redPlaque ? "red" : "portrait");
        Assert.Equal(name, gallery.Nameplate!.Text);
    }

    [Theory]
    [InlineData("EN", 17)]
    [InlineData("DE", 26)]
    public void TheCreditsRollAfterTheSongsOpeningAndEndOnlyOnce(string voices, float opening)
    {
        var game = GameSession.InRoom(
            Level.Credits, FrontendFixture.Options(), () => TFPlayerPrefs.GeneralSetString(SettingKeys.AudioLanguage, voices));
        // Looks a second before and a second after the opening ends: at 16 and 18 seconds for EN,
        // at 25 and 27 for DE.
        game.Wait(opening - 1);
        Assert.Null(game.World.Find("Closer"));
        game.Wait(2);

        game.Click("Closer");
        // No back button is there 2.1 seconds after the first click, so Closer is clicked again
        // and the button used at once.
        game.Wait(2.1f);
        Assert.Null(game.World.Find("backButton"));
        game.Click("Closer");
        game.Click("backButton");
        var queued = PersistentObject.Get<BackgroundEventsClass>().GetQueueCount();
        // The click has already ended the credits, so a second call must add nothing to the queue
        // of background events.
        game.World.FirstRunning<CreditsLoader>()!.AfterCredits1();

        Assert.Equal(queued, PersistentObject.Get<BackgroundEventsClass>().GetQueueCount());
        game.WaitUntil(() => game.World.Level == Level.VolcanoSecondHalf);
        Assert.True(PersistentScript.me!.Get(Flags.SeenCredits));
    }

    [Theory]
    [InlineData("EN", "Fat", "Tar", "WoeBeGone")]
    [InlineData("DE", "Schmalz", "Teer", "Trübsal")]
    [InlineData("ES", "Manteca", "Brea", "Alicaído")]
    [InlineData("IT", "Lardo", "Catrame", "Malincuore")]
    public void TheCreditsCallTheCastByTheNamesOfTheLanguageChosen(string language, string fat, string tar, string woeBeGone)
    {
        var game = GameSession.InRoom(
            Level.Credits, FrontendFixture.Options(), () => TFPlayerPrefs.GeneralSetString(SettingKeys.SystemLanguage, language));
        game.Step(2);

        string Who(string role) => game.Find(role).Child("Who")!.Get<Label>()!.Text;
        Assert.Equal((fat, tar, woeBeGone), (Who("Fat"), Who("Tar"), Who("WoeBeGone")));
    }
}
