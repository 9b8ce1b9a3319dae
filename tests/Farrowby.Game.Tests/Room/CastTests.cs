/*
 * Loads the actual character files into the yard and checks that their animation clips agree with
 * the code: parameter values against the enums, and the bird's clips against the states sent to
 * his AnimationPicker. Yard builds the session for both tests.
 */
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Room;

/// <summary>The real heroine and the real bird, in the yard.</summary>
public sealed class CastTests
{
    /// <summary>
    /// The objects text opens with a use entry, which brings in the companion's definitions; the
    /// entries after it put the bird and his container at the same spot.
    /// </summary>
    private static GameSession Yard() => RoomSessions.YardWith(
        "TansyPrefab: /characters/tansy/tansy.yaml",
        "use: /characters/zeziruruv/zeziruruv.yaml#companion, Zeziruruv: { at: [2, -3] }, ZorContainer: { at: [2, -3] }");

    [Fact]
    public void ClipsKnowEveryStateAndDirectionByTheNumberThatTheCodeWrites()
    {
        var parameters = Yard().Tansy.Get<Animator>()!.Parameters.ToDictionary(each => each.Name, each => each.ValueNames);

        // Enum.GetNames lists names in order of value, so comparing whole lists ties every name to
        // its number. Reordering an enum without the character file fails here.
        Assert.Equal(Enum.GetNames<AnimState>(), parameters["State"]);
        Assert.Equal(Enum.GetNames<AnimDirection>(), parameters["Direction"]);
    }

    [Fact]
    public void TheBirdStaysAwayUntilHeFliesInAndThenFoldsHisWings()
    {
        var game = Yard();
        var (picker, animator) = (game.Find("Zeziruruv").Get<AnimationPicker>()!, game.Find("Zeziruruv").Get<Animator>()!);

        picker.ChangeAnimationState(AnimState.MAlt1);
        game.Wait(1f);
        Assert.Equal("away", animator.Playing("presence")?.Name);

        picker.ChangeAnimationState(AnimState.ModifiedAppear);
        game.Wait(1f);
        // One second after the appearance the presence layer has nothing left to play while the
        // wings still beat. Two seconds later they must be folded.
        Assert.Equal((null, "flap"), (animator.Playing("presence")?.Name, animator.Playing("wings")?.Name));

        game.Wait(2f);
        Assert.Equal(("idle", "perched"), (animator.Playing()?.Name, animator.Playing("wings")?.Name));
    }
}
