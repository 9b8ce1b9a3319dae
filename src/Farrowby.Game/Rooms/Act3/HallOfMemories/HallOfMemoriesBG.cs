/*
 * Opens the gallery according to how many booths are solved. RoomStart unveils the walls and sets
 * threeValid and dontMove, which RoomFirstLoad and RoomLoad read to choose between the welcome, a
 * plain entrance and no entrance at all. When all three walls are open, RoomStart queues the end
 * of the dream itself.
 */
namespace Farrowby.Game.Rooms.Act3.HallOfMemories;

/// <summary>Mono's picture gallery. Each mended booth unveils a wall of it, and the third ends the dream.</summary>
public sealed class HallOfMemoriesBG : BackgroundClassInteractive
{
    private const string BeenHereBefore = "beenHOMBefore";

    private static readonly (string Solved, string Wall)[] Walls =
        [(Flags.MonoLove, "Love"), (Flags.MonoFear, "Fear"), (Flags.MonoShame, "Shame")];

    /// <summary>
    /// True when RoomLoad must not walk Tansy in, either because the welcome does it or because the
    /// dream is ending.
    /// </summary>
    private bool dontMove;
    private bool threeValid;

    private static Vector3 Inside => new(-0.37f, -4.2f, 22);

    protected override void RoomStart()
    {
        var unveiled = Array.FindAll(Walls, each => GetFlag(each.Solved));
        Array.ForEach(unveiled, each => MakeVisible(each.Wall));
        threeValid = unveiled.Length == Walls.Length;
        // Has to be read before the next line sets the flag, or the first visit would look like a
        // return. A first visit gives true, a return with one wall open false, and three walls
        // true.
        dontMove = threeValid || !GetFlag(BeenHereBefore);
        SetFlag(BeenHereBefore);
        if (threeValid)
        {
            EndTheDream();
        }
        else if (!dontMove)
        {
            Animate(ProtagonistName, "Upward");
        }
    }

    protected override void RoomFirstLoad()
    {
        // The ending is already queued, and the welcome would mix its walk and its unblock into
        // it.
        if (threeValid)
        {
            return;
        }

        theCalls.BlockTouchEvents();
        MoveTansyToPosition(Inside);
        QWait(0.3f);
        QPose(ProtagonistName, "RightUpward", 0.3f);
        QPose(ProtagonistName, "LeftUpward", 0.3f);
        QPose(ProtagonistName, "Downward");
        Say(5099);
        QUnblockTouch();
    }

    protected override void RoomLoad()
    {
        if (!dontMove)
        {
            MoveTansyToPosition(Inside);
        }
    }

    private void EndTheDream()
    {
        // Set at once, well before the queued load of HeartlessActThree at the end.
        SetValueForSetting(Flags.Cutscene, Cutscenes.Awakening);
        QBlockTouch();
        QWait(1.5f);
        Say(4007);
        ReadTheWalls();
        QWait(0.5f);
        FaceAndSay("Downward", 4015);
        QWait(1);
        QBlockTouch();
        Say(4885);
        QWait(1.5f);
        theCalls.QueueWhiteLevelLoad(Level.HeartlessActThree, 2);
    }

    /// <summary>
    /// The turns go up, left and right, in line with the frames' viewing places: Love at x -0.54,
    /// Fear at -3.15, Shame at 2.56.
    /// </summary>
    private void ReadTheWalls()
    {
        QPose(ProtagonistName, "Upward", 0.2f);
        QBlockTouch();
        Say(4008, 4009);
        QPose(ProtagonistName, "LeftUpward", 0.2f);
        Say(4010, 4011, 4012);
        QPose(ProtagonistName, "RightUpward", 0.2f);
        QBlockTouch();
        Say(4013, 4014);
    }
}
