namespace Farrowby.Game.Interaction;

// How a press that the dispatcher hands over becomes a verb, and what the verbs do when a script leaves them alone.
public partial class ObjectInteractive
{
    private const float RepeatGuardSeconds = 2f;
    private const float TappableGuardSeconds = 1f;
    private const int CompanionHasNothingToSayLine = 4728;
    private const int ConversationsForAchievement = 20;

    private static readonly int[] UseRefusalLines = [3149, 4635, 4636, 4638];
    private static readonly int[] ItemRefusalLines = [3149, 4635, 4636, 4637, 4638];

    private static readonly int[] LevelsThatBlockInputDuringInteract =
    [
        Level.Workshop, Level.HallOfMemories, Level.TunnelOfLove, Level.WalkOfShame, Level.HeartlessCutScenes,
        Level.VolcanoCrater, Level.Flashback, Level.DockingBoard, Level.DozeVaruruduv, Level.Noticeboard,
        Level.VolcanoFirstHalf, Level.VolcanoSecondHalf,
    ];

    private float clickedTime = -1.5f;

    /// <summary>True for a control that is meant to be pressed twice running: no guard keeps the second press out.</summary>
    public virtual bool CountsEveryPress => false;

    /// <summary>Pressed a moment ago, so that a press now would be taken for a double click and refused.</summary>
    public bool IsResting => Clock.Time - clickedTime <= RepeatGuardSeconds;

    /// <summary>Where the press that is being answered met the scene.</summary>
    protected RayHit LastHit { get; private set; }

    /// <summary>The press that is being answered, which later presses leave as it is: each press is a record of its own.</summary>
    protected PositionAndNameEventArgs LastClick { get; private set; } = new();

    /// <summary>A copy of the press as though it had met the room's background, for a hotspot that hands it on to the room.</summary>
    protected PositionAndNameEventArgs LastClickOnRoom => LastClick with { Name = BackgroundClassInteractive.BackgroundString };

    /// <summary>Acts now: answers a press from the dispatcher with the examine or use verb that fits the hand.</summary>
    public void TouchedByUser(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (!Accepts(posAName))
        {
            return;
        }

        StartRepeatGuard(posAName);
        RememberClick(hit, posAName);
        Touched(hit, posAName);
        var activeInventory = GetActiveInventory();
        if (posAName.RightClick)
        {
            AnswerExaminePress(activeInventory);
        }
        else if (!background)
        {
            AnswerUsePress(activeInventory);
        }
    }

    /// <summary>Runs the use verb past every guard, as when the gamepad walks Tansy into a zone.</summary>
    public void Interact(RayHit hit, PositionAndNameEventArgs posAName)
    {
        RememberClick(hit, posAName);
        Interact();
    }

    /// <summary>Runs before the verb, on every press that is accepted.</summary>
    public virtual void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
    }

    /// <summary>The examine verb with empty hands; by default it does nothing.</summary>
    public virtual void Examine()
    {
    }

    /// <summary>The use verb with empty hands.</summary>
    public virtual void Interact()
    {
        QueueOneOf(UseRefusalLines);
        QueueUnblockTouchEvent();
    }

    /// <summary>Runs after the verb when the press came from the gamepad.</summary>
    public virtual void ClickedByGamePad()
    {
    }

    /// <summary>The use verb with an item in hand.</summary>
    public virtual void InteractInventory(string activeInventory) => QueueOneOf(ItemRefusalLines);

    /// <summary>The bird is sent to talk to this character.</summary>
    public virtual void InteractZeziruruv(string activeInventory) => QueueDisplayStringWithNumber(CompanionHasNothingToSayLine);

    /// <summary>False in the levels where the use verb runs inside an input block.</summary>
    public bool PostProcessedLevelsContains() => !LevelsThatBlockInputDuringInteract.Contains(theLoadedLevel);

    /// <summary>Acts now: counts the bird's first talk with this character; queues the achievement at the 20th.</summary>
    public void CheckTalkTwenty()
    {
        var talkedToThisCharacter = "zeziruruvTalkedTo_" + Name;
        if (GetFlag(talkedToThisCharacter))
        {
            return;
        }

        var conversations = GetValueForSetting(Flags.NoOfZeziruruvConversations) + 1;
        SetValueForSetting(Flags.NoOfZeziruruvConversations, conversations);
        SetFlag(talkedToThisCharacter);
        if (conversations >= ConversationsForAchievement)
        {
            QueueReportAchievement(Achievements.Conversationalist);
        }
    }

    private bool Accepts(PositionAndNameEventArgs click)
    {
        if (IsResting)
        {
            return false;
        }

        return (Draggable && Dragging)
            || ((background || click.Name == Name) && !Gui.IsInDialogueOrChoiceMode() && click.IsPress);
    }

    private void StartRepeatGuard(PositionAndNameEventArgs click)
    {
        if (Draggable || background || CountsEveryPress || click.Name.Contains(BackgroundEventsClass.ZorString))
        {
            return;
        }

        if (Owner.Tag != Tags.Tappable)
        {
            clickedTime = Clock.Time;
        }
        else if (PersistentScript.TouchPlatform)
        {
            clickedTime = Clock.Time - (RepeatGuardSeconds - TappableGuardSeconds);
        }
    }

    private void RememberClick(RayHit hit, PositionAndNameEventArgs click)
    {
        LastHit = hit;
        LastClick = click;
    }

    private void AnswerExaminePress(string activeInventory)
    {
        if (activeInventory.Length > 0)
        {
            ResetActiveItemInInventory();
        }
        else if (background)
        {
            return;
        }
        else
        {
            CountRightClick();
            Examine();
        }

        TheBgEvents.TooltipStringObjectName = "";
    }

    private void AnswerUsePress(string activeInventory)
    {
        if (activeInventory.Length == 0)
        {
            UseWithEmptyHands();
        }
        else if (npc && activeInventory.Contains(ItemNames.Zeziruruv, StringComparison.OrdinalIgnoreCase))
        {
            InteractZeziruruv(activeInventory);
            CheckTalkTwenty();
        }
        else
        {
            InteractInventory(activeInventory);
        }
    }

    private void UseWithEmptyHands()
    {
        if (RemindOfRightClickIfDue())
        {
            return;
        }

        var blocksInput = interactiveObject && !PostProcessedLevelsContains();
        if (blocksInput)
        {
            theCalls.BlockTouchEvents();
        }

        Interact();
        if (blocksInput)
        {
            QueueUnblockTouchEvent();
        }
    }

    private void QueueOneOf(int[] lines) => QueueDisplayStringWithNumber(lines[World.Random.Next(lines.Length)]);
}
