using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act1.Races;

namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the races cannot see.</summary>
public sealed class RacesTests
{
    private static FunctionCalls Calls => PersistentObject.Get<FunctionCalls>();

    [Theory]
    [InlineData(false, false, false, Racer.Habernara, 3.5f, 7f)]
    [InlineData(true, false, false, Racer.Habernara, 3.5f, 9.1f)]
    [InlineData(false, true, false, Racer.Habernara, 3.5f, 10.1f)]
    [InlineData(true, true, false, Racer.Habernara, 3.5f, 10.1f)]
    [InlineData(false, false, true, Racer.Fou, 4.5f, 8.6f)]
    [InlineData(false, true, true, Racer.Fou, 4.5f, 10.1f)]
    [InlineData(true, false, true, Racer.Cavendish, 5.5f, 9.1f)]
    [InlineData(true, true, true, Racer.WoeBeGone, 7f, 10.1f)]
    public void TheSabotageDecidesTheRace(bool doped, bool hot, bool shoed, Racer winner, float result, float rewind)
    {
        var race = new Race(doped, hot, shoed);

        Assert.Equal((winner, result, rewind), (race.Winner, race.SecondsToResult, race.SecondsToRewind));
    }

    // She comes in from the quay through its arch and stands inside, on the cave's floor, not in the doorway.
    [Fact]
    public void FromTheQuaySheStandsInsideTheArch()
    {
        var player = Excerpts.Play("""
            given level 2
            given flag DovazuveQuaySeenBefore
            given flag beenToRaces
            given flag HabernaraWonARace
            use "Cave Entrance"
            expect level 4
            """);
        var tansy = player.Game.Find(FunctionCalls.ProtagonistName);
        var arch = Game.Interaction.PressRay.AreaOf(player.Game.Find("Quay"))!.Value;
        var feet = Camera.Main!.WorldToScreen(tansy.Position).XY();

        // Below the middle third of the arch is the doorway itself.
        Assert.True(MathF.Abs(feet.X - arch.Centre.X) > arch.Size.X / 3, $"She stands at {feet}, in the doorway of {arch}.");
    }

    // The pile takes a click all over, on the card's lower corner and between the boot and the tuba too, not the floor behind it.
    [Theory]
    [InlineData(1630f, 45f)]
    [InlineData(1640f, 50f)]
    [InlineData(1660f, 90f)]
    public void TheForfeitsTakeAClickAllOver(float x, float y)
    {
        var player = Excerpts.Play("given level 4");
        var (world, forfeits) = (player.Game.World, player.Game.Find("Forfeits"));
        var point = new Vector2(x, y) * world.Screen.Size / new Vector2(1920, 1080);

        Assert.Equal(forfeits, Game.Interaction.PressRay.At(world, point)?.Object);
    }

    // What only he tells of the racer who drinks stays on offer until that racer is warm.
    [Theory]
    [InlineData("", true)]
    [InlineData("given flag cavendishHot\n", false)]
    public void LuckyTellsOfTheDrinkingRacerUntilCavendishIsWarm(string story, bool offered)
    {
        var player = Excerpts.Play("given level 4\ngiven flag cheatingAtRace\n" + story);

        player.Press(RacesObjects.Lucky, Verb.Use);
        player.Settle();

        Assert.Equal(offered, Sight.Options.Any(option => option.ClickedIndex == 4));
    }

    [Fact]
    public void ADopedFouStaysAtTheStartWhileTheOthersRunAndAreWoundBack()
    {
        var game = Revisit(Flags.FouDoped);
        var (fou, habernara) = (game.Find("SliderFou"), game.Find("SliderHabernara"));
        var (fouStart, habernaraStart) = (fou.Position, habernara.Position);

        Calls.MoveSliders();
        game.Wait(4);
        Assert.Equal(fouStart, fou.Position);
        Assert.True(habernara.Position.IsAt(new Vector3(1.25f, 0, Depth.Background)));
        Assert.False(game.PlayerHasControl);

        game.Wait(9);
        Assert.True(habernara.Position.IsAt(habernaraStart));
        Assert.True(habernara.LocalScale.IsAt(Vector3.One));
    }

    [Theory]
    [InlineData("FouWonARace", true)]
    [InlineData("HabernaraWonARace", false)]
    public void SeeingAllFourWinIsAnAchievement(string thirdWinner, bool earned)
    {
        var game = Revisit("CavendishWonARace", "WoeBeGoneWonARace", thirdWinner);

        Calls.MoveSliders();
        game.Wait(15);

        Assert.Equal(earned, Achievements.IsMarked(Achievements.HedgeYourBets));
    }

    [Fact]
    public void WoeBeGonesWinIsPinnedOverHisNoughtForGood()
    {
        var game = Revisit(Flags.FouDoped, Flags.CavendishHot, Flags.HabernaraShoed);
        bool Pinned() => game.Find(RacesObjects.WoeBeGonesWin).Get<Visual>()!.Enabled;
        Assert.False(Pinned());

        Calls.MoveSliders();
        game.WaitUntil(() => FunctionCalls.StaticGetFlag(Flags.AdmiralWonRace));
        Assert.True(Pinned());

        game.WaitUntil(() => game.PlayerHasControl);
        game.RestartInStoredRoom();
        Assert.True(Pinned());
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Italian)]
    public void OnlyTheScoreBoardOfTheTextLanguageShows(string language)
    {
        var game = Revisit();
        PersistentObject.Get<PersistentScript>().SetTheSystemLanguage(language);
        game.RestartInStoredRoom();

        string[] boards = ["EN", "DE", "FR", "ES", "IT"];
        Assert.Equal([language], boards.Where(board => game.Find("Score Board " + board).Get<Visual>()!.Enabled));
    }

    // The course's far tunnel is painted as a way out; a click there gets her word on it, not a walk that stops short.
    [Theory]
    [InlineData(MouseButton.Left, 4976)]
    [InlineData(MouseButton.Right, 4966)]
    public void TheCoursesTunnelAnswersAClick(MouseButton button, int line)
    {
        var player = Excerpts.Play("given level 4\ngiven flag beenToRaces\nwait 1");

        // Under the sign that names it, in the mouth of the tunnel.
        player.Game.Click(player.Game.ToScreen(new Vector2(-8.7f, -0.8f)), button);
        player.Settle();

        Assert.Equal(line, player.Transcript.Lines.Last());
    }

    /// <summary>A visit after the first, whose opening race Habernara has won.</summary>
    private static GameSession Revisit(params string[] flags)
    {
        var game = GameSession.InRoom(Level.Races, prepare: () =>
        {
            foreach (var flag in flags.Append(RacesFlags.BeenToRaces).Append(RacesFlags.WonARace(Racer.Habernara)))
            {
                TFPlayerPrefs.SetInt(flag, 1);
            }
        });
        game.WaitUntil(() => game.PlayerHasControl);
        return game;
    }
}
