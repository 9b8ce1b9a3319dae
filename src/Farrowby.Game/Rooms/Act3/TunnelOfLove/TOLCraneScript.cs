/*
 * Decides whether the crane may be played and, if so, sets up the game on its panel. Interact
 * checks the flags and SwitchOn queues the walk, the lights and then StartGame. StartGame brings
 * in the panel and books ShowWB and MovePrizes by name for one second later.
 */
using static Farrowby.Game.Rooms.Act3.TunnelOfLove.TunnelObjects;

namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

/// <summary>The crane as it stands in the room. Using it brings down the panel on which it is played.</summary>
public sealed class TOLCraneScript() : DescribedHotspot(4047)
{
    public SceneObject? TheDeactivator { get; set; }

    public override void Interact()
    {
        theCalls.ClearPathAndAnimations();
        if (!GetFlag(TunnelFlags.PlayingCrane) || !GetFlag(TunnelFlags.SpokenToChica))
        {
            Say(4048);
        }
        else if (GetFlag(Flags.MonoLove))
        {
            Say(4061);
        }
        else
        {
            SwitchOn();
        }
    }

    public void StartGame()
    {
        if (PersistentScript.VerySmallMobile)
        {
            theCalls.ZoomInCameraSmall();
        }

        TheDeactivator?.Active = true;
        TFConsoleInputModule.RestrictToTappable();
        TFConsoleInputModule.ShowHand = true;
        theCalls.MoveObjectToPosition(Panel, new Vector3(0, 0, 21.5f), 1);
        // The same one second as the panel's move, so the instructions appear as it arrives.
        CallAfter(nameof(ShowWB), 1);
        foreach (var hotspot in BehindPanel)
        {
            MakeInvisible(hotspot);
        }

        DisableCollider(Chica);
        Animate(Chica, "Right");
        QWait(1);
        foreach (var prize in Prize.All)
        {
            QAnimForObjectName("SecondModifiedInteract", prize.Name);
        }

        CallAfter(nameof(MovePrizes), 1);
    }

    public void ShowWB() => MakeVisible(Instructions);

    /// <summary>
    /// Play begins here: until prizesMoving is set, the controller calls up no prizes and the
    /// buttons refuse presses. The way back is shown only now, so the panel can't be left while it
    /// is still coming in.
    /// </summary>
    public void MovePrizes()
    {
        World.Expect(Grabber)?.Get<ClawControllerScript>()?.prizesMoving = true;
        if (PersistentScript.VerySmallMobile)
        {
            World.Expect(GoBack)?.Position = new Vector3(-6.6f, -3.36f, 22);
        }

        MakeVisible(GoBack);
        TFConsoleInputModule.SetSelectedGameObject(World.Find(Activate));
    }

    private void SwitchOn()
    {
        Say(4049);
        MoveTansyToPosition(new Vector3(3.41f, -5.18f, 21.9f));
        QAnimForProtagonist("RightUpward");
        QHalfInteractAnim();
        QMakeInvisibleByName(GameDark);
        QMakeInvisibleByName(MonoDark);
        QMakeVisibleByName(MonoLight);
        QWait(0.5f);
        QInvokeInOI(nameof(StartGame));
    }
}
