/*
 * Changes a speaker's bubble offset and side, either directly on its ObjectInteractive or as a
 * queued step that carries the character's name and the one change to make.
 */
namespace Farrowby.Game.Interaction;

// Where a character's speech bubble is drawn.
public sealed partial class FunctionCalls
{
    public void ChangeOffsetOfSpeechbubble(Vector2 offset, string character, float nippleOffset = 0)
    {
        if (Find<ObjectInteractive>(character) is { } speaker)
        {
            speaker.OffsetForSpeechBubble = offset;
            speaker.OffsetNippleBy = nippleOffset;
        }

        // Done even when no speaker was found, and only after the new offsets are in place.
        if (Speakers.IsTansy(character))
        {
            theGui.ForgetTansysBubble();
        }
    }

    public void ChangeSpeechBubbleActiveSide(string side, string objectName)
    {
        // Text that names no side leaves the old one; otherwise the recognised side's name is
        // stored, not the text itself.
        if (Speakers.SideNamedIn(side) is { } named)
        {
            Find<ObjectInteractive>(objectName)?.activeSide = named.ToString();
        }
    }

    public void QueueOffsetSpeechBubble(string character, Vector2 newOffset) =>
        Enqueue(new AnimationStep { bubbleName = character, changeBubbleTo = newOffset });

    public void QueueReverseSpeechBubble(string character) =>
        Enqueue(new AnimationStep { bubbleName = character, reverse = true });

    public void QueueChangeActiveSide(string character, string toChangeTo) =>
        Enqueue(new AnimationStep { bubbleName = character, bubbleDirection = toChangeTo });
}
