namespace Farrowby.Game.Interaction;

// What a step does to the player's controls: the input block, and the gamepad's rumble and focus.
public sealed partial class AnimationStep
{
    private const float ShortestTimedBlock = 0.01f;

    public bool blockInput { get; set; }

    /// <summary>How long <see cref="blockInput"/> lasts; 0 is until released.</summary>
    public float blockSeconds { get; set; }

    public bool unblockNow { get; set; }

    /// <summary>Rumbles with the two amplitudes; when both are 0 it stops the rumble.</summary>
    public bool doRumble { get; set; }

    public float lowAmplitude { get; set; }

    public float highAmplitude { get; set; }

    public bool randomFluctuations { get; set; }

    /// <summary>True rumbles the right side only, false the left side only.</summary>
    public bool? restrictedToRightSide { get; set; }

    /// <summary>A rumble pattern; an empty name stops the rumble.</summary>
    public string? rumbleFileName { get; set; }

    public bool stopRumble { get; set; }

    public bool doFocusOnTansy { get; set; }

    /// <summary>Lets the gamepad focus only hotspots of this level; below 1 lifts every restriction.</summary>
    public int? selectabilityLevel { get; set; }

    /// <summary>Makes <see cref="selectabilityLevel"/> a lower bound.</summary>
    public bool selectabilityGreater { get; set; }

    private void ChangeInputBlock()
    {
        if (blockInput && MathF.Abs(blockSeconds) > ShortestTimedBlock)
        {
            theCalls.BlockInputForSeconds(blockSeconds);
        }
        else if (blockInput)
        {
            theCalls.BlockTouchEvents();
        }
        else if (unblockNow)
        {
            theCalls.UnblockTouchEvents();
        }
    }

    private void Rumble()
    {
        if (stopRumble || rumbleFileName is "" || (doRumble && lowAmplitude == 0 && highAmplitude == 0))
        {
            TFConsoleInputModule.StopRumble();
        }
        else if (doRumble && restrictedToRightSide is { } rightSide)
        {
            TFConsoleInputModule.DoRumbleWithRandomForSide(lowAmplitude, highAmplitude, rightSide);
        }
        else if (doRumble && randomFluctuations)
        {
            TFConsoleInputModule.DoRumbleWithRandom(lowAmplitude, highAmplitude);
        }
        else if (doRumble)
        {
            TFConsoleInputModule.DoRumble(lowAmplitude, highAmplitude);
        }
        else if (rumbleFileName is not null)
        {
            TFConsoleInputModule.DoRumbleFile(rumbleFileName);
        }
    }

    private void DirectGamepadFocus()
    {
        if (doFocusOnTansy)
        {
            TFConsoleInputModule.StaticFocusToTansy();
        }

        switch (selectabilityLevel)
        {
            case < 1:
                PersistentScript.CurrentSelectabilityLevel = 0;
                PersistentScript.SelectabilityGreaterEqual = 0;
                break;
            case { } lowest when selectabilityGreater:
                PersistentScript.SelectabilityGreaterEqual = lowest;
                break;
            case { } level:
                PersistentScript.CurrentSelectabilityLevel = level;
                break;
        }
    }
}
