/*
 * Closes the claw game and plays the scene in which Tansy receives Mono. HideGame serves a win as
 * well as an exit without one: it gives the input focus back to Tansy, sends the panel away, stops
 * the prizes and makes the room usable again. On a win RaiseObject schedules Winner along with
 * HideGame, and Winner records the result and queues the talk with Chica.
 */
using static Farrowby.Game.Rooms.Act3.TunnelOfLove.TunnelObjects;

namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

// Putting the panel away, and what follows when Mono has been caught.
public sealed partial class ClawActivateScript
{
    public SceneObject? TheDeactivator { get; set; }

    public void HideGame()
    {
        TFConsoleInputModule.Unresticted();
        TFConsoleInputModule.StaticFocusToTansy();
        TFConsoleInputModule.ShowHand = false;
        theCalls.MoveObjectToPosition(Panel, new Vector3(0, 13, 21.5f), 1);
        MakeInvisible(Instructions);
        MakeInvisible(GoBack);
        ccs.StopPrizes();
        // The prizes are reset only when Mono was not caught. The delay of 1 second equals the
        // panel's slide, so the change comes when the panel has reached its place.
        if (!ccs.monoFound)
        {
            CallAfter(nameof(ResetPrizes), 1);
        }

        GiveRoomBack();
        CallAfter(nameof(DeactivateDeactivator), 1);
    }

    public void ResetPrizes()
    {
        foreach (var prize in Prize.All)
        {
            Animate(prize.Name, "ModifiedInteract");
        }
    }

    /// <summary>
    /// With no TheDeactivator set, the assignment is skipped.
    /// </summary>
    public void DeactivateDeactivator() => TheDeactivator?.Active = false;

    public void Winner()
    {
        FindBackgroundObject()?.Get<TunnelOfLoveBG>()?.RecordWin();
        MakeVisible(ChuteMono);
        theCalls.BlockTouchEvents();
        FetchMono();
        SignForMono();
        QInvokeInOI(nameof(HideChica));
        QWait(2);
        FaceAndSay("Downward", 4060);
        QUnblockTouch();
    }

    public void HideChica() => theCalls.FadeBarkerAway(Chica);

    private void GiveRoomBack()
    {
        foreach (var hotspot in BehindPanel)
        {
            MakeVisible(hotspot);
        }

        // Chica can be used again only while MonoLove is unset; once it is set, her collider is
        // left as it is.
        if (!GetFlag(Flags.MonoLove))
        {
            EnableCollider(Chica);
        }

        if (PersistentScript.VerySmallMobile)
        {
            theCalls.ZoomOutCameraSmall();
        }
    }

    private void FetchMono()
    {
        QWait(1);
        QAnimForProtagonist("ModifiedInteract");
        QWait(1);
        // Winner showed Mono in the chute before this queue began. He disappears a second after
        // Tansy's pose starts, as though she had lifted him out.
        QMakeInvisibleByName(ChuteMono);
        QWait(1);
        QAnimForProtagonist("Left");
        MoveTansyToPosition(new Vector3(-0.71f, -5.64f, 21.5f));
        QAnimForProtagonist("RightUpward");
    }

    private void SignForMono()
    {
        QPose(Chica, "Left", 0.5f);
        Say(4054);
        QPose(Chica, "Interact", 1.5f);
        Say(4055);
        QAnimForProtagonist("Interact");
        QWait(0.2f);
        QPose(Chica, "ModifiedInteract", 0.5f);
        Say(4056, 4057, 4058, 4059);
    }
}
