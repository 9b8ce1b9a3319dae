namespace Farrowby.Game.Rooms.Act3.VovezidazBeach;

/// <summary>The guide or her perch, of whom the bird has one opinion between them.</summary>
public abstract class BeachGuide(int description) : DescribedHotspot(description)
{
    public override void InteractZeziruruv(string activeInventory) => Say(4721, 4722, 4723);
}

/// <summary>Ptarmigan, who conducts the prophecy as a tour.</summary>
public sealed class GBeachPtarmiganScript() : BeachGuide(2956)
{
    public override void Interact()
    {
        BeginSceneAt(Shore.BeforePtarmigan, "RightUpward");
        Say(2957);
        QUnblockTouch();
        QDoDialogue(Shore.PtarmigansTalk, 1);
    }
}

/// <summary>Wendel, the boulder that Ptarmigan stands on. While he speaks, his figure stands in for both.</summary>
public sealed class GBeachWendelScript() : BeachGuide(4527)
{
    public override void Interact()
    {
        BeginSceneAt(Shore.BeforePtarmigan, "RightUpward");
        QMakeVisibleByName(Name);
        QMakeInvisibleByName(Shore.Ptarmigan);
        QAnimForObjectName("ModifiedTalk", Name);
        Say(4521, 4522, 4523, 4524, 4525, 4526);
        QWait(0.1f);
        QPose(Name, "SecondModifiedTalk", 0.02f);
        QMakeOnlyInvisibleByName(Name);
        QMakeVisibleByName(Shore.Ptarmigan);
        QueueReportAchievement(Achievements.ManPerch);
        QUnblockTouch();
    }
}
