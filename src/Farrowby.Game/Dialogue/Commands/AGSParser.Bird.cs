/*
 * Bird commands keep their progress outside the parser, in a numeric setting and four flags, so
 * repeated calls step through a sequence. Stories and animations go into the queue of theCalls,
 * while the help replaces the dialogue on display at once.
 */
namespace Farrowby.Game.Dialogue;

// Commands of the companion bird, for any room.
public sealed partial class AGSParser
{
    private const string NextBirdStory = "aboutZeziruruvIndex";

    private static readonly (int First, int Last)[] BirdStories = [(554, 558), (559, 562), (563, 569), (570, 574)];
    private static readonly string[] BirdMarkers = ["zor1", "zor2", "zor3", "zor4"];

    public void ZeziruruvsHelp()
    {
        if (World.Level is Level.HeartlessActThree or Level.HeartlessCutScenes)
        {
            theGui.StopDisplayOfAnything();
            theCalls.DisplayStringWithNumber(4787);
            return;
        }

        theCalls.BlockTouchEvents();
        theGui.StopDisplayOfAnything();
        theGui.SetActiveMode(Gui.activeMode.Nothing);
        PersistentObject.Get<TheZeziruruvHelpScript>().ZeziruruvHelpDialogue();
    }

    public void ActivateZeziruruv() => theCalls.ActivateZeziruruv();

    public void TransformFarr() => theCalls.QueueAnimationWithNameForObjectName("Appear", TheZeziruruvScript.BirdName);

    /// <summary>Tells the next of his stories about the Zivadodoro, and returns to the usual talk.</summary>
    public void DoZivadodoroTalk()
    {
        var stored = theCalls.GetValueForSetting(NextBirdStory);
        if (stored < 0 || stored > BirdStories.Length)
        {
            return;
        }

        var story = stored % BirdStories.Length;
        for (var line = BirdStories[story].First; line <= BirdStories[story].Last; line++)
        {
            theCalls.QueueDisplayStringWithNumber(line);
        }

        theCalls.QueueDoDialogue(TheZeziruruvScript.UsualTalk);
        theCalls.SetValueForSetting(NextBirdStory, story + 1);
    }

    /// <summary>Moves a marker one flag on, until it rests on the last.</summary>
    public void SetZor()
    {
        if (theCalls.GetFlag(BirdMarkers[^1]))
        {
            return;
        }

        // With only zor2 set, next is 2: zor1 and zor2 are cleared and zor3 is set. With none set,
        // FindLastIndex gives -1, so zor1 comes first.
        var next = Array.FindLastIndex(BirdMarkers, marker => theCalls.GetFlag(marker)) + 1;
        foreach (var passed in BirdMarkers[..next])
        {
            theCalls.SetFlag(passed, false);
        }

        theCalls.SetFlag(BirdMarkers[next]);
    }
}
