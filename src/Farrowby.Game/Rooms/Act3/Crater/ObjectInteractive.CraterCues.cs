/*
 * Answers the cues of the crater scene, largely by passing them on to the shared calls or by
 * playing a sound. The gunfire has logic of its own: VillainShoot counts the peeks and picks a
 * shooter from those the room does not list as distracted, and QueueShot queues the taunt, the
 * clips and Tansy's early remarks. The flags for peeking and for the ray tie these cues to the
 * other crater scripts.
 */
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Interaction;

// Cues of the volcano crater.
public partial class ObjectInteractive
{
    private const string MeltingBridge = "Bridge";

    /// <summary>
    /// The names have to match those in the room's distractedQueue, or a dazzled villain would
    /// still count as watchful.
    /// </summary>
    private static readonly (string Name, int FirstTaunt, int LastTaunt)[] Villains =
        [("Baron", 4615, 4617), ("Baroness", 4618, 4620), ("Zandt", 4621, 4622)];

    private static readonly int[] LinesAfterFirstPeeks = [5067, 5068, 5069];

    public void EscapeBaron() => theCalls.EscapeBaron();

    public void DropStalag1() => theCalls.DropStalag1();

    public void DropStalag2() => theCalls.DropStalag2();

    /// <summary>
    /// Goes to the variant that lands beside the vent, so this cue plugs nothing.
    /// </summary>
    public void DropStalag3() => theCalls.DropStalag3_2();

    public void StalacHit() => theCalls.StalacHit();

    public void BumpOnHead() => theCalls.BumpOnHead();

    public void MakeVisiblePlug() => theCalls.MakeVisiblePlug();

    public void MakeTansyInVisibleInVolcano() => HideTansy();

    public void MakeTansyVisibleInVolcano() => MakeVisible(BackgroundClassInteractive.ProtagonistName);

    public void VillainsFallSound() => DoSound("villains_fall", "Zandt");

    public void VentBlastSound() => DoSound("steam_intense", MeltingBridge);

    public void ActivateMeltingSounds() => theCalls.ActivateMeltingSounds();

    public void DoBulletRicochetSound() => DoSound(OneOf("bullet_ricochet", 2));

    public void DoGunshotVolcano() => DoSoundWithRumble(OneOf("gunshot_", 4), "Baron");

    public void FireShot() => DoGunshotVolcano();

    public void BridgeMeltSound()
    {
        // Ends the loop that ActivateMeltingSounds started under the same name, before the sound
        // of the final melting.
        theCalls.DeactivateSoundLoop(MeltingBridge);
        DoSound("bridge_melt3", "Bridge2Sound");
    }

    public void HideBaronBaronessZandt()
    {
        theCalls.HideBaronBaronessZandt();
        BridgeMeltSound();
    }

    public void TansyFlinch()
    {
        // A flinch would replace the pose she holds while she peeks or aims the ray; the ricochet
        // is heard either way.
        if (!GetFlag(Flags.TansyPeeking) && !GetFlag(Flags.RayGunning))
        {
            theCalls.ChangeAnimationOfProtagonist(AnimState.ModifiedInteract);
        }

        DoBulletRicochetSound();
    }

    /// <summary>One of the villains who are not distracted shoots at the heroine as she peeks out.</summary>
    public void VillainShoot()
    {
        var earlierPeeks = GetValueForSetting(Flags.NoOfPeeks);
        SetValueForSetting(Flags.NoOfPeeks, earlierPeeks + 1);

        // If the room is not an IVillainsLair, or there is none, the list is empty and all three
        // count as watchful.
        var distracted = (theCalls.FindBackgroundClassInteractive() as IVillainsLair)?.distractedQueue ?? [];
        var watchful = Array.FindAll(Villains, villain => !distracted.Contains(villain.Name));
        // With all three dazzled nobody fires, yet the peek has been counted and its flag is still
        // cleared below.
        if (watchful.Length > 0)
        {
            QueueShot(watchful[World.Random.Next(watchful.Length)], earlierPeeks);
        }

        QSetFlag(Flags.TansyPeeking, false);
    }

    private void QueueShot((string Name, int FirstTaunt, int LastTaunt) shooter, int earlierPeeks)
    {
        QDisplayRandom(shooter.FirstTaunt, shooter.LastTaunt);
        QAnimForObjectName(nameof(AnimState.SMAlt3), shooter.Name);
        QWait(0.1f);
        QAnimForProtagonist(nameof(AnimState.MAlt2));
        if (earlierPeeks < LinesAfterFirstPeeks.Length)
        {
            QWait(0.8f);
            QDisplayString(LinesAfterFirstPeeks[earlierPeeks]);
        }
    }

    public void SlideIceBlockSound() => DoSound("slide_ice_block", "Iceblock");

    public void DoIceCrackSound() => DoSoundWithRumble("ice_crack", "Iceblock");

    public void ShowRio() => DoAnimationForObject(nameof(AnimState.Interact), OneOf("Rio", 3));
}
