namespace Farrowby.Game.Interaction;

// What a step does to a character: animation, facing, speech bubble, and where the room believes Tansy to be.
public sealed partial class AnimationStep
{
    public SceneObject? objectToAnimate { get; set; }

    /// <summary>Animates Tansy, found when the step runs, in place of <see cref="objectToAnimate"/>.</summary>
    public bool useProtagonist { get; set; }

    /// <summary>Used as it stands; pass a free-form name through <see cref="SanityCheckAnim"/> first.</summary>
    public string? animationToPerform { get; set; }

    public AnimDirection theDirection { get; set; } = AnimDirection.None;

    public AnimState theState { get; set; } = AnimState.Nothing;

    /// <summary>A point that <see cref="objectToAnimate"/> turns to.</summary>
    public Vector3? changeTowards { get; set; }

    public float? appSpeed { get; set; }

    /// <summary>The character whose speech bubble is mirrored, moved or put on another side.</summary>
    public string? bubbleName { get; set; }

    public bool reverse { get; set; }

    public Vector2 changeBubbleTo { get; set; }

    public string? bubbleDirection { get; set; }

    /// <summary>Tells the room where Tansy stands after a move that was no walk.</summary>
    public Vector3 bgPosition { get; set; }

    /// <summary>Tells the room her size after such a move.</summary>
    public float? bgSize { get; set; }

    /// <summary>Reduces a free-form name that holds a direction, such as "UpLeft" or "TalkLeft", to that direction.</summary>
    public static string SanityCheckAnim(string toChangeTo)
    {
        var name = toChangeTo.Contains(' ') ? toChangeTo.Trim() : toChangeTo;
        var vertical = Has("down") ? "Down" : Has("up") ? "Up" : null;
        if (vertical is not null)
        {
            foreach (var side in (ReadOnlySpan<string>)["Right", "Left"])
            {
                if (Has($"{side}{vertical}ward") || Has($"{vertical}ward{side}") || Has(vertical + side))
                {
                    return $"{side}{vertical}ward";
                }
            }

            if (name.Length == vertical.Length)
            {
                return vertical + "ward";
            }
        }

        return Has("left") ? "Left" : Has("right") ? "Right" : name;

        bool Has(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    private void DirectCharacter()
    {
        if (!string.IsNullOrEmpty(animationToPerform) || theDirection != AnimDirection.None || theState != AnimState.Nothing)
        {
            Animate();
        }
        else if (changeTowards is { } point && objectToAnimate.IfAlive() is { } character)
        {
            theCalls.ChangeLookingDirectionOfCharacterToVector(point, character);
        }
        else if (appSpeed is { } speed)
        {
            theCalls.SetAppSpeed(speed);
        }
    }

    private void Animate()
    {
        if ((useProtagonist ? theCalls.FindProtagonist() : objectToAnimate.IfAlive()) is not { } character)
        {
            return;
        }

        if (!string.IsNullOrEmpty(animationToPerform))
        {
            theCalls.ChangeAnimationOfObject(animationToPerform, character, false);
        }

        if (theDirection != AnimDirection.None)
        {
            theCalls.ChangeAnimationOfObject(theDirection, character, false);
        }

        if (theState != AnimState.Nothing)
        {
            theCalls.ChangeAnimationOfObject(theState, character, false);
        }
    }

    private void AdjustBubbleOrRoomMemory()
    {
        if (!string.IsNullOrEmpty(bubbleName))
        {
            if (theCalls.GameObjectFind(bubbleName)?.Get<ObjectInteractive>() is { } speaker)
            {
                AdjustBubble(speaker);
            }

            return;
        }

        if (bgSize is { } size)
        {
            theCalls.SetBackgroundSizeValue(size);
        }

        if (!bgPosition.IsZero())
        {
            theCalls.SetBackgroundPositionValues(bgPosition);
        }
    }

    private void AdjustBubble(ObjectInteractive speaker)
    {
        if (reverse)
        {
            speaker.ReverseSpeechbubbleOffset();
        }
        else if (!changeBubbleTo.IsZero())
        {
            speaker.OffsetForSpeechBubble = changeBubbleTo;
        }
        else if (bubbleDirection is not null)
        {
            speaker.ChangeBubbleSideTo(bubbleDirection);
        }
    }
}
