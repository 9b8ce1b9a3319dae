/*
 * Carries out dialogue commands for the tweezer game and for Melly's look through the spyglass.
 * The look has two halves: MellyCheckGlass blocks touch, fades the view in and schedules one of
 * two closing methods by name, and both of those use LeaveSpyglass to fade out and unblock touch.
 * The scope setting decides the picture, her reaction and whether the invasion is called off.
 */
using Farrowby.Game.Rooms.Act2.Amp;
using Farrowby.Game.Rooms.Act2.Quartermaster;

namespace Farrowby.Game.Dialogue;

// Story commands of the stores and the tweezer game.
public sealed partial class AGSParser
{
    /// <summary>
    /// Null when the setting is not a key of Scope.Views; ShowSpyglassView then skips the picture
    /// and changes only the light.
    /// </summary>
    private string? SpyglassView => Scope.Views.GetValueOrDefault(theCalls.GetSettingsString(Scope.Setting));

    public void PlayAmputation()
    {
        theCalls.Challenge(World.Level == Level.VanZandtOffice ? AmpOpponent.VanZandt : AmpOpponent.Melly);
        theCalls.QueueLevelLoad(Level.AmpBoardGame);
    }

    public void ShowAmputation()
    {
        theCalls.SetFlag(QuartermasterFlags.AmputationVisible);
        theCalls.ChangeAnimationOfObject("SecondModifiedInteract", QuartermasterObjects.Melly);
    }

    public void MellyCheckGlass()
    {
        const float fadeTime = 0.7f;
        var seesWarship = theCalls.GetSettingsString(Scope.Setting) == Scope.Dreadnought;
        theCalls.BlockTouchEvents();
        theCalls.DoAnimationForObject("Interact", QuartermasterObjects.Melly);
        // The dreadnought keeps the invasion going; with any other content, such as the tug or
        // nothing, a look ends it.
        if (!seesWarship && theCalls.GetFlag(QuartermasterFlags.UnderAttack))
        {
            CallOffInvasion();
        }

        ShowSpyglassView(true, fadeTime);
        CallAfter(seesWarship ? nameof(MellyUncheckGlassTerror) : nameof(MellyUncheckGlass), 2.9f);
    }

    public void MellyUncheckGlass() => LeaveSpyglass(0.5f, "ModifiedIdle");

    public void MellyUncheckGlassTerror() => LeaveSpyglass(0.7f, "ModifiedInteract");

    private void CallOffInvasion()
    {
        // Must come before UnderAttack is cleared, because AlarmHasServed needs that flag set and
        // would otherwise return false.
        if (Scope.AlarmHasServed(theCalls))
        {
            theCalls.SetFlag(QuartermasterFlags.TurnedOffAlarm);
        }

        theCalls.SetFlag(QuartermasterFlags.UnderAttack, false);
        theCalls.DeactivateAlarmLights();
    }

    private void LeaveSpyglass(float time, string reaction)
    {
        ShowSpyglassView(false, time);
        theCalls.DoAnimationForObject(reaction, QuartermasterObjects.Melly);
        theCalls.UnblockTouchEvents();
    }

    private void ShowSpyglassView(bool shown, float time)
    {
        if (SpyglassView is { } view)
        {
            theCalls.FadeObjectTo(view, time, shown ? 1 : 0);
        }

        if (World.Expect(QuartermasterObjects.Daylight)?.Get<LightScript>() is { } light)
        {
            // The room dims to 0.05 during the look and returns to its standard brightness in step
            // with the picture's fade.
            light.SetLightIntensity(shown ? 0.05f : light.StandardBrightness, time);
            light.Unsuspend();
        }
    }
}
