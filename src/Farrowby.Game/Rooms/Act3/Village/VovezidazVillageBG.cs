/*
 * Rebuilds the village from the saved flags whenever the room starts. RoomStart copies flags into
 * the fields that RoomFrame reads, clears those that describe something in progress, and has the
 * Restore methods bring the objects into line with what the player has done. PlaceTansy then sets
 * her down according to the room she came from, and RoomLoad adds a walk if that was the clearing.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>The village of Vovezidaz, where the helm, the way to the spirit and the will are to be had.</summary>
public sealed partial class VovezidazVillageBG : BackgroundClassInteractive
{
    /// <summary>
    /// Static, so that the monument can use it without a reference to the village. RoomStart
    /// therefore has to reset it.
    /// </summary>
    private static readonly RunLocal<bool> LookingUp = new(() => false);
    private static readonly Vector3 ForestEdge = OnFloor(-21.13076f, -3.977772f);

    /// <summary>The camera is up at the helm.</summary>
    public static bool IsLookingUp { get => LookingUp.Value; set => LookingUp.Value = value; }

    private int CameFrom => GetValueForSetting(Flags.PreviousRoom);

    protected override void RoomStart()
    {
        IsLookingUp = false;
        seenTheGulls = GetFlag(Flags.SeenTheGulls);
        seenEating = GetFlag(Flags.AndersSeenEating);
        andersEatingEnabled = GetFlag(Flags.SpokenToAnders);
        // Runs on the first visit only, so GullProtest is raised here just once.
        if (!GetFlag(Flags.BeenVovezidazVillage))
        {
            SetFlag(Flags.BeenVovezidazVillage);
            SetFlag(VillageFlags.GullProtest);
        }

        // These three must not outlast a visit. Left set, the first would turn a click on Helga
        // into a bout, and the others would keep Rira from drinking and Anders from eating.
        SetFlag(VillageFlags.HelgaWrestling, false);
        SetFlag(VillageFlags.TalkingToRira, false);
        SetFlag(VillageFlags.TalkingToAnders, false);
        RestorePrizes();
        RestoreArm();
        RestoreRira();
        PlaceTansy();
        theCalls.FlyBirdIn();
    }

    protected override void RoomLoad()
    {
        // PlaceTansy puts her at the forest edge, x = -21.1, and this brings her into the village.
        // From the beach she stays where she was set down.
        if (CameFrom == Level.Clearing)
        {
            MoveTansyToPosition(OnFloor(-9.88436f, -6.434796f));
        }
    }

    private void RestorePrizes()
    {
        if (GetFlag(Flags.GotWill))
        {
            // Matches the end of FalseGullRevealed: gull B away, and the same clips on gull A and
            // Hook.
            MakeInvisible(VillageObjects.GullB);
            Animate(VillageObjects.GullA, "Alt3");
            Animate(VillageObjects.Hook, "SMAlt1");
        }

        if (GetFlag(Flags.GotPastry))
        {
            MakeInvisible(VillageObjects.Pastry);
        }

        if (GetFlag(Flags.GotHelm))
        {
            MakeInvisible(VillageObjects.Helm);
        }

        if (GetFlag(VillageFlags.AndersDistracted))
        {
            MakeVisible(VillageObjects.Book);
            Animate(VillageObjects.Anders, "SecondModifiedInteract");
        }
    }

    private void RestoreArm()
    {
        SetFlag(VillageFlags.ArmOut);
        MakeVisible(VillageObjects.Arm);
        var fitted = Attachment.Fitted(theCalls);
        foreach (var attachment in Attachment.All)
        {
            // Shows the fitted attachment and hides the others. If none of them matches, all are
            // hidden.
            theCalls.ChangeVisibility(attachment.OnArm, immediately: true, visible: attachment == fitted);
        }
    }

    private void RestoreRira()
    {
        riraGone = GetFlag(Flags.RiraGone);
        jugEmpty = GetFlag(VillageFlags.JugEmpty);
        backFromClearing = GetFlag(Flags.SnowbirdHealed);
        if (riraGone)
        {
            MakeInvisible(VillageObjects.Rira);
            SetFlag(Flags.KnowForestPath);

            // Still set if the game was closed as he ran, and he would never speak again.
            SetFlag(VillageFlags.JustDrilledHole, false);
        }

        // The jug can be empty with Rira still here, if the game was closed between the drilling
        // and his scene. The jug then lies dropped, and LetRiraDrink starts the scene once its
        // timer runs out.
        if (riraGone || jugEmpty)
        {
            MakeInvisible(VillageObjects.Jug);
            MakeInvisible(VillageObjects.JugCup);
            MakeInvisible(VillageObjects.JugDrip);
            MakeVisible(VillageObjects.JugDropped);
        }

        if (jugEmpty && backFromClearing)
        {
            Animate(VillageObjects.Rira, "SMAlt2");
            AddCommentary("Vovezidaz - Penguin");
        }
    }

    private void PlaceTansy()
    {
        // From any other room, neither Tansy nor the camera is moved here.
        if (CameFrom == Level.Clearing)
        {
            Enter(ForestEdge, 0.6f, ForestEdge.WithZ(Depth.Camera));
        }
        else if (CameFrom == Level.VovezidazBeach)
        {
            Enter(GVillageBeachScript.TopOfThePath, 0.32f, new Vector3(0.02718413f, -2.941674f, Depth.Camera));
        }
    }

    /// <summary>
    /// She is set down at once and not walked, so the camera has to jump to its view as well. Size
    /// differs by entrance: 0.6 at the forest edge, 0.32 at the top of the path.
    /// </summary>
    private void Enter(Vector3 place, float size, Vector3 view)
    {
        BeamAndResetTansyToPositionWithSize(place, size);
        theCalls.BeamCamera(view);
        Animate(ProtagonistName, "Downward");
    }
}
