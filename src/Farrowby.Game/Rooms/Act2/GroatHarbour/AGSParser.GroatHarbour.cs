/*
 * Lets the harbour dialogue make Zandt show his watch and walk off. The exit mixes queued steps,
 * which block input around a two-second wait, with two timers that turn Tansy and darken Zandt on
 * the way.
 */
using Farrowby.Game.Rooms.Act2.GroatHarbour;

namespace Farrowby.Game.Dialogue;

// Story commands of Van Zandt's welcome at the harbour.
public sealed partial class AGSParser
{
    public void ZandtShowWatch() => theCalls.DoAnimationForObject("ModifiedInteract", Harbour.Zandt);

    public void ZandtWalkAway()
    {
        // With Zandt gone nothing is queued, so input is not blocked for an empty scene.
        if (World.Find(Harbour.Zandt) is null)
        {
            return;
        }

        theCalls.QueueBlockTouchEvent();
        theCalls.DoAnimationForObject("Left", Harbour.Zandt);
        theCalls.DisableCollider(Harbour.Zandt);
        CallAfter(nameof(TurnTansyLeftUp), 1.3f);
        CallAfter(nameof(ZandtShadow), 1.8f);
        theCalls.MoveNPCToPosition(new Vector3(-16, -3.63f, 21.5f), Harbour.Zandt, 3.5f);
        theCalls.QueueWait(2);
        theCalls.QueueUnblockTouchEvent();
    }

    public void ZandtShadow() => World.Find(Harbour.Zandt)?.Get<Visual>()?.Tint = new Colour(0.6f, 0.6f, 0.6f, 1);

    public void TurnTansyLeftUp() => theCalls.ChangeAnimationOfProtagonist("LeftUpward");
}
