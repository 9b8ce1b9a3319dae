/*
 * Runs the chamber's shooting round and its opening scenes. TimedStartGame queues StartGame, which
 * brings the board into view and two seconds later has GameRunning open the round. RoomFrame then
 * pops up figures until the bullets are spent, and compares noOfHits with the same limit to choose
 * Win or Lose. Both go through EndGame, which stops play and puts Hide and the verdict, Winner or
 * Loser, on timers. The counters bulletsFired and noOfHits and the queue toHide carry the round's
 * state between these steps.
 */
using static Farrowby.Game.Rooms.Act3.ChamberOfHorrors.ChamberObjects;

namespace Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

/// <summary>Mono's fear: a shooting gallery, which is won by hitting a tin Naranja with each of twelve bullets.</summary>
public sealed partial class ChamberOfHorrorsBG : BackgroundClassInteractive
{
    /// <summary>
    /// Both the bullet limit and the hits needed, so a single stray shot loses: 12 fired with 11
    /// hits ends in Lose.
    /// </summary>
    public const int BulletsPerGame = 12;

    private static readonly Vector3 BoardInView = new(0, 0, 21.5f);
    /// <summary>
    /// Differs from BoardInView in height alone, so the board slides straight up and down.
    /// </summary>
    private static readonly Vector3 BoardAway = new(0, 15, 21.5f);

    /// <summary>Dims the room and keeps presses off it while the board is down.</summary>
    public SceneObject? TheDeactivator { get; set; }

    public Picture? crosshairs { get; set; }

    public bool gameRunning { get; private set; }

    public void TimedStartGame()
    {
        BeginSceneAt(OnFloor(-1.39f, -4.38f), "LeftUpward");
        QInvokeInOI(nameof(StartGame));
        QUnblockTouch();
    }

    public void StartGame()
    {
        TheDeactivator?.Active = true;

        // First, since a restricted focus stays where it is.
        theCalls.FocusToTansy();
        TFConsoleInputModule.RestrictToTappable();
        SetUpFigures();
        Reload();
        DisableCollider(Naranja);
        DisableCollider(Gallery);
        theCalls.MoveObjectToPosition(Board, BoardInView, 1);
        BlockInputForSeconds(2);
        // The slide takes one second, but play opens after two, together with the end of the input
        // block.
        CallAfter(nameof(GameRunning), 2);
        if (PersistentScript.VerySmallMobile)
        {
            theCalls.ZoomInCameraSmall();
        }
    }

    public void GameRunning()
    {
        SetRunning(true);
        TFConsoleInputModule.DeselectEvents();
    }

    public void Lose()
    {
        // Hide runs later and reads noOfHits. Zeroing it here makes that test true after a loss,
        // so Naranja can be clicked again.
        bulletsFired = noOfHits = 0;
        EndGame(nameof(Loser));
    }

    public void Hide()
    {
        BlockInputForSeconds(1);
        if (PersistentScript.VerySmallMobile)
        {
            theCalls.ZoomOutCameraSmall();
        }

        theCalls.MoveObjectToPosition(Board, BoardAway, 1);
        // These three wait out the board's one-second slide.
        CallAfter(nameof(RestoreSpares), 1);
        CallAfter(nameof(RemoveBullets), 1);
        CallAfter(nameof(DactivateDeactivator), 1);
        theGui.ChangeToRegularCursor();
        SetRunning(false);
        EnableCollider(Gallery);
        // After a win the count is still 12, so Naranja's collider stays off.
        if (noOfHits < BulletsPerGame)
        {
            EnableCollider(Naranja);
        }

        RaiseLight("Directional light", 1);
        RaiseLight("PointLight", 1.5f);
        TFConsoleInputModule.Unresticted();
        theCalls.FocusToTansy();
    }

    public void DactivateDeactivator() => TheDeactivator?.Active = false;

    public void Loser()
    {
        SetValueForSetting(ChamberFlags.GamesLost, GetValueForSetting(ChamberFlags.GamesLost) + 1);
        Say(4038, 952);
    }

    public void Winner()
    {
        // Input is blocked at once and given back by the last queued step, after the whole scene
        // has played.
        theCalls.BlockTouchEvents();
        SetFlag(Flags.MonoFear);
        SetFlag(Flags.JustSolvedHorror);
        FaceAndSay("Downward", 4039, 4040);
        QAnimForProtagonist("LeftDownward");
        QInvokeInOI(nameof(HideNaranja));
        QWait(2);
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        Say(4041);
        QUnblockTouch();
    }

    public void HideNaranja() => theCalls.FadeBarkerAway(Naranja);

    protected override void RoomStart()
    {
        if (GetFlag(Flags.MonoFear))
        {
            MakeInvisible(Naranja);
        }

        HangSign();
        timeForAppear = PersistentScript.MobilePlatform ? 0.15f : 0.2f;
        DactivateDeactivator();
    }

    protected override void RoomFirstLoad()
    {
        SetFlag(Flags.BeenChamberOfHorrors);
        QBlockTouch();
        MoveTansyToPosition(OnFloor(5.8f, -4.6f));
        Say(3071);
        QAnimForProtagonist("LeftDownward");
        QWait(0.5f);
        Say(3066, 3067, 3068);
        FaceAndSay("Downward", 3069);
        QUnblockTouch();
    }

    protected override void RoomFrame()
    {
        if (!gameRunning)
        {
            return;
        }

        if (BackgroundEventsClass.MousePointerCurrentlyActive)
        {
            theGui.ChangeCursorTexture(crosshairs);
        }

        if (bulletsFired < BulletsPerGame)
        {
            PopUpWhenDue();
        }
        else if (noOfHits < BulletsPerGame)
        {
            Lose();
        }
        else
        {
            Win();
        }
    }

    private void Win()
    {
        EndGame(nameof(Winner));
        // Hitting a tin Mono sets this flag, and then a win brings no achievement.
        if (!GetFlag(ChamberFlags.MissedAtRange))
        {
            QueueReportAchievement(Achievements.BangBang);
        }
    }

    private void EndGame(string verdict)
    {
        // Must come first: after a win bulletsFired stays at 12, so a round still marked as
        // running would be won again on the next frame.
        SetRunning(false);
        // Ends only because DequeueOldest takes an entry off toHide on each pass.
        while (toHide.Count > 0)
        {
            DequeueOldest();
        }

        BlockInputForSeconds(3);
        CallAfter(nameof(Hide), 1.5f);
        // Hide starts at 1.5 seconds and its slide takes 1, so the board is gone by 2.5, before
        // the verdict speaks at 3.
        CallAfter(verdict, 3);
    }

    /// <summary>
    /// Keeps the round's state and the input module's crosshair in step.
    /// </summary>
    private void SetRunning(bool running) => gameRunning = TFConsoleInputModule.ShowCrosshair = running;

    private void HangSign()
    {
        // The variable is bound only on a match: "DE" shows shooting_de and hides shooting_en,
        // while another language, such as "PL", leaves the signs alone.
        if (theAppInfos.GetTheSystemLanguage() is ("DE" or "FR" or "IT" or "ES") and var language)
        {
            MakeVisible("shooting_" + language.ToLowerInvariant());
            MakeInvisible("shooting_en");
        }
    }

    private void RaiseLight(string name, float intensity)
    {
        var light = World.Expect(name)?.Get<LightScript>();
        light?.SetLightIntensity(intensity, 2);
        light?.Unsuspend();
    }

    /// <summary>The objects whose names are the stem followed by 1 to the count.</summary>
    private SceneObject[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => World.Expect(stem + number)).OfType<SceneObject>()];
}
