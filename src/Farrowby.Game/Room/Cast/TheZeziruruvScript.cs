/*
 * Decides what the bird's hotspot does when it is looked at, used or given an item, going by the
 * loaded level and the story flags. On the beach, while he does not follow her yet, Interact leads
 * to SetHimFree until Flags.ZorFree is set and to TalkOnTheBeach after that, and both end in the
 * same first dialogue. Elsewhere a use leads to the usual talk. Turning towards him depends on the
 * place of the bird object, found by name, and not on that of this container.
 */
namespace Farrowby.Game.Room;

/// <summary>The companion bird's hotspot, on a container that stays put while his clips fly him about.</summary>
public sealed partial class TheZeziruruvScript : ObjectInteractive
{
    public const string ContainerName = "ZorContainer";
    public const string BirdName = "Zeziruruv";
    public const string UsualTalk = "dZeziruruv_root";

    private const string FirstTalk = "dZeziruruv_start";
    private const string FirstTalkCommentary = "Vogel - Met Zeziruruv";

    // Beside his perch she turns to the left, so that she talks to him in profile rather than with her back to us.
    private static readonly Vector3 BesideHisPerch = new(-5.77f, -4.13f, 21.9f);

    /// <summary>
    /// Keeps the object once found and searches by name again only when it is no longer alive; null
    /// means that no such object was found, and CoordinatesForZeziruruv then answers the zero
    /// vector.
    /// </summary>
    private SceneObject? Bird => field = field.IfAlive() ?? World.Find(BirdName);

    public Vector3 CoordinatesForZeziruruv() => Bird?.Position ?? Vector3.Zero;

    public override void Examine()
    {
        TurnToBird();
        if (!GetFlag(Flags.ZorFollowing))
        {
            QDisplayString(2726);
            QDisplayString(2727);
        }
        else if (World.Random.Next(2) == 0)
        {
            QDisplayString(4741);
        }
        else
        {
            QDisplayString(2724);
            QDisplayString(2725);
        }
    }

    public override void Interact()
    {
        // Neither level has a case of its own below, so both go on to the default talk after this.
        if (theLoadedLevel is Level.VogelPeak or Level.GroatHarbour)
        {
            theCalls.HideTutorial("ZeziruruvTalk");
        }

        // The order matters on the beach: the first case takes only a bird who is not free yet,
        // and the second takes what is left. A level whose flags do not match, such as Shanty Town
        // once he follows her, falls to the default.
        switch (theLoadedLevel, GetFlag(Flags.ZorFollowing))
        {
            case (Level.VogelBeach, false) when !GetFlag(Flags.ZorFree):
                SetHimFree();
                break;
            case (Level.VogelBeach, false):
                TalkOnTheBeach();
                break;
            case (Level.ShantyTown, false) when GetFlag(Flags.InTreehouse):
                QAnimForProtagonist(nameof(AnimDirection.RightDownward));
                QDoDialogue(UsualTalk, chapter: 1);
                break;
            case (Level.JunkShop, true) when GetFlag(Flags.RuzuzSleeping):
                QDoDialogue(UsualTalk);
                break;
            default:
                TurnToBird();
                QDoDialogue(UsualTalk, chapter: 1);
                break;
        }
    }

    public override void InteractZeziruruv(string activeInventory) => ResetActiveItemInInventory();

    public override void InteractInventory(string activeInventory)
    {
        if (activeInventory == ItemNames.Zeziruruv)
        {
            ResetActiveItemInInventory();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }

    private void TurnToBird()
    {
        // Heights of less than 0.1 either way count as level: 0.05 changes nothing, while 0.3
        // makes her look at a point 0.3 below the bird.
        var drop = MathF.Abs(ObjectAboveGround) >= 0.1f ? ObjectAboveGround : 0;
        TansyLookingDirection(CoordinatesForZeziruruv() - new Vector3(0, drop, 0));
    }

    private void SetHimFree()
    {
        theCalls.ClearPathAndAnimations();
        theCalls.BlockTouchEvents();
        QBlockTouch();
        QAnimForProtagonist(nameof(AnimDirection.Downward));
        QDisplayString(2728);
        MoveTansyToPosition(new Vector3(-7.5f, -4, 21.9f));
        QAnimForProtagonist(nameof(AnimDirection.Upward));
        QHalfInteractAnim();
        QAnimForObjectName(nameof(AnimState.ModifiedIdle), BirdName);
        QWait(1);
        QAnimForObjectName(nameof(AnimDirection.RightDownward), BirdName);
        // Set ahead of the talk, so that a later use of the hotspot goes to TalkOnTheBeach and
        // does not play the freeing again.
        QSetFlag(Flags.ZorFree);
        MoveTansyToPosition(BesideHisPerch);
        QAnimForProtagonist(nameof(AnimDirection.Left));
        QDisplayString(2729);
        QDisplayString(2730);
        QueueAddCommentary(FirstTalkCommentary);
        QUnblockTouch();
        QDoDialogue(FirstTalk);
    }

    private void TalkOnTheBeach()
    {
        theCalls.BlockTouchEvents();
        MoveTansyToPosition(BesideHisPerch, clearPath: true);
        QBlockTouch();
        QAnimForProtagonist(nameof(AnimDirection.Left));

        // Also here, for a game that was closed after she had set him free and before he could speak.
        QueueAddCommentary(FirstTalkCommentary);
        QDoDialogue(FirstTalk);
    }
}
