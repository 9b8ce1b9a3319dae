namespace Farrowby.Game.Interaction;

// The check that ends the second act, made in each room where Tansy may gather the last of what her trial needs.
public sealed partial class FunctionCalls
{
    /// <summary>Sends Tansy to her trial once she has her papers, her passage and the detector.</summary>
    public void ActTwoCheck()
    {
        if (!GetFlag(Flags.GotPapersMarque) || !GetFlag(Flags.GotPassage) || !GetFlag(Flags.GotDetector))
        {
            return;
        }

        QueueBlockTouchEvent();
        QueueAnimationForProtagonist("Downward");
        QueueLines(2626, IsInLevel(Level.Workshop) ? 2627 : IsInLevel(Level.Rezavivar) ? 2628 : 2629);
        SetFlag(Flags.TrialOn);
        QueueUnblockTouchEvent();
        QueueLevelLoad(Level.GroatHarbour);
    }
}
