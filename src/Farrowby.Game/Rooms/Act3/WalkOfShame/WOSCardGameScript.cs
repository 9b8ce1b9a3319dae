/*
 * Plays the shuffle as a chain of timed calls by name, from Shuffle to Shuffle6. There it forks on
 * the tune: changed, the queen stays shown and the pick is open; unchanged, Shuffle7 and Deshuffle
 * move her and show the plain card instead. SetupGame must run first to fill the card fields that
 * the steps move. Each step blocks touch again, and it is given back only when a pick is due.
 */
using static Farrowby.Game.Rooms.Act3.WalkOfShame.WalkOfShameObjects;

namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

/// <summary>
/// The three-card game, on the board that keeps presses from the room. A plain card travels unseen with the queen, and the
/// cheat is to show it in her place. Slots are numbered from 1, on the left.
/// </summary>
public sealed partial class WOSCardGameScript : WalkOfShameHotspot
{
    internal static readonly Vector3 positionGame = new(-4.11f, 1.68f, 22);
    internal static readonly Quaternion sideUp = Rotations.FromAngles(new Vector3(0, 0, 90));

    private const string StandIn = "Karte";
    private const string Queen = "QKarte";
    private const string ShufflingHands = "ShufflingHands";
    private const string DeshufflingHands = "DeshufflingHands";
    private const float BetweenShuffles = 0.8f;
    private const float Slide = 0.5f;
    private const float Flick = 0.1f;

    /// <summary>
    /// Static fields are filled in textual order, so positionGame has to stand above this. Only the
    /// height differs, 15 against 1.68.
    /// </summary>
    private static readonly Vector3 positionGameParked = positionGame with { Y = 15 };
    private static readonly Quaternion sideDown = Rotations.FromAngles(new Vector3(0, 180, 90));
    /// <summary>
    /// Offsets from the board, 2.31 apart: in play, slot 1 is at x = -4.11 - 0.36 = -4.47.
    /// </summary>
    private static readonly Vector3[] slots = [new(-0.36f, -1.66f, -0.6f), new(1.95f, -1.66f, -0.6f), new(4.26f, -1.66f, -0.6f)];

    /// <summary>
    /// Null until SetupGame has run, or when the object is not found; moves and turns of a null
    /// card are skipped.
    /// </summary>
    private MoveObject? card1MO;
    private MoveObject? card2MO;
    private MoveObject? card3MO;
    private MoveObject? qCardMO;

    private MoveObject?[] AllCards => [card1MO, card2MO, card3MO, qCardMO];

    public override void Interact()
    {
    }

    public void SetupGame()
    {
        static MoveObject? Card(string name) => theCalls.GameObjectFind(name)?.Get<MoveObject>();

        (card1MO, card2MO, card3MO, qCardMO) = (Card(StandIn), Card("Karte2"), Card("Karte3"), Card(Queen));
        ShowQueen(true);
    }

    public void Shuffle(bool slow)
    {
        theCalls.BlockTouchEvents();
        if (slow)
        {
            // When slow, the cards turn face down in one second, inside the 1.1 before the first
            // swap. Otherwise they stay as they lie, and the wait is the same.
            Array.ForEach(AllCards, card => Turn(card, sideDown, 1));
            Array.ForEach(slots, _ => CardPlayWalkSSound());
        }

        CallAfter(nameof(Shuffle2), 1.1f);
    }

    public void Shuffle2()
    {
        Animate(Cards, "Interact");
        Animate(Hombre, "ModifiedInteract");
        Animate(ShufflingHands, "Interact");
        // Over the four swaps the queen goes to slots 1, 3, 2 and 1, so whoever follows her ends
        // on the left. From Shuffle to Shuffle6 takes 1.1 + 4 times 0.8 = 4.3 seconds.
        Swap(queen: 1, second: 3, third: 2, FuzzyResult, sounds: 3);
        CallAfter(nameof(Shuffle3), BetweenShuffles);
    }

    public void Shuffle3()
    {
        Swap(queen: 3, second: 2, third: 1, FuzzyResult, sounds: 3);
        CallAfter(nameof(Shuffle4), BetweenShuffles);
    }

    public void Shuffle4()
    {
        Swap(queen: 2, second: 1, third: 3, FuzzyResult, sounds: 4);
        CallAfter(nameof(Shuffle5), BetweenShuffles);
    }

    public void Shuffle5()
    {
        Swap(queen: 1, second: 3, third: 2, SlightlyFuzzyResult, sounds: 4);
        CallAfter(nameof(Shuffle6), BetweenShuffles);
    }

