namespace Farrowby.Engine.Animation;

/// <summary>
/// Plays one clip at a time out of those of one layer. The parameters choose a standing clip; a trigger starts another
/// over it, which plays to its end unless a further trigger or a clip marked as interrupting comes.
/// </summary>
internal sealed class AnimatorLayer(ConnectedClip[] clips, SceneObject animated, int[] parameters, int partCount)
{
    private readonly PartPose[] pose = [.. Enumerable.Repeat(PartPose.Rest, partCount)];
    private readonly PartPose[] leaving = new PartPose[partCount];
    private ConnectedClip? standing;
    private ConnectedClip? playing;
    private (ConnectedClip? Clip, float Time, float BlendProgress)? unposed;
    private bool triggered;
    private bool chainWasFired;
    private float time;
    private float blendLeft;
    private int nextEvent;

    public string Name => clips[0].Clip.Layer;

    public AnimationClip? Playing => playing?.Clip;

    public bool TryPlay(string name)
    {
        var clip = Array.Find(clips, each => each.Clip.Name == name);
        if (clip is not null)
        {
            standing = Choose(byTrigger: false);
            Begin(clip, asTriggered: true);
            blendLeft = 0f;
        }

        return clip is not null;
    }

    public void FollowParameters()
    {
        var before = standing;
        standing = Choose(byTrigger: false);
        if (Choose(byTrigger: true) is { } fired)
        {
            Begin(fired, asTriggered: true);
        }
        else if (triggered ? IsReleased(standing != before) : standing != before && standing != playing)
        {
            Begin(standing, asTriggered: false);
        }
    }

    /// <param name="distance">How far the object has moved meanwhile, at size 1.</param>
    public void Advance(float seconds, float distance)
    {
        blendLeft = MathF.Max(0f, blendLeft - seconds);
        if (playing is not { Clip: var clip } current)
        {
            return;
        }

        time += clip.Pace is { } pace && distance > 0f && distance < pace ? distance / pace * clip.Length : seconds;
        RaiseEvents(current);
        if (playing != current || time < clip.Length)
        {
            return;
        }

        if (clip.Loops)
        {
            (time, nextEvent) = (time % clip.Length, 0);
            RaiseEvents(current);
        }
        else if (clip.Then is not null || (triggered && !clip.Holds && standing is not null))
        {
            // Objects keep what a clip leaves them with, so its very end must reach them.
            Apply(current, clip.Length, progress: 1f);
            GoOnFrom(clip);
        }
    }

    /// <summary>Moves the keyed objects. The rig's parts are only worked out when someone looks at them.</summary>
    public void Apply() => Apply(
        playing, time, blendLeft > 0f && playing is not null ? Maths.SmoothStep(1f, 0f, blendLeft / playing.Clip.Blend) : 1f);

    public void AddPoseTo(Span<PartPose> total)
    {
        CatchUpOnPose();
        for (var i = 0; i < pose.Length; i++)
        {
            total[i] = total[i].Plus(pose[i]);
        }
    }

    private void Apply(ConnectedClip? clip, float clipTime, float progress)
    {
        clip?.MoveObjects(clipTime);
        unposed = (clip, clipTime, progress);
    }

    private void CatchUpOnPose()
    {
        if (unposed is not var (clip, clipTime, progress))
        {
            return;
        }

        unposed = null;
        pose.AsSpan().Fill(PartPose.Rest);
        clip?.PoseParts(clipTime, pose);
        for (var i = 0; progress < 1f && i < pose.Length; i++)
        {
            pose[i] = PartPose.Blend(leaving[i], pose[i], progress);
        }
    }

    // A trigger's clip that ends a triggered chain gives way to the standing clip, as it does when it is fired itself.
    private void GoOnFrom(AnimationClip ended)
    {
        if (ended.Then is not { } then)
        {
            Begin(standing, asTriggered: false);
            return;
        }

        var (next, fired) = (Named(then.Text), chainWasFired);
        Begin(next, asTriggered: (triggered && next.Clip.Holds) || (fired && next.Clip is { Triggers: [_, ..], Loops: false }));
        chainWasFired = fired;
    }

    private ConnectedClip Named(string name) => clips.First(clip => clip.Clip.Name == name);

    private bool IsReleased(bool standingChanged) =>
        (standingChanged && standing is { Clip.Interrupts: true })
        || (playing is { Clip.Until: [_, ..] until } && Condition.AllHold(until, parameters));

    // The clip with the most conditions wins, and of equals the last written, so a figure's own clip beats its build's.
    // Of the clips that ask for nothing at all, the first is the one to fall back on.
    private ConnectedClip? Choose(bool byTrigger)
    {
        ConnectedClip? best = null;
        foreach (var candidate in clips)
        {
            var clip = candidate.Clip;
            if ((byTrigger ? IsFired(clip) : clip.Triggers.Length == 0)
                && Condition.AllHold(clip.When, parameters)
                && (best is null || clip.When.Length >= Math.Max(best.Clip.When.Length, byTrigger ? 0 : 1)))
            {
                best = candidate;
            }
        }

        return best;
    }

    private bool IsFired(AnimationClip clip)
    {
        foreach (var trigger in clip.Triggers)
        {
            if (parameters[trigger] != 0)
            {
                return true;
            }
        }

        return false;
    }

    private void Begin(ConnectedClip? next, bool asTriggered)
    {
        // A walk that turns a corner goes on in mid-stride.
        var keepsPhase = !asTriggered && playing is { Clip.Loops: true } && next is { Clip.Loops: true }
            && playing.Clip.Length == next.Clip.Length;
        time = keepsPhase ? time : 0f;
        nextEvent = 0;
        while (keepsPhase && nextEvent < next!.Clip.Events.Length && next.Clip.Events[nextEvent].Time <= time)
        {
            nextEvent++;
        }

        CatchUpOnPose();
        pose.CopyTo(leaving, 0);
        blendLeft = playing is null ? 0f : next?.Clip.Blend ?? 0f;
        (playing, triggered, chainWasFired) = (next, asTriggered, asTriggered);
        foreach (var setting in next?.Clip.Sets ?? [])
        {
            parameters[setting.Parameter] = setting.Values[0];
        }
    }

    private void RaiseEvents(ConnectedClip current)
    {
        var events = current.Clip.Events;
        while (playing == current && nextEvent < events.Length && events[nextEvent].Time <= time)
        {
            events[nextEvent++].Calls.Invoke(animated);
        }
    }
}
