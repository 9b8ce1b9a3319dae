namespace Farrowby.Game.Dialogue;

// How long a line stays, and the waits that commands put between lines.
public sealed partial class Gui
{
    private const float displayTime = 2.5f;
    private const int ShortLine = 30;
    private const float SecondsPerCharacter = 2f / 30;
    private const float Instant = 0.01f;

    /// <summary>
    /// Never cleared: once a line has had a time of its own, a dialogue row without a voice code passes in a frame.
    /// </summary>
    private bool timeByAudio;
    private float shortenNextTimerByValue;

    /// <summary>The seconds left for the current line.</summary>
    public float timerForGui { get; private set; } = displayTime;

    /// <summary>Stretches every reading time but a silence's; the click-to-continue setting makes it 10.</summary>
    public float timeScaler { get; set; } = 1;

    /// <summary>While this runs, the presenter rests.</summary>
    public float TimerForWait { get; set; }

    public float TimeForSentence(int index, string textItself, bool activate = true) =>
        TimeForSentence(theCalls.GetIDForIndexInSheet(index), textItself, activate);

    /// <summary>The length of the voice clip or else a time that suits the text, and a breath after it.</summary>
    public float TimeForSentence(string id, string textItself, bool activate = true)
    {
        var clipLength = soundPlayer.GetSoundLength(id, activate: activate);
        var voiced = clipLength > Instant;
        var isLong = textItself.Length > ShortLine;
        timeByAudio |= voiced || isLong;

        var time = voiced ? clipLength : isLong ? textItself.Length * SecondsPerCharacter : displayTime;
        time += time < 0.75f ? 0.75f : time < 1 ? 0.5f : 0.3f;
        time = shortenNextTimerByValue < time ? time - shortenNextTimerByValue : Instant;
        shortenNextTimerByValue = 0;

        // A silence has no bubble to press on, so it keeps its own length however long the lines are asked to stay.
        return Speakers.IsSilence(textItself) ? time : time * timeScaler;
    }

    /// <summary>Shortens the next reading time.</summary>
    public void SubtractTimeFromTimer(float seconds)
    {
        if (MathF.Abs(seconds) > Instant)
        {
            shortenNextTimerByValue = MathF.Abs(seconds);
        }
    }

    public void AddTimeToTimer(float seconds)
    {
        if (timerForGui > 0)
        {
            timerForGui += seconds;
        }
    }

    // A wait ends a line that is nearly read, and gives way to one that is not.
    private void CountDownWait()
    {
        if (timerForGui < 1)
        {
            TimerForWait -= Clock.Delta;
            timerForGui = 0;
        }
        else
        {
            TimerForWait = 0;
        }
    }
}
