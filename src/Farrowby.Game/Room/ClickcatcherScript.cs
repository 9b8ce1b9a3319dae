namespace Farrowby.Game.Room;

/// <summary>An unseen hotspot over a part of the background that the heroine may not simply walk into.</summary>
public sealed class ClickcatcherScript : ObjectInteractive
{
    private const float EdgeOfSnowbirdsGround = 1.86f;

    public override void Examine() => theCalls.FindBackgroundClassInteractive()?.Touched(LastHit, LastClickOnRoom);

    public override void Interact()
    {
        if (theLoadedLevel == Level.GroatChambers)
        {
            MoveTansyToPosition(new Vector3(7.201129f, -4.547727f, 21.8f), clearPath: true);
            QAnimForProtagonist(nameof(AnimDirection.RightUpward));
        }
        else if (theLoadedLevel == Level.Clearing)
        {
            GuardClearing();
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (PersistentScript.TouchPlatform || LastClick.RightClick)
        {
            BackgroundClassInteractive.PutItemAway();
        }
    }

    private void GuardClearing()
    {
        theCalls.BlockTouchEvents();
        if (!GetFlag(Flags.SnowbirdAttacked))
        {
            World.Find("Village")?.Get<ObjectInteractive>()?.Interact(LastHit, LastClick);
        }
        else if (GetFlag(Flags.SnowbirdHealed))
        {
            theCalls.FindBackgroundClassInteractive()?.Interact(LastHit, LastClickOnRoom);
        }
        else
        {
            BackAwayFromSnowbird();
        }
    }

    private void BackAwayFromSnowbird()
    {
        if (theCalls.FindProtagonist()?.Position.X > EdgeOfSnowbirdsGround)
        {
            theCalls.ClearPathAndAnimations();
            QueueDoStepBackwardsToPositionWithSize(OnFloor(EdgeOfSnowbirdsGround, -4.96f), size: 0.75f, duration: 0.5f);
            QWait(0.5f);
            QAnimForProtagonist(nameof(AnimDirection.Right));
            QWait(0.5f);
        }

        QDisplayString(4312);
        QUnblockTouch();
    }
}
