/*
 * Carries out sounds, swaps of objects and changes of flags at the moment a clip calls for them,
 * leaving state that the office scripts read later.
 */
namespace Farrowby.Game.Interaction;

// Cues that the clips of Van Zandt's office name.
public partial class ObjectInteractive
{
    public void MatchSound() => DoSound("match_strike", "Zandt");

    public void DoWatch() => theCalls.ActivateSoundLoop("Zandt");

    public void StopWatch() => theCalls.DeactivateSoundLoop("Zandt");

    public void SaveCandle() => Animate("Candle", nameof(AnimState.Idle));

    /// <summary>
    /// While this is set, prying at the board starts a game with Van Zandt distracted.
    /// </summary>
    public void LightingCandle() => SetFlag(Flags.LightingCandle);

    public void UnLightingCandle() => SetFlag(Flags.LightingCandle, false);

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
        // A count of 3 shows CoinsA and 6 shows CoinsB; other counts show no pile.
        if (GetValueForSetting(Flags.CoinsFloor) is (3 or 6) and var coins)
        {
            var pile = coins == 3 ? "CoinsA" : "CoinsB";
            MakeVisible(pile);
            DoAnimationForObject(nameof(AnimState.Interact), pile);
        }

        SetFlag(Flags.CoinsCollected, false);
    }
}
