/*
 * Handles clicks on Melly and on her tweezer game. A click on her first copies the spyglass
 * setting into flags for her dialogue, then, if Tansy is downstairs, walks her to InFront and
 * queues it. The game object skips the talk: it names Melly as opponent and queues the board level
 * from the same spot.
 */
using Farrowby.Game.Rooms.Act2.Amp;

namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>The quartermaster, who has been ready for an invasion for eleven years.</summary>
public sealed class QuartermasterMellyScript : QuartermasterHotspot
{
    public const string Dialogue = "dMelly_root";

    public static Vector3 InFront => OnFloor(-2.3f, -4.86f);

    public override void Examine() => TurnAndSay(2779, 2780, 2781);

    public override void Interact()
    {
        SetScopeFlags();
        if (GetFlag(Flags.SetGameMelly))
        {
            SetFlag(Flags.GameMelly);
        }

        if (!TansyIsDownstairs)
        {
            Say(2782);
            return;
        }

        MoveTansyToPosition(InFront, clearPath: true);
        QAnimForProtagonist("LeftDownward");
        QDoDialogue(Dialogue);
    }

    public override void InteractZeziruruv(string activeInventory)
    {
        Say(4671, 4672);
        ResetActiveItemInInventory();
    }

    private void SetScopeFlags()
    {
        // Visits each view, so stale flags are cleared too: with Tug stored, tugScope becomes true
        // and the other three false.
        foreach (var (scope, flag) in Scope.Views)
        {
            SetFlag(flag, GetSettingsString(Scope.Setting) == scope);
        }
    }
}

/// <summary>Melly's tweezer game, once she has got it out.</summary>
public sealed class QuartermasterAmputationScript : ObjectInteractive
{
    public override void Examine() => Say(4987);

    public override void Interact()
    {
        theCalls.Challenge(AmpOpponent.Melly);
        MoveTansyToPosition(QuartermasterMellyScript.InFront, clearPath: true);
        QAnimForProtagonist("LeftDownward");
        QLevelLoad(Level.AmpBoardGame);
    }
}
