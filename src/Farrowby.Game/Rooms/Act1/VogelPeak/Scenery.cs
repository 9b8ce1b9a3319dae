/*
 * Gives four props on the peak their turns, short walks and spoken lines, which are queued one
 * behind the other; only the steps lead on to another room.
 */
namespace Farrowby.Game.Rooms.Act1.VogelPeak;

/// <summary>The steps down to the beach.</summary>
public sealed class VogelPeakBeachScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3385);

    public override void Interact()
    {
        // The walk clears the queue, so the level load has to come after it; queued earlier, it
        // would be lost.
        MoveTansyToPosition(OnFloor(-4.64f, -6.28f), clearPath: true);
        QLevelLoad(Level.VogelBeach);
    }
}

/// <summary>The engine that winds the cable.</summary>
public sealed class VogelPeakGeneratorScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        QWait(0.3f);
        Say(3389);
    }

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-0.58f, -4.32f));
        QAnimForProtagonist("RightUpward");
        QWait(0.3f);
        Say(3390);
        // Queued behind the line, so she faces the engine while she speaks and turns away
        // afterwards.
        QAnimForProtagonist("Downward");
    }
}

/// <summary>Rackham's house.</summary>
public sealed class VogelPeakHouseScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        QWait(0.5f);
        Say(3386);
    }

    public override void Interact()
    {
        TansyLookingDirectionTowardsThisObject();
        QWait(0.7f);
        FaceAndSay("Downward", 3387);
    }
}

/// <summary>The pine that the wind has bent.</summary>
public sealed class VogelPeakTreeScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3394);

    public override void Interact() => Say(3395);
}
