namespace Farrowby.Game.Interaction;

// Early in the game, a mouse player who hardly ever examines anything is told once about the right button. The uses are
// counted on the quay and in the cabin, where the reminder can come; the examines in every room, since a player who has
// examined things anywhere knows the button.
public partial class ObjectInteractive
{
    private const int LeftClicksBeforeReminder = 10;
    private const int LeftClicksPerRightClick = 4;

    private static bool WatchesForRightClicks =>
        !PersistentScript.TouchPlatform && theLoadedLevel is Level.DovazuveQuay or Level.Cabin;

    private void CountRightClick()
    {
        if (PersistentScript.TouchPlatform)
        {
            return;
        }

        if (!GetFlag(Flags.RightClickReminded))
        {
            SetValueForSetting(Flags.RightClicked, GetValueForSetting(Flags.RightClicked) + 1);
        }

        if (WatchesForRightClicks)
        {
            theCalls.HideTutorial(Tutorials.RightClickReminder);
        }
    }

    private bool RemindOfRightClickIfDue()
    {
        if (!WatchesForRightClicks || GetFlag(Flags.RightClickReminded) || BackgroundEventsClass.BlockTouchEventsForScript)
        {
            return false;
        }

        var leftClicks = GetValueForSetting(Flags.LeftClicked);
        SetValueForSetting(Flags.LeftClicked, leftClicks + 1);
        if (leftClicks <= LeftClicksBeforeReminder
            || leftClicks <= LeftClicksPerRightClick * GetValueForSetting(Flags.RightClicked)
            || Gui.theMode != Gui.activeMode.Nothing)
        {
            return false;
        }

        SetFlag(Flags.RightClickReminded);
        TutorialManager.ShowTutorial(Tutorials.RightClickReminder);
        return true;
    }
}
