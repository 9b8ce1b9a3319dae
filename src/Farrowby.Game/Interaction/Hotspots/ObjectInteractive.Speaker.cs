namespace Farrowby.Game.Interaction;

// A hotspot as a speaker: its moving mouth and its speech bubble.
public partial class ObjectInteractive
{
    /// <summary>The colour of the figure's lines and bubble.</summary>
    public Colour CharacterColor { get; set; }

    /// <summary>Where the bubble stands from the figure.</summary>
    public Vector2 OffsetForSpeechBubble { get; set; }

    /// <summary>Shifts the bubble's tail.</summary>
    public float OffsetNippleBy { get; set; }

    /// <summary>Turns the bubble upside down, with its tail at the top.</summary>
    public bool ForceVerticalFlip { get; set; }

    /// <summary>The side that the bubble prefers: a text holding "left" or "right".</summary>
    public string activeSide { get; set; } = "";

    /// <summary>The colour of the figure's lines and bubble.</summary>
    public Colour GetColorOfCharacter() => CharacterColor;

    /// <summary>Answers a line of dialogue now: moves the mouth or stops it.</summary>
    public void DialogueEvent(DialogueEventArgs diArgs)
    {
        if (diArgs.Name != Name)
        {
            return;
        }

        if (!diArgs.Talking)
        {
            StopTalkingAnim();
        }
        else if (diArgs.Text is not ("..." or "...." or "…"))
        {
            ChangeAnimationOfThisObject("Talk");
        }
    }

    /// <summary>Closes the figure's mouth now.</summary>
    public void StopTalkingAnim() => Get<AnimationPicker>()?.StopTalkingAnim();

    /// <summary>Moves the bubble to the side named, from the next line.</summary>
    public void ChangeBubbleSideTo(string bubbleDirection) => activeSide = bubbleDirection;

    /// <summary>Mirrors the bubble's place now, to the figure's other side.</summary>
    public void ReverseSpeechbubbleOffset()
    {
        OffsetForSpeechBubble *= new Vector2(-1, 1);
        if (MathF.Abs(OffsetNippleBy) > Negligible)
        {
            OffsetNippleBy = -OffsetNippleBy;
        }
    }

    /// <summary>Moves the named figure's bubble and tail now.</summary>
    public void ChangeOffsetOfSpeechbubble(Vector2 offset, string character, float nippleOffset) =>
        theCalls.ChangeOffsetOfSpeechbubble(offset, character, nippleOffset);

    /// <summary>Queues mirroring the named figure's bubble to its other side.</summary>
    public void QueueReverseSpeechBubble(string character) => theCalls.QueueReverseSpeechBubble(character);

    /// <summary>Queues moving the named figure's bubble.</summary>
    public void QueueOffsetSpeechBubble(string character, Vector2 newOffset) =>
        theCalls.QueueOffsetSpeechBubble(character, newOffset);

    /// <summary>Queues moving the named figure's bubble to the side named.</summary>
    public void QueueChangeActiveSide(string character, string toChangeTo) =>
        theCalls.QueueChangeActiveSide(character, toChangeTo);
}
