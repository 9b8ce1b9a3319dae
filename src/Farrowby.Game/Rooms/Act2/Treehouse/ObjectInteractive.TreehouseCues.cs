/*
 * Plays the cat's sound and checks whether the hoard has been fully admired.
 */
namespace Farrowby.Game.Interaction;

// Cues that the clips of the treehouse name.
public partial class ObjectInteractive
{
    public void DoCatSound() => DoSound("cat_run_stereo", "Trilby");

    /// <summary>
    /// Treasure.MarkExamined calls this after each piece. The book has an examined flag too, but it
    /// is not among these seven.
    /// </summary>
    public void CheckAllTreehouseGoods() => ReportWhenAllSet(
        Achievements.HiddenObject,
        Flags.TreehouseExaminedBust,
        Flags.TreehouseExaminedGrail,
        Flags.TreehouseExaminedLitter,
        Flags.TreehouseExaminedPaintings,
        Flags.TreehouseExaminedPianola,
        Flags.TreehouseExaminedSink,
        Flags.TreehouseExaminedSled);
}
