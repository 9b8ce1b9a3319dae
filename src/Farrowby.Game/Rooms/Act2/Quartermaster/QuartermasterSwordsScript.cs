/*
 * Lets Tansy reach for the rapier, with UnderAttack deciding the outcome: TakeRapier in an
 * invasion, SetOffAlarm otherwise. Both may return early, so Interact itself queues the release of
 * touch after them.
 */
namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>The sword rack on the gallery, which opens to the public only in an invasion.</summary>
public sealed class QuartermasterSwordsScript : QuartermasterHotspot
{
    public override void Examine() => TurnAndSay(GetFlag(Flags.GotSword) ? [3544] : [3544, 3545]);

    public override void Interact()
    {
        // Without a gallery TansyIsDownstairs is always true, so HasGallery must be tested as well
        // or the rack would be out of reach in that layout.
        if (HasGallery && TansyIsDownstairs)
        {
            Say(3546);
            return;
        }

        BeginSceneAt(OnFloor(0.744f, 0.7617838f), "Upward");
        Say(3547);
        if (GetFlag(QuartermasterFlags.UnderAttack))
        {
            TakeRapier();
        }
        else
        {
            SetOffAlarm();
        }

        QUnblockTouch();
    }

    private void TakeRapier()
    {
        if (GetFlag(Flags.GotSword))
        {
            Say(2831);
            return;
        }

        QHalfInteractAnim();
        QueuePlop();
        QMakeInvisibleByName(QuartermasterObjects.Rapier);
        theCalls.QueueCollectAndSetFlag(ItemNames.Rapier, Flags.GotSword);
        QWait(0.5f);
        QAnimForProtagonist("LeftDownward");
        QWait(0.1f);
        Say(3552);
        QWait(0.1f);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(3553, 3554);
    }

    private void SetOffAlarm()
    {
        // TalkSword, queued below, limits the alarm to one showing; later tries get a single line.
        if (GetFlag(Flags.TalkSword))
        {
            Say(4735);
            return;
        }

        QHalfInteractAnim();
        QSetFlag(Flags.TalkSword);
        QInvokeFunctionCalls(nameof(FunctionCalls.ActivateAlarmLights));
        Say(3548);
        FaceAndSay("LeftDownward", 3549, 3550, 3551);
        // This alarm begins and ends within the scene and leaves UnderAttack and TurnedOffAlarm
        // alone, so AlarmHasServed is unaffected.
        QInvokeFunctionCalls(nameof(FunctionCalls.DeactivateAlarmLights));
    }
}
