/*
 * Leads into the card game and sets up the room to suit the player's progress. DoGame starts a
 * chain that CallAfter carries on by name: ShowGame follows after 2 seconds, and Shuffling 4
 * seconds after that, each blocking touches anew. Once MonoShame is set, DoGame does nothing and
 * RoomStart hides the figures of the memory.
 */
using static Farrowby.Game.Rooms.Act3.WalkOfShame.WalkOfShameObjects;

namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

/// <summary>
/// Mono's memory of cheating at cards. While the organ plays the Frostgilts' tune he palms the queen, so Tansy must change
/// the tune before she can win.
/// </summary>
public sealed partial class WalkOfShameBG : BackgroundClassInteractive
{
    internal const float SlideSeconds = 2.5f;

    public void DoGame()
    {
        if (GetFlag(Flags.MonoShame))
        {
            return;
        }

        TFConsoleInputModule.StaticFocusToTansy();
        theCalls.BlockTouchEvents();
        Animate(Notes, "Interact");
        Animate(Barrel, "Interact");
        Animate(Mono, "Interact");
        CallAfter(nameof(ShowGame), 2);
        theCalls.DuckToSilence();
        if (!GetFlag(WalkOfShameFlags.ChangedTune))
        {
            // Until the tune is changed both loops are activated; afterwards GoodSound alone.
            theCalls.ActivateSoundLoop(EvilSound);
        }

        theCalls.ActivateSoundLoop(GoodSound);
    }

    public void ShowGame()
    {
        theCalls.BlockTouchEvents();
        TFConsoleInputModule.RestrictToTappable();
        // WOSCardScript ignores touches while this flag is set, so each new game has to clear it.
        SetFlag(WalkOfShameFlags.TippedAlready, false);
        Animate(Mono, "Interact");
        theCalls.MoveObjectToPosition(Board, WOSCardGameScript.positionGame, SlideSeconds);
        // The slide takes 2.5 of these 4 seconds, which leaves the board 1.5 seconds at rest
        // before the shuffle.
        CallAfter(nameof(Shuffling), 4);
    }

    public void Shuffling()
    {
        theCalls.BlockTouchEvents();
        if (World.FirstRunning<WOSCardGameScript>() is { } game)
        {
            game.SetupGame();
            game.Shuffle(slow: true);
        }
    }

    protected override void RoomStart()
    {
        if (GetFlag(Flags.MonoShame))
        {
            foreach (var memory in (string[])[Hombre, Mono, Cards, "Table"])
            {
                MakeInvisible(memory);
            }
        }

        SetFlag(Flags.BeenWalkOfShame);
        if (GetFlag(WalkOfShameFlags.MonoAwake))
        {
            QAnimForObjectName("SecondModifiedStatic", Mono);
        }
    }

    protected override void RoomLoad()
    {
        MoveTansyToPosition(new Vector3(-1.79f, -4.35f, 22));
        QAnimForProtagonist("RightUpward");
    }

    protected override void RoomFrame() => UpdateLockCursor();
}
