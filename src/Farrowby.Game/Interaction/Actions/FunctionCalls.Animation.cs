/*
 * Finds a figure's AnimationPicker and hands it a new state, direction or combined name. The
 * overloads by name settle who is meant, those for the protagonist look her up, and both end in
 * PreparedPicker, which also sets the delay. A figure that is missing, no longer alive or without
 * a picker is passed over silently. Lengths and frame rates come from AnimationLengthScript
 * instead, which is looked up on first use and then kept.
 */
namespace Farrowby.Game.Interaction;

// Changing what a figure plays, at once. With a delay, the change waits for the end of the figure's movement.
public sealed partial class FunctionCalls
{
    private AnimationLengthScript theAniLength => field ??= PersistentObject.Get<AnimationLengthScript>();

    /// <summary>Any name that holds "tansy" means the heroine, and a voice-over has nothing to animate.</summary>
    public void ChangeAnimationOfObject(string theAnimation, string objectName, bool withDelay = false)
    {
        // A cheap test first: a name without a small "y" skips the call to IsTansy.
        if (objectName.Contains('y') && Speakers.IsTansy(objectName))
        {
            ChangeAnimationOfProtagonist(theAnimation, withDelay);
        }
        else if (!Speakers.IsVoiceOver(objectName))
        {
            // If no object is found under its own name, the animation's name is tried as an object
            // name before the last search.
            var target = ProbeObject(objectName) ?? ProbeObject(theAnimation) ?? GameObjectFind(objectName);
            ChangeAnimationOfObject(theAnimation, target, withDelay);
        }
    }

    public void ChangeAnimationOfObject(string theAnimation, SceneObject? theObject, bool withDelay = false) =>
        PreparedPicker(theObject, withDelay)?.ChangeAnimationStateOrDirectionOrBoth(theAnimation);

    public void ChangeAnimationOfObject(AnimDirection theDir, SceneObject? theObject, bool withDelay = false) =>
        PreparedPicker(theObject, withDelay)?.ChangeAnimationDirection(theDir);

    public void ChangeAnimationOfObject(AnimState theState, SceneObject? theObject, bool withDelay = false) =>
        PreparedPicker(theObject, withDelay)?.ChangeAnimationState(theState);

    public void ChangeAnimationOfProtagonist(string theAnimation, bool withDelay = false) =>
        ChangeAnimationOfObject(theAnimation, FindProtagonist(), withDelay);

    public void ChangeAnimationOfProtagonist(AnimState theState, bool withDelay = false) =>
        ChangeAnimationOfObject(theState, FindProtagonist(), withDelay);

    public void ChangeAnimationOfProtagonist(AnimDirection theDir, bool withDelay = false) =>
        ChangeAnimationOfObject(theDir, FindProtagonist(), withDelay);

    /// <summary>Animates exactly the named object, even one such as "TansyHalo".</summary>
    public void DoAnimationForObject(string ani, string objectName)
    {
        if (ani.Length > 0)
        {
            ChangeAnimationOfObject(ani, GameObjectFind(objectName));
        }
    }

    public void TriggerAnimation(string objectName, string triggerName) => Find<Animator>(objectName)?.Trigger(triggerName);

    public float GetDurationOfAnimation(string aniName) => theAniLength.GetLengthOfAnimation(aniName);

    /// <summary>
    /// An empty name means no animation and lasts 0, without a lookup.
    /// </summary>
    public float GetLengthOfAnimation(string aniName) => aniName.Length == 0 ? 0 : GetDurationOfAnimation(aniName);

    public float GetFrameRateOfAnimationClip(string theName) => theAniLength.GetFramerateOfClip(theName);

    public void SetFrameRateOfAnimationClipType(string theName, float fr) =>
        theAniLength.SetFrameRateOfAnimationClipType(theName, fr);

    private static AnimationPicker? PreparedPicker(SceneObject? figure, bool withDelay)
    {
        var picker = figure.IfAlive()?.Get<AnimationPicker>();
        // The flag must be set before the caller changes the animation. Without a delay it is left
        // as it was, not cleared.
        if (withDelay)
        {
            picker?.WaitForMovementFinishedOfObject = true;
        }

        return picker;
    }
}
