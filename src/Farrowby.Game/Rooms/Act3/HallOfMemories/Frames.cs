/*
 * Defines the nine pictures as data on one shared behaviour. MemoryFrame holds the rules;
 * LoveFrame, FearFrame and ShameFrame each fix a booth's flag and one viewing place for their
 * three pictures, and the sealed classes add only their lines.
 */
namespace Farrowby.Game.Rooms.Act3.HallOfMemories;

/// <summary>A picture that stays behind its curtain until its booth is mended.</summary>
public abstract class MemoryFrame(string solved, Vector3 viewingPlace, int[] memory) : ObjectInteractive
{
    public override void Examine() => TurnAndSay(GetFlag(solved) ? memory : [4016]);

    public override void Interact()
    {
        MoveTansyToPosition(viewingPlace);
        TurnToFrame();
        Say(4033);
    }

    /// <summary>
    /// By default the direction is worked out from where the picture hangs. HOMFrame1Script and
    /// HOMFrame9Script override it with a fixed pose.
    /// </summary>
    protected virtual void TurnToFrame() => TansyLookingDirectionTowardsThisObject();
}

public abstract class LoveFrame(params int[] memory) : MemoryFrame(Flags.MonoLove, new(-0.54f, -0.87f, 21), memory);

public abstract class FearFrame(params int[] memory) : MemoryFrame(Flags.MonoFear, new(-3.15f, -4.51f, 21), memory);

public abstract class ShameFrame(params int[] memory) : MemoryFrame(Flags.MonoShame, new(2.56f, -4.51f, 21), memory);

public sealed class HOMFrame1Script() : LoveFrame(4017, 4018)
{
    protected override void TurnToFrame() => QAnimForProtagonist("LeftUpward");
}

public sealed class HOMFrame2Script() : LoveFrame(4019);

public sealed class HOMFrame3Script() : LoveFrame(4020, 4021);

public sealed class HOMFrame4Script() : FearFrame(4022, 4023);

public sealed class HOMFrame5Script() : FearFrame(4024, 4025);

public sealed class HOMFrame6Script() : FearFrame(4026);

public sealed class HOMFrame7Script() : ShameFrame(4027, 4028);

public sealed class HOMFrame8Script() : ShameFrame(4029, 4030);

public sealed class HOMFrame9Script() : ShameFrame(4031, 4032)
{
    protected override void TurnToFrame() => QAnimForProtagonist("RightUpward");
}
