namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>A party to the inquest on the will. The sandwich, offered to any of them at the right time, settles it.</summary>
/// <param name="description">What Tansy says on looking.</param>
/// <param name="wrongItem">The answer to anything but the sandwich.</param>
/// <param name="noClue">The answer to the sandwich before she knows what it would prove.</param>
/// <param name="tooEarly">The answer to it before both gulls have been questioned.</param>
public abstract class InquestParty(int description, int wrongItem, int noClue, int[] tooEarly) : DescribedHotspot(description)
{
    protected bool BothQuestioned => GetFlag(Flags.GullASolved) && GetFlag(Flags.GullBSolved);

    protected bool Investigating => GetFlag(VillageFlags.InvestigatingGull);

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory != ItemNames.Sandwich)
        {
            Say(wrongItem);
        }
        else if (!GetFlag(Flags.Cluefood))
        {
            Say(noClue);
        }
        else if (!BothQuestioned)
        {
            Say(tooEarly);
        }
        else
        {
            World.Expect(VillageObjects.GullA)?.Get<GVillageGullScript>()?.FalseGullRevealed();
        }
    }

    protected void Approach(string facing)
    {
        MoveTansyToPosition(OnFloor(14.15873f, -5.189002f), clearPath: true);
        QAnimForProtagonist(facing);
    }
}

/// <summary>The true gull.</summary>
public sealed class GVillageGullScript() : InquestParty(3025, 3030, 3027, [3028, 3029])
{
    public override void Interact()
    {
        Approach("RightUpward");
        if (GetFlag(Flags.GotWill))
        {
            Say(3026);
        }
        else
        {
            QDoDialogue("dGullA_root", 1);
        }
    }

    public override void InteractZeziruruv(string activeInventory) => Say(Investigating ? [4712, 4713] : [4216]);

    public void FalseGullRevealed()
    {
        QBlockTouch();
        MoveTansyToPosition(OnFloor(14.37f, -4.61f));
        QAnimForProtagonist("Upward");
        Say(2997, 2998, 2999, 3000, 3001, 3002);
        theCalls.QueueFeedFalseGull();
        QWait(1);
        Say(3003, 3004, 3005, 3006, 3007, 3008, 3009);
        QWait(1);
        QPose(VillageObjects.GullB, "MAlt1", 1);
        Say(3010, 3011, 3012, 3013);
        QAnimForObjectName("ModifiedInteract", VillageObjects.GullB);
        QInvokeInOI(nameof(MoveGull));
        QAnimForObjectName("Alt3", Name);
        QAnimForProtagonist("RightUpward");
        QWait(2);
        Say(3014, 3015, 3016, 3017, 3018, 3019, 3020, 3021, 3022, 3023);
        theCalls.GiveWill();

        // Settled only as the will changes hands, so that a game closed during the inquest holds it again.
        QSetFlag(Flags.GotWill);
        QSetFlag(VillageFlags.GullBExposed);
        theCalls.QueueRemoveFromInventory(ItemNames.Sandwich);
        QAnimForObjectName("SMAlt1", VillageObjects.Hook);
        QueueAddCommentary("Vovezidaz - Gull");
        QWait(0.2f);
        QUnblockTouch();
    }

    public void MoveGull() => theCalls.MoveObjectToPosition(VillageObjects.GullB, new Vector3(28, -4, 21.9f), 2.5f);
}

/// <summary>The gull with the seam.</summary>
public sealed class GVillageGullBScript() : InquestParty(3031, 3035, 3032, [3033, 3034])
{
    public override void Interact()
    {
        Approach("LeftUpward");
        QDoDialogue("dGullB_root", 1);
    }

    public override void InteractZeziruruv(string activeInventory) =>
        Say(!Investigating ? [4216] : GetFlag(Flags.Cluefood) ? [4712, 4713, 4714, 4715] : [4712, 4713]);
}

/// <summary>The solicitor, who holds the will until he knows which gull it means.</summary>
public sealed class GVillageHookScript() : InquestParty(3036, 3041, 3038, [3039, 3040])
{
    /// <summary>Tansy is consulting him, and not one of the gulls.</summary>
    public bool hookHimselfActive { get; private set; }

    private AnimationPicker? GullA => field ??= World.Find(VillageObjects.GullA)?.Get<AnimationPicker>();

    private AnimationPicker? GullB => field ??= World.Find(VillageObjects.GullB)?.Get<AnimationPicker>();

    private AnimDirection Gaze =>
        GullA?.activeState == AnimState.Talk ? AnimDirection.Right
        : GullB?.activeState is AnimState.Talk or AnimState.Interact ? AnimDirection.Left
        : AnimDirection.Downward;

    public override void Interact()
    {
        hookHimselfActive = true;
        if (BothQuestioned)
        {
            SetFlag(VillageFlags.GullAAndGullBSolved);
        }

        Approach("RightUpward");
        if (!Investigating)
        {
            QDoDialogue("dHook_root", 1);
        }
        else if (GetFlag(VillageFlags.GullBExposed))
        {
            Say(3037);
        }
        else
        {
            QDoDialogue("dHook_question");
        }

        SetFlag(Flags.SpokenToHook);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4710, 4711);

    public void HookNotActive() => hookHimselfActive = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Camera.Main?.Owner.Position.X > 0)
        {
            Get<Animator>()?.SetInt("Direction", (int)Gaze);
        }
    }
}
