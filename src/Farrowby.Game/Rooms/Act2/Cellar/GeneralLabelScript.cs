namespace Farrowby.Game.Rooms.Act2.Cellar;

/// <summary>A cask, known by its colour, which can be tasted and carries one label at a time.</summary>
public abstract class GeneralLabelScript(string barrelName, Vector3 interactPos, string interactDirection, int description)
    : ObjectInteractive
{
    // Kept from the click, since the player can pick another item while Tansy walks over.
    private string labelInHand = "";

    /// <summary>Whether every cask carries its own label.</summary>
    public bool EveryCaskIsRight => CaskSigns.All.All(sign => LabelOn(sign.RightCask) == sign.Item);

    private CaskSign? CurrentLabelOnBarrel => CaskSigns.Of(LabelOn(barrelName));

    public static GeneralLabelScript? Named(World world, string colour) =>
        world.Expect($"{colour} Cask")?.Get<GeneralLabelScript>();

    public override void Examine()
    {
        TurnAndSay(description);
        ReadLabel();
    }

    public override void Interact()
    {
        BeginSceneAt(interactPos, interactDirection);
        Taste();
        QUnblockTouch();
    }

    public override void InteractInventory(string activeInventory)
    {
        if (!CaskSigns.IsLabel(activeInventory))
        {
            Say(3755);
            return;
        }

        labelInHand = activeInventory;
        BeginSceneAt(interactPos, interactDirection);
        QHalfInteractAnim();
        QInvokeInOI(nameof(LabelOnBarrel));
        QIdleAnim();
        QInvokeInOI(nameof(CheckBarrels));
        QUnblockTouch();
    }

    public void CollectLabel()
    {
        BeginSceneAt(interactPos, interactDirection);
        Say(3756);
        QHalfInteractAnim();
        QInvokeInOI(nameof(CollectAgain));
        QIdleAnim();
        QUnblockTouch();
    }

    public void LabelOnBarrel()
    {
        ResetActiveItemInInventory();
        RemoveFromInventory(labelInHand);
        SwapLabelFor(labelInHand);
        DoSound("paper");
    }

    public void CollectAgain() => SwapLabelFor("");

    /// <summary>Judges the labels, but only once every cask has one.</summary>
    public void CheckBarrels()
    {
        if (CaskSigns.All.Any(sign => LabelOn(sign.RightCask) == ""))
        {
            return;
        }

        if (!EveryCaskIsRight)
        {
            Say(3750);
            return;
        }

        QBlockTouch();
        FaceAndSay("Downward", 3748, 3749);
        QSetFlag(Flags.LabelSolved);
        QLevelLoad(Level.Pub);
    }

    /// <summary>Shows the sign of the label that the cask carries, and hides its others.</summary>
    public void SwitchLabelsForCask()
    {
        MakeAllLabelsInvisible();
        MakeLabelVisible();
    }

    protected abstract void Taste();

    protected void TasteWine() => Say(3781, 3782, 3783);

    protected void TasteFire()
    {
        Say(3760, 3761, 3762);
        FaceAndSay("Downward", 3763, 3764);
    }

    private string LabelOn(string cask) => GetSettingsString(CaskSigns.KeyOf(cask));

    private void ReadLabel()
    {
        if (CurrentLabelOnBarrel is { } sign)
        {
            Say(sign.Reading);
        }
    }

    private void MakeAllLabelsInvisible()
    {
        foreach (var sign in CaskSigns.All)
        {
            MakeInvisible(sign.NameOn(barrelName));
        }
    }

    private void MakeLabelVisible()
    {
        if (CurrentLabelOnBarrel is { } sign)
        {
            MakeVisible(sign.NameOn(barrelName));
        }
    }

    /// <summary>The old label goes back in the satchel in the same step, so that none can be lost.</summary>
    private void SwapLabelFor(string newLabel)
    {
        if (CurrentLabelOnBarrel is { } old)
        {
            theCalls.CollectToInventoryDirectly(old.Item);
        }

        SetSettingsString(CaskSigns.KeyOf(barrelName), newLabel);
        SwitchLabelsForCask();
    }
}
