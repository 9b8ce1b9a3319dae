/*
 * Decides which stage of the finale a visit plays. RoomStart prepares the room from the story
 * flags, through Arrive on a first visit and Resume on later ones, and RoomLoad then starts the
 * matching scene. The two share gotoMinigame and loadSecondPart, which Resume sets and RoomLoad
 * reads, so RoomStart has to run first. The crater exists as one whole level or as two halves, and
 * loadedLevel tells which is running.
 */
using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>
/// The finale. One visit plays one stage, chosen from the flags: the arrival, the fight for the locket, the locket opened,
/// the farewell after the flashback, or the last word after the credits.
/// </summary>
public sealed partial class VolcanoCraterBG : CreditsHost, IVillainsLair, IEndingHost, ILocketKeeper
{
    private const float TansysSize = 0.65f;

    /// <summary>
    /// Cleared together by ResetFight. WinMinigame and BeenInVolcanoBefore are not listed, because
    /// they record progress that outlasts a single attempt.
    /// </summary>
    private static readonly string[] FlagsOfTheFight =
    [
        Flags.MinigameRunning, Flags.RayGunning, Flags.StandOff, Flags.ChestOpen, Flags.BridgeDemolished, Flags.TansyPeeking,
        Flags.Vent0Filled, Flags.Vent1Filled, Flags.Vent2Filled, Flags.Vent3Filled, Flags.Vent3NearlyFilled,
        Flags.DroppedFirstStalag, Flags.DroppedSecondStalag, Flags.DroppedThirdStalag, Flags.DroppedFourthStalag,
    ];

    /// <summary>
    /// True only when the fight was already won and this is the second half. RoomLoad then goes to
    /// the ice and leaves out the fall of the bridge.
    /// </summary>
    private bool loadSecondPart;

    /// <summary>The crater's script while the crater is the room.</summary>
    public static VolcanoCraterBG? Current => World.Current.FirstRunning<VolcanoCraterBG>();

    /// <summary>Begins with the lines that follow the film.</summary>
    public bool afterMovieActive { get; set; }

    /// <summary>Begins with the fight won.</summary>
    public bool gotoMinigame { get; set; }

    /// <summary>The embers, which only the best display quality shows.</summary>
    public SceneObject? particles { get; set; }

    /// <summary>
    /// False for the first half and for the whole crater alike.
    /// </summary>
    private bool IsSecondHalf => loadedLevel == Level.VolcanoSecondHalf;

    /// <summary>
    /// Starts the music itself because Arrive leaves it off while the video shows.
    /// </summary>
    public override void AfterMovie()
    {
        StartMusic();
        theCalls.BlockTouchEvents();
        QPose(Tansy, "Downward", 1);
        Say(4314, 4315);
        QueueReportAchievement(Achievements.OldGeyser);
        QUnblockTouch();
    }

    protected override void RoomStart()
    {
        TakeAwayMap();
        ClearDistractions();
        if (PersistentScript.GetQualityLevel() >= Quality.Best)
        {
            // Nothing here switches the embers off, so at lower quality they stay as the scene has
            // them.
            particles?.Active = true;
        }

        if (GetFlag(Flags.BridgeDemolished) && GetFlag(Flags.WinMinigame))
        {
            Animate(Bridge, "ModifiedIdle");
        }

        var storyIsTold = GetFlag(Flags.HadFlashback) || GetFlag(Flags.SeenCredits);
        if (!storyIsTold && IsSecondHalf)
        {
            // The first half ended behind a wipe.
            theCalls.DoClockWipeOut(rate: 0);
        }

        if (!storyIsTold && !GetFlag(Flags.BeenInVolcanoBefore))
        {
            Arrive();
        }
        else
        {
            Resume();
        }
    }

    protected override void RoomLoad()
    {
        // The order of the tests matters. The flags of earlier stages can still be set, so the
        // latest stage is asked first: with both SeenCredits and HadFlashback set, the last word
        // plays and not the farewell. A first visit matches no branch, as its video leads on to
        // AfterMovie.
        if (afterMovieActive)
        {
            AfterMovie();
        }
        else if (gotoMinigame && loadSecondPart)
        {
            SecondPartWinMinigame();
        }
        else if (gotoMinigame)
        {
            WinMinigame();
        }
        else if (GetFlag(Flags.SeenCredits))
        {
            AfterCredits2();
        }
        else if (GetFlag(Flags.HadFlashback))
        {
            AfterFlashback();
        }
    }

    private void Arrive()
    {
        SetFlag(Flags.BeenInVolcanoBefore);
        // The fight is to begin as won, so there is no arrival or video; RoomLoad calls
        // WinMinigame next.
        if (gotoMinigame)
        {
            return;
        }

        Animate(Tansy, "Upward");
        QPose(Tansy, "DisplaySpecialItem", 1);
        theGui.ShowVideo("volcano");
    }

    private void Resume()
    {
        StartMusic();
        // Asked before WinMinigame, which is still set after the flashback. The other way round,
        // the win would play again in place of the farewell.
        if (GetFlag(Flags.HadFlashback))
        {
            StageAftermath();
            StageFarewell();
        }
        else if (GetFlag(Flags.WinMinigame))
        {
            StageAftermath();
            BeamAndResetTansyToPositionWithSize(ChestScene.BehindCover, TansysSize);
            gotoMinigame = true;
            // In the second half this sends RoomLoad to the ice. Elsewhere it stays false, and
            // RoomLoad replays WinMinigame.
            loadSecondPart = IsSecondHalf;
        }
        else
        {
            ResetFight();
        }
    }

    /// <summary>A fight that was left half done starts over from the shut chest.</summary>
    private void ResetFight()
    {
        RemoveFromInventory(ItemNames.Locket);
        RemoveFromInventory(ItemNames.Stalactite);
        ChangeMusicTo(CraterMusic.Normal);
        foreach (var flag in FlagsOfTheFight)
        {
            SetFlag(flag, false);
        }
    }

    /// <summary>
    /// Puts the room in its state after the fight without playing anything through: touch blocked,
    /// drawer hidden, vents plugged. Both the farewell and a resumed win build on it.
    /// </summary>
    private void StageAftermath()
    {
        theCalls.BlockTouchEvents();
        TFGUI.SetPullTabsActiveState(false);
        ChangeMusicTo(CraterMusic.Triumph);
        if (GetFlag(Flags.ChestOpen))
        {
            MakeVisible(LidOpen);
            MakeInvisible(LidClosed);
        }

        for (var stalactite = 0; stalactite < 4; stalactite++)
        {
            // The two names differ in their underscores: for 0 they are stalac0plug, shown, and
            // stalac_0_fall, hidden.
            MakeVisible($"stalac{stalactite}plug");
            MakeInvisible($"stalac_{stalactite}_fall");
        }

        AnimateAll("SecondModifiedInteract", "VentLeft", "VentRight1", "VentRight2");
        Animate("VentMiddle", "ModifiedInteract");
    }

    /// <summary>
    /// Acts at once, where QAnimateAll takes its turn in the queue. Swapping one for the other
    /// changes when the actors move.
    /// </summary>
    private void AnimateAll(string animation, params IEnumerable<string> actors)
    {
        foreach (var actor in actors)
        {
            Animate(actor, animation);
        }
    }

    private void QAnimateAll(string animation, params IEnumerable<string> actors)
    {
        foreach (var actor in actors)
        {
            QAnimForObjectName(animation, actor);
        }
    }
}
