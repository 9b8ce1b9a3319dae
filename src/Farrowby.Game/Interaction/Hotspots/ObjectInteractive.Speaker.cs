namespace Farrowby.Game.Interaction;

// A hotspot as a speaker: its moving mouth and its speech bubble.
public partial class ObjectInteractive
{
    public Colour CharacterColor { get; set; }

    public Vector2 OffsetForSpeechBubble { get; set; }

    /// <summary>Shifts the bubble's tail.</summary>
    public float OffsetNippleBy { get; set; }

    public bool ForceVerticalFlip { get; set; }

    /// <summary>The side that the bubble prefers: a text holding "left" or "right".</summary>
    public string activeSide { get; set; } = "";

    public Colour GetColorOfCharacter() => CharacterColor;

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

    public void StopTalkingAnim() => Get<AnimationPicker>()?.StopTalkingAnim();

    public void ChangeBubbleSideTo(string bubbleDirection) => activeSide = bubbleDirection;

    public void ReverseSpeechbubbleOffset()
    {
        OffsetForSpeechBubble *= new Vector2(-1, 1);
        if (MathF.Abs(OffsetNippleBy) > Negligible)
        {
            OffsetNippleBy = -OffsetNippleBy;
        }
    }

    public void ChangeOffsetOfSpeechbubble(Vector2 offset, string character, float nippleOffset) =>
        theCalls.ChangeOffsetOfSpeechbubble(offset, character, nippleOffset);

    public void QueueReverseSpeechBubble(string character) => theCalls.QueueReverseSpeechBubble(character);

    public void QueueOffsetSpeechBubble(string character, Vector2 newOffset) =>
        theCalls.QueueOffsetSpeechBubble(character, newOffset);

    public void QueueChangeActiveSide(string character, string toChangeTo) =>
        theCalls.QueueChangeActiveSide(character, toChangeTo);
}
