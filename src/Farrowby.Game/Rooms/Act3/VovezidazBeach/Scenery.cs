namespace Farrowby.Game.Rooms.Act3.VovezidazBeach;

/// <summary>The birches on the cliff.</summary>
public sealed class GBeachForestScript() : DescribedHotspot(4167, 4168)
{
    public override void Interact() => Say(4169, 4170);
}

/// <summary>The volcano, seen from below.</summary>
public sealed class GBeachVolcanoScript() : DescribedHotspot(4165)
{
    public override void Interact() => Say(4166);
}

/// <summary>What is left of the airship.</summary>
public sealed class GBeachHeartlessScript : ObjectInteractive
{
    public override void Examine() => FaceAndSay("LeftDownward", 4163);

    public override void Interact() => Say(4164);
}

/// <summary>Mono, who is only seen leaving.</summary>
public sealed class GBeachMonoScript : ObjectInteractive
{
    public override void Interact()
    {
    }
}

/// <summary>The path up to the village.</summary>
public sealed class GBeachVillageScript : ObjectInteractive
{
    public override void Examine() => Say(4185);

    public override void Interact()
    {
        MoveTansyToPosition(Shore.TopOfPath, clearPath: true);
        QAnimForProtagonist("Upward");
        QLevelLoad(Level.VovezidazVillage);
    }
}
