/*
 * Covers talk with Rira and the drilling of his jug, which opens the forest path. Drill queues the
 * scene and ends by handing over to the village: SetEmpty leads to NoteJugDrilled, and CallRira to
 * DoRiraDepressed. JustDrilledHole spans the time between the hole and his leaving.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>Rira, who keeps the secret of the still at the top of his voice.</summary>
public sealed class GVillageRiraScript() : DescribedHotspot(2959)
{
    public override void Interact()
    {
        // Until DoRiraDepressed has cleared the flag he gives this one line, and no dialogue can
        // cut into his scene.
        if (GetFlag(VillageFlags.JustDrilledHole))
        {
            Say(4215);
            return;
        }

        MoveTansyToPosition(OnFloor(-14.15f, -6.58f), clearPath: true);
        QAnimForProtagonist("LeftDownward");
        // While this is set, RoomFrame does not let him drink.
        SetFlag(VillageFlags.TalkingToRira);
        QDoDialogue("dRira_root", 1);
        SetFlag(Flags.SpokenToRira);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4709);
}

/// <summary>Rira's jug. When it is empty he goes for more.</summary>
public sealed class GVillageJugScript : ObjectInteractive
{
    private VovezidazVillageBG? Village => FindBackgroundObject()?.Get<VovezidazVillageBG>();

    public override void Examine() =>
        TurnAndSay(GetFlag(VillageFlags.JugEmpty) ? [4211] : GetFlag(Flags.KnowMead) ? [4208, 4209, 4210] : [4208, 4209]);

    public override void Interact()
    {
        if (GetFlag(VillageFlags.JugEmpty))
        {
            Say(4213);
            return;
        }

        MoveTansyToPosition(OnFloor(-14.42f, -5.81f), clearPath: true);
        FaceAndSay("LeftDownward", 4212);
    }

    public override void InteractInventory(string activeInventory)
    {
        // DoRiraDepressed sets KnowForestPath, so the jug is drilled once. Afterwards the scupper
        // falls through to 4218.
        if (activeInventory == ItemNames.Scupper && GetFlag(Flags.KnowsStill) && !GetFlag(Flags.KnowForestPath))
        {
            Drill();
            return;
        }

        Say(activeInventory switch
        {
            ItemNames.Scupper => [GetFlag(Flags.KnowsStill) ? 4218 : 4214],
            ItemNames.Flask => [4219, 4220],
            _ => [4221],
        });
    }

    public void SetEmpty() => Village?.NoteJugDrilled();

    public void CallRira() => Village?.DoRiraDepressed();

    private void Drill()
    {
        BeginSceneAt(OnFloor(-20.4f, -6.77f), "RightDownward");
        QSetFlag(VillageFlags.JugEmpty);
        // The flag alone would not reach the village, which copied it into a field at the room's
        // start.
        QInvokeInOI(nameof(SetEmpty));
        QueueHalflongCrouchAnimation();
        QSoundEffect("corkscrew", source: VillageObjects.Rira);
        QWait(1);
        QMakeInvisibleByName(VillageObjects.JugDrip);
        QMakeVisibleByName(VillageObjects.JugScupper);
        QAnimForObjectName("Interact", VillageObjects.JugScupper);
        ResetActiveItemInInventory();
        // Has to come before CallRira, whose scene queues the clearing of this flag.
        QSetFlag(VillageFlags.JustDrilledHole);
        QInvokeInOI(nameof(CallRira));
    }
}
