/*
 * Keeps track of who is speaking, raises events when that changes, and plays and places the voice.
 * A new line calls Voice, which moves the speech source, sets timerForGui and starts the clip, and
 * then GiveWordTo, which raises the stop and start events through SwitchTalker if the speaker is
 * new. StopTalkingVisualAndAudio silences the voice and clears the talker. Reverb is handled apart
 * from this, on a filter found on the protagonist and kept in theFilter.
 */
namespace Farrowby.Game.Dialogue;

// Who is talking: the moving mouth, the voice and where it sounds from.
public sealed partial class Gui
{
    private const float VoiceHeight = 5;

    private Reverb? theFilter;

    public string? talkingRightNow { get; private set; }

    public void SwitchTalker(string? from, string to, string text)
    {
        if (from is not null)
        {
            theBgEvents.DoDialogueEvent(new DialogueEventArgs(from, false, ""));
        }

        talkingRightNow = to;
        theBgEvents.DoDialogueEvent(new DialogueEventArgs(to, true, text));
    }

    public void StopTalkingVisualAndAudio(bool deactivateDisplaying = true)
    {
        // With true passed in, displaying becomes false; with false it keeps its value.
        displaying &= !deactivateDisplaying;
        TFGUI.ClearBubbleSpeak();
        var tansy = theCalls.GetTansyPicker();
        // Only the talking states are reset, so that another animation goes on undisturbed.
        if (tansy?.activeState is AnimState.Talk or AnimState.ModifiedTalk or AnimState.SecondModifiedTalk)
        {
            tansy.ChangeAnimationState(AnimState.Idle);
        }

        if (talkingRightNow is { } talker)
        {
            talkingRightNow = null;
            theBgEvents.DoDialogueEvent(new DialogueEventArgs(talker, false, ""));
            if (Speakers.IsCharacter(talker))
            {
                theCalls.ChangeAnimationOfObject(FunctionCalls.IdleString, theCalls.ProbeObject(talker));
            }
        }

        soundPlayer.StopAudio();
    }

    private void GiveWordTo(string speaker, string text)
    {
        // A speaker who goes on to a second line raises no new event, so listeners have had only
        // the first line's text.
        if (talkingRightNow == speaker)
        {
            return;
        }

        if (Speakers.IsCharacter(speaker) && theCalls.ProbeObject(speaker) is null)
        {
            World.Log.Miss("speaker", speaker);
        }

        SwitchTalker(talkingRightNow, speaker, text);
    }

    private void Voice(string id, string text)
    {
        PlaceVoice();
        timerForGui = TimeForSentence(id, text);
        soundPlayer.PlayTheSound(id);
    }

    /// <summary>
    /// Leaves the mode and the talker alone; the caller must go on to the next line or stop.
    /// </summary>
    private void CutLineShort()
    {
        timerForGui = 0;
        soundPlayer.StopAudio();
        TFGUI.ClearBubbleSpeak();
    }

    // The persistent object carries the speech source, and is moved to where the listener is.
    private void PlaceVoice()
    {
        // With a size.Y of 0.8 the voice sounds 4 units above Tansy's position; when she is
        // missing or hidden it comes from the camera.
        var place = theCalls.GetTansyMover() is { } tansy && tansy.GetVisible()
            ? tansy.GetPosition() + new Vector3(0, VoiceHeight * tansy.GetSize().Y, 0)
            : Camera.Main?.Owner.Position;
        if (place is { } position && Get<MoveObject>() is { } dialogueMO)
        {
            dialogueMO.SetTargetPosition(position, immediately: true);
            dialogueMO.Unsuspend();
        }
    }

    private void UseReverb(string name)
    {
        if (name.Length == 0)
        {
            RestoreRoomReverb();
        }

        theFilter = theFilter.IfAlive() ?? theCalls.FindProtagonist()?.Get<Reverb>();
        // An empty or unknown name gives null here and sets no preset.
        if (VoiceReverb.Named(name) is { } preset)
        {
            theFilter?.Preset = preset;
        }
    }

    /// <summary>
    /// Does nothing until UseReverb has found a filter, and only while that filter is alive.
    /// </summary>
    private void RestoreRoomReverb()
    {
        if (theFilter.IsAlive())
        {
            theCalls.FindBackgroundClassInteractive()?.ActivateReverbFilterForRoom(nameof(ReverbPreset.Off));
        }
    }
}
