using static Farrowby.Game.Rooms.Act3.TunnelOfLove.TunnelObjects;

namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

/// <summary>Mono's longing: a claw crane in which he is the prize that nobody tries for.</summary>
public sealed class TunnelOfLoveBG : BackgroundClassInteractive
{
    public SceneObject? TheDeactivator { get; set; }

    /// <summary>The win told as a talk with Chica, without the prize being fetched from the chute.</summary>
    public void Winner()
    {
        TFConsoleInputModule.Unresticted();
        RecordWin();
        QBlockInput(12);
        QPose(Chica, "Interact", 2);
        MoveTansyToPosition(OnFloor(-0.71f, -5.64f));
        QAnimForProtagonist("RightUpward");
        QDoDialogue("27: Love", 2);
    }

    public void HideChica() => theCalls.FadeBarkerAway(Chica);

    /// <summary>Leaves the crane dark and without its monkey, and tells the pier.</summary>
    public void RecordWin()
    {
        TakeMonoOutOfCrane();
        MakeVisible(GameDark);
        SetFlag(Flags.MonoLove);
        SetFlag(Flags.JustSolvedLove);
    }

    protected override void RoomStart()
    {
        TheDeactivator?.Active = false;
        if (GetFlag(Flags.MonoLove))
        {
            TakeMonoOutOfCrane();
            MakeInvisible(Chica);
        }

        SetFlag(TunnelFlags.PlayingCrane);
        SetFlag(Flags.BeenTunnelOfLove);
    }

    private void TakeMonoOutOfCrane()
    {
        MakeInvisible(MonoDark);
        MakeInvisible(MonoLight);
    }
}
