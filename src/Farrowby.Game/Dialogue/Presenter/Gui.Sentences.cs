/*
 * Queues numbered lines and says them one by one, holding each until its time runs out or a click
 * skips it. DisplayString starts a line and sets the mode to String; the frame loop then calls
 * RunDownSentence to count timerForGui down and ShowSentence to draw the bubble. Both move on
 * through NextSentence, which takes the next line from toDisplay or, with none left, ends the
 * display and returns the mode to Nothing.
 */
namespace Farrowby.Game.Dialogue;

// Numbered lines, said one after another.
public sealed partial class Gui
{
    /// <summary>
    /// Lines still to come; the one being said has already left the queue.
    /// </summary>
    private readonly Queue<TextLine> toDisplay = new();
    private string sentence = "";
    private string sentenceSpeaker = "";
    /// <summary>
    /// Set once the bubble has been asked for, because a click may not skip a line before then.
    /// </summary>
    private bool sentenceShown;

    /// <summary>A numbered line has begun; for transcripts.</summary>
    public event Action<TextLine, string>? SentenceBegun;

    public void DisplayString(TextLine line, string? speaker = null)
    {
        ExecuteAfter();
        soundPlayer.StopAudio();
        sentence = line.Text;
        sentenceSpeaker = speaker ?? theCalls.GetSpeakerForIndexInSheet(line.Number);
        sentenceShown = false;
        SetTansysActiveSide();
        Voice(theCalls.GetIDForIndexInSheet(line.Number), sentence);
        theMode = activeMode.String;
        GiveWordTo(sentenceSpeaker, sentence);
        SentenceBegun?.Invoke(line, sentenceSpeaker);
    }

    public void DisplayStrings(IReadOnlyList<TextLine> lines)
    {
        // An empty list leaves the current line and the queue as they are.
        if (lines.Count == 0)
        {
            return;
        }

        toDisplay.Clear();
        foreach (var line in lines)
        {
            toDisplay.Enqueue(line);
        }

        NextSentence();
    }

    private void RunDownSentence()
    {
        if (sentence.Length == 0)
        {
            return;
        }

        if (timerForGui <= 0)
        {
            NextSentence();
        }
        else if (sentenceShown && TFGUI.DialogUserClickSkipped())
        {
            SkipSentence();
        }
        else
        {
            timerForGui -= Clock.Delta;
        }
    }

    private void SkipSentence()
    {
        CutLineShort();
        theCalls.CutTimeFromAnimationQueue();
        // StopDisplayOfAnything touches this timer only in Dialogue mode, so a skip that ends the
        // last sentence does it here.
        if (toDisplay.Count == 0)
        {
            BackgroundEventsClass.TouchPlatformClickTimer();
        }

        NextSentence();
    }

    private void NextSentence()
    {
        if (toDisplay.TryDequeue(out var next))
        {
            DisplayString(next);
        }
        else
        {
            StopDisplayOfAnything();
        }
    }

    // The bubble is asked for in every frame, so that it returns if something removed it.
    private void ShowSentence()
    {
        if (sentence.Length == 0)
        {
            NextSentence();
        }
        else if (!sentenceShown)
        {
            sentenceShown = true;
            DisplayLineInBubble(sentence, sentenceSpeaker);
        }
        else if (!DotDotDotActive)
        {
            ShowBubble(sentence, sentenceSpeaker);
        }
    }

    /// <summary>
    /// Without this, lines cut off by a dialogue or a stop would follow the next string that is
    /// shown.
    /// </summary>
    private void DropInterruptedSentences()
    {
        if (theMode != activeMode.String && toDisplay.Count > 0)
        {
            theBgEvents.bBlockTouchEvents = false;
            toDisplay.Clear();
        }
    }
}
