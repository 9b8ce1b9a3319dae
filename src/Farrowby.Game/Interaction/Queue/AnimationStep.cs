namespace Farrowby.Game.Interaction;

/// <summary>One queued command of a scripted scene: the actions whose members are filled in, between two waits.</summary>
public sealed partial class AnimationStep
{
    private const float ShortestWait = 0.001f;
    private const float LevelLoadDelay = 1f;
    private const float ShortestAddedLoadTime = 0.1f;
    private const int HighestLevel = 49;

    public float timeBeforeStart { get; set; }

    public float timeAfterStart { get; set; }

    /// <summary>Lengthens <see cref="timeAfterStart"/> once the step has run.</summary>
    public float secondsToWait { get; set; }

    /// <summary>A step that loads a level does nothing else.</summary>
    public int? levelToLoad { get; set; }

    public float timeToAddToLoad { get; set; }

    private static FunctionCalls theCalls => PersistentObject.Get<FunctionCalls>();

    private static Gui theGui => PersistentObject.Get<Gui>();

    /// <summary>Performs the step's actions, always in the same order.</summary>
    public void Unsuspend()
    {
        if (levelToLoad is { } level and >= 0 and <= HighestLevel)
        {
            var delay = LevelLoadDelay + (timeToAddToLoad >= ShortestAddedLoadTime ? timeToAddToLoad : 0f);
            PersistentObject.Get<BackgroundEventsClass>().LoadLevelForApp(level, whiteWipe, delay);
            return;
        }

        ChangeInputBlock();
        DirectCamera();
        SpeakOrReport();
        Rumble();
        UnlockCommentary();
        DirectGamepadFocus();
        ShowNoteOrOverlay();
        LengthenWait();
        AdjustBubbleOrRoomMemory();
        WriteFlag();
        ChangeInventory();
        DirectCharacter();
        Tween();
        PlaySound();
        CallByName();
        ChangeLayering();
        StartWipe();
    }

    private void LengthenWait()
    {
        if (MathF.Abs(secondsToWait) > ShortestWait)
        {
            timeAfterStart += secondsToWait;
        }
    }
}
