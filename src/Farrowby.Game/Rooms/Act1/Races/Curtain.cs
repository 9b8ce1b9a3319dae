/*
 * Controls the way from the races into the stalls. Until BeenToStalls is set, both the curtain and
 * the doorman lead to AskToBeLetIn and its dialogue; after that the curtain lets Tansy straight
 * through. GoThrough is shared with the dialogue command OpenCurtain.
 */
namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>The curtain to the stalls, open or shut.</summary>
public sealed class RacesCurtainScript : DescribedHotspot
{
    public override void Examine() => TurnAndSay(GetFlag(Flags.BeenToStalls) ? 3309 : 3310);

    public override void Interact()
    {
        if (!GetFlag(Flags.BeenToStalls))
        {
            RacesDoormanScript.AskToBeLetIn();
            return;
        }

        MoveTansyToPosition(Threshold, clearPath: true);
        QBlockTouch();
        GoThrough();
    }

    /// <summary>
    /// AskToBeLetIn stops her at x 5.5 on the same line, about one unit short of this point.
    /// </summary>
    internal static Vector3 Threshold => OnFloor(6.46f, -3.1945f);

    /// <summary>Takes her from the threshold into the stalls.</summary>
    internal static void GoThrough()
    {
        // Expects her on the threshold with touch blocked. The wait of 2 outlasts the 1.5 walk in
        // WalkThroughCurtain, so the level changes only after she has gone through.
        theCalls.QueueAnimationForProtagonist("Right");
        theCalls.QueueInvokeInFunctionCalls(nameof(FunctionCalls.WalkThroughCurtain));
        theCalls.QueueWait(2);
        theCalls.QueueLevelLoad(Level.Stalls);
    }
}

/// <summary>The two eyes that guard the curtain.</summary>
public sealed class RacesDoormanScript() : Racegoer(5041)
{
    public override void Examine()
    {
        base.Examine();
        if (!GetFlag(Flags.BeenToStalls))
        {
            Say(5042);
        }
    }

    public override void Interact()
    {
        if (GetFlag(Flags.BeenToStalls))
        {
            Say(5043);
        }
        else
        {
            AskToBeLetIn();
        }
    }

    internal static void AskToBeLetIn()
    {
        theCalls.MoveTansyToPosition(OnFloor(5.5f, -3.1945f), clearPath: true);
        theCalls.QueueAnimationForProtagonist("RightUpward");
        theCalls.QueueDoDialogue("dCurtain_root");
    }
}
