namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The cook, who feels whatever the candle tells him to.</summary>
public sealed class ChinaTownFatScript() : DescribedHotspot(2933)
{
    private const string GenerousDialogue = "dFat_generous_root";
    private const int GongOption = 3;

    /// <summary>Between Confusion and Fat, within talking distance of both.</summary>
    public static Vector3 MidRoom => OnFloor(7.9f, -3.88f);

    private string Mood => GetSettingsString(ChinatownFlags.FatMood);

    public override void Interact() => DoDialogue();

    public override void InteractZeziruruv(string activeInventory)
    {
        Say(4654, 4655);
        if (Mood != Scents.Generous)
        {
            Say(4656);
        }
    }

    public void DoDialogue()
    {
        QBlockTouch();
        SetFlag(ChinatownFlags.MetFat);
        MoveTansyToPosition(MidRoom);
        QAnimForProtagonist("RightDownward");
        SettleMood();
        QUnblockTouch();
        QDoDialogue(PrepareDialogue());
    }

    /// <summary>All in one step, so that no saved game can have lost the gong on its way from the wall to the satchel.</summary>
    public void HandOverGong()
    {
        MakeInvisible(ChinatownObjects.Gong);
        SetFlag(ChinatownFlags.GongHidden);
        SetFlag(Flags.GotGong);
        AlwaysDisableNumberInDialogue(GenerousDialogue, GongOption);
        theCalls.CollectToInventoryDirectly(ItemNames.Gong);
    }

    private void SettleMood()
    {
        var overridden = GetFlag(ChinatownFlags.OverrideMood);
        SetFlag(ChinatownFlags.OverrideMood, false);
        if (Mood.Length == 0 || (!overridden && GetFlag(ChinatownFlags.MoodDeterminedBefore)))
        {
            FindBackgroundObject()?.Get<ChinaTownBG>()?.DetermineFatMood(withSniff: true);
        }

        if (Mood.Length == 0)
        {
            SetSettingsString(ChinatownFlags.FatMood, Scents.Angry);
            SetFlag(Scents.FlagOf(Scents.Angry));
        }
    }

    /// <summary>Queues what goes before the dialogue of his mood, and names it.</summary>
    private string PrepareDialogue()
    {
        switch (Mood)
        {
            case Scents.Angry when GetSettingsString(ChinatownFlags.CurrentCandle) == Scents.Saffron:
                return "dFat_really_angry_root";
            case Scents.Angry:
                return "dFat_angry_root";
            case Scents.Calm:
                return "dFat_calm_root";
            case Scents.Generous:
                QAnimForObjectName("Alt2", Name);
                QueueAddCommentary("Chinatown - Swap Candle");
                return GenerousDialogue;
            default:
                CheckMoods();
                QueueReportAchievement(Achievements.MoodSwings);
                return "dFat_emo_root";
        }
    }

    /// <summary>The shared dialogue has nothing to say unless the flag of some mood is up.</summary>
    private void CheckMoods()
    {
        if (!Scents.PassingMoods.Select(Scents.FlagOf).Any(GetFlag))
        {
            SetFlag(Scents.FlagOf(Scents.Energised));
        }
    }
}