    public void Shuffle6()
    {
        theCalls.BlockTouchEvents();
        Animate(Mono, "Idle");
        Animate(Hombre, "Idle");
        Animate(Cards, "Idle");
        Animate(ShufflingHands, "Alt1");
        // With the tune changed the pick is open at once. Otherwise the cheat takes 1.1 + 0.1 + 1
        // = 2.2 seconds before touch comes back, and the music and organ follow at 2.5 and 3.
        if (TuneIsChanged)
        {
            SetFlag(WalkOfShameFlags.ShufflingFinished);
            theCalls.UnblockTouchEvents();
            TurnOnBGMusic();
            CallAfter(nameof(TurnOffOrgan), 0.5f);
            ShowQueen(true);
        }
        else
        {
            CallAfter(nameof(Shuffle7), 1.1f);
            CallAfter(nameof(TurnOnBGMusic), 2.5f);
            CallAfter(nameof(TurnOffOrgan), 3);
        }
    }

    public void Shuffle7()
    {
        theCalls.BlockTouchEvents();
        CallAfter(nameof(Deshuffle), 0.1f);
        Animate(Mono, "SecondModifiedInteract");
    }

    public void Deshuffle()
    {
        theCalls.BlockTouchEvents();
        Animate(DeshufflingHands, "Interact");
        CallAfter(nameof(StopDeshufflingAnim), 1);
        CardMoveSound();
        MoveQueen(SlightlyFuzzyResult(InPlay(3)), Flick);
        Move(card2MO, InPlay(1), Flick);
        Move(card3MO, InPlay(2), Flick);
        ShowQueen(false);
        SetFlag(WalkOfShameFlags.ShufflingFinished);
    }

    public void StopDeshufflingAnim()
    {
        Animate(DeshufflingHands, "Alt1");
        theCalls.UnblockTouchEvents();
    }

    public void TurnOnBGMusic() => theCalls.UndoDuckToSilence();

    public void TurnOffOrgan()
    {
        Animate(Notes, "Idle");
        Animate(Barrel, "Idle");
        theCalls.DeactivateSoundLoop(EvilSound);
        theCalls.DeactivateSoundLoop(GoodSound);
    }

    public Vector3 FuzzyResult(Vector3 place) => Jitter(place, 0.15f);

    public Vector3 SlightlyFuzzyResult(Vector3 place) => Jitter(place, 0.05f);

    /// <summary>
    /// Gives the slot from 1, or 0 where there is none: 2.1 is 0.15 from 1.95, so slot 2, while 0.8
    /// is more than 1 from both neighbours, so 0. The tolerance of 1 covers a jitter of 0.15, and
    /// with slots 2.31 apart no two ranges meet.
    /// </summary>
    internal static int SlotAt(float xOnBoard) => Array.FindIndex(slots, slot => MathF.Abs(slot.X - xOnBoard) < 1) + 1;

    internal static void Turn(MoveObject? card, Quaternion side, float seconds)
    {
        card?.SetTargetRotation(side, seconds);
        card?.Unsuspend();
    }

    private static Vector3 InPlay(int slot) => positionGame + slots[slot - 1];

    private static Vector3 Parked(int slot) => positionGameParked + slots[slot - 1];

    private static void Move(MoveObject? card, Vector3 place, float seconds)
    {
        card?.SetTargetPosition(place, seconds);
        card?.Unsuspend();
    }

    private void MoveQueen(Vector3 place, float seconds)
    {
        Move(card1MO, place, seconds);
        Move(qCardMO, place, seconds);
    }

    /// <summary>
    /// The three slot numbers must be 1 to 3 without repeats, or two cards would land on one
    /// another. Slides of 0.5 seconds end within the 0.8 between swaps; the third card flicks
    /// across in 0.1.
    /// </summary>
    private void Swap(int queen, int second, int third, Func<Vector3, Vector3> jitter, int sounds)
    {
        theCalls.BlockTouchEvents();
        MoveQueen(jitter(InPlay(queen)), Slide);
        Move(card2MO, jitter(InPlay(second)), Slide);
        Move(card3MO, jitter(InPlay(third)), Flick);
        for (var i = 0; i < sounds; i++)
        {
            CardMoveSound();
        }
    }

    private static void ShowQueen(bool shown)
    {
        theCalls.ChangeVisibility(Queen, immediately: true, visible: shown);
        theCalls.ChangeVisibility(StandIn, immediately: true, visible: !shown);
    }

    private Vector3 Jitter(Vector3 place, float most)
    {
        // From -most up to most, drawn separately for x and y; z is left alone, which keeps the
        // cards' depth.
        float Offset() => ((World.Random.NextSingle() * 2) - 1) * most;

        return place + new Vector3(Offset(), Offset(), 0);
    }
}
