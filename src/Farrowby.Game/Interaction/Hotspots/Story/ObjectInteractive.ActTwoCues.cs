/*
 * Answers clip events with sounds, forwarded stage changes, flags and objects shown or hidden.
 * Some cues do several of these in a row, so that a picture, its sound and the flag that records
 * it change in the same call. Two checks at the end read flags set elsewhere and queue an
 * achievement once the whole group is set. What must outlast a cue is kept in flags or settings,
 * not in fields here.
 */
namespace Farrowby.Game.Interaction;

// Cues of Groat town, the Rezavivar and Shanty town.
public partial class ObjectInteractive
{
    public void BottleAppear() => theCalls.BottleAppear();

    public void WhiskeyCatch() => theCalls.WhiskeyCatch();

    public void GroatBangHammer() => theCalls.GroatBangHammer();

    public void AmputationAppear() => theCalls.AmputationAppear();

    public void PlayerTakeObject() => theCalls.OpponentTakeObject();

    public void OpponentSaveObject() => theCalls.OpponentSaveObject();

    public void OpponentDropObject() => theCalls.OpponentDropObject();

    public void RingBell() => theCalls.RingBell();

    public void RingBellSound() => theCalls.RingBellSound();

    public void ClinkSound() => DoSound("glass_clink", "Lucky");

    public void PourSound() => DoSound("drink_pour", "Lucky");

    public void MugSound() => DoSound("mug_bar", "Rehab");

    public void MatchSound() => DoSound("match_strike", "Zandt");

    public void LiftTeacup() => DoSound("teacup_up", "Professor");

    public void SetTeacupDown() => DoSound("teacup_down", "Professor");

    /// <summary>
    /// The draw covers snore_1 to snore_8 only; snore_9 is left to the waking cues, so raising the
    /// count to 9 would mix the waking sound into ordinary sleep.
    /// </summary>
    public void SnoreSoundShanty() => DoSound(OneOf("snore_", 8), "Drunks");

    public void SnoreSoundWakeShanty() => DoSound("snore_9", "Drunks");

    public void SnoreSoundJunk() => DoSound(OneOf("snore_", 8), "Ruzuz");

    public void SnoreSoundWakeJunk() => DoSound("snore_9", "Ruzuz");

    public void SniffSound() => DoSound("sniff_1", "Fat");

    public void FarrSqueezeSound() => DoSound("farr_squeeze", TheZeziruruvScript.BirdName);

    public void CardPlayGroatHSound() => DoSound(OneOf("card_play_", 3), "Privateer");

    public void RezavivarWheelCreak() => GeneralCreak("Wheel");

    public void DoDisappearSound() => DoSound("oswin_run_stereo");

    public void DisableOswin() => MakeInvisible("Oswin(backer)");

    /// <summary>
    /// The loop is started and stopped by the object's name, so StopWatch has to name the same one.
    /// </summary>
    public void DoWatch() => theCalls.ActivateSoundLoop("Zandt");

    public void StopWatch() => theCalls.DeactivateSoundLoop("Zandt");

    public void PentaAppear() => theCalls.FadeInObject("Pentagram", 3);

    public void HideBook() => MakeInvisible("Book");

    public void ShowBook() => MakeVisible("Book");

    public void SaveCandle() => Animate("Candle", nameof(AnimState.Idle));

    /// <summary>
    /// The flag stays set from this cue until UnLightingCandle clears it.
    /// </summary>
    public void LightingCandle() => SetFlag(Flags.LightingCandle);

    public void UnLightingCandle() => SetFlag(Flags.LightingCandle, false);

    /// <summary>
    /// Shows the machine first, then plays its Appear animation.
    /// </summary>
    public void NancyProduceMachine()
    {
        MakeVisible("CoffeeMachine");
        DoAnimationForObject(nameof(AnimState.Appear), "CoffeeMachine");
    }

    /// <summary>
    /// Moves the machine to drawing order 30 as it lands, and takes the magazine out of the picture
    /// in the same call.
    /// </summary>
    public void CoffeMachineAppearSound()
    {
        theCalls.SetSortingLayerOrderByName(30, "CoffeeMachine");
        DoSound("coffee_machine_thud", "CoffeeMachine");
        MakeInvisible("TSMagazine");
    }

    /// <summary>
    /// Swaps the whole object for the smashed one, then sets a flag so that other code can tell it
    /// has been broken.
    /// </summary>
    public void AmputationSmash()
    {
        MakeInvisible("Amputation");
        MakeVisible("AmputationSmashed");
        DoSoundWithRumble("ampu_smash");
        SetFlag(Flags.Vzampsmashed);
    }

    public void ZaroHitTable()
    {
        DoSound("coins_drop", "Zaro");
        // Only 3 and 6 put a pile on the floor: 3 shows CoinsA and 6 shows CoinsB. With any other
        // value the sound still plays and the flag below is still cleared, but no pile appears.
        if (GetValueForSetting(Flags.CoinsFloor) is (3 or 6) and var coins)
        {
            var pile = coins == 3 ? "CoinsA" : "CoinsB";
            MakeVisible(pile);
            DoAnimationForObject(nameof(AnimState.Interact), pile);
        }

        // Runs whichever pile was shown, so the coins count as not collected after each blow.
        SetFlag(Flags.CoinsCollected, false);
    }

    /// <summary>
    /// Can be called after any single examination: with six of the seven flags set nothing happens,
    /// and with all seven the report is queued. A further thing to examine needs its flag in this
    /// list.
    /// </summary>
    public void CheckAllTreehouseGoods() => ReportWhenAllSet(
        Achievements.HiddenObject,
        Flags.TreehouseExaminedBust,
        Flags.TreehouseExaminedGrail,
        Flags.TreehouseExaminedLitter,
        Flags.TreehouseExaminedPaintings,
        Flags.TreehouseExaminedPianola,
        Flags.TreehouseExaminedSink,
        Flags.TreehouseExaminedSled);

    /// <summary>
    /// Works like the treehouse check, with three gravestone flags.
    /// </summary>
    public void CheckAllGravestones() =>
        ReportWhenAllSet(Achievements.Headstones, Flags.FancyGravestoneRead, Flags.FlimsyGravestoneRead, Flags.SmallGravestoneRead);
}
