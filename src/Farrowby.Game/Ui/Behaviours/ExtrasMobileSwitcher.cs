namespace Farrowby.Game.Ui;

/// <summary>Fits the extras menu to the platform, and hides a chapter jump behind its version label.</summary>
public sealed class ExtrasMobileSwitcher : Component
{
    private const int ClicksBeforeFirstChapter = 11;

    private static readonly RunLocal<int> clickCounter = new();
    private static readonly RunLocal<int> DoJump = new();

    private string vNo = "";

    public SceneObject? EnableOnMobile { get; set; }

    public SceneObject? DisableOnMobile { get; set; }

    /// <summary>The version, less its last digit: that one tells the chosen chapter.</summary>
    public Label? VersionText { get; set; }

    private static int[] Chapters =>
    [
        Level.DovazuveQuay,
        Level.VogelBeach,
        Level.Pier,
        Level.VovezidazBeach,
        PersistentScript.LoadSmallerLevelsPlatform ? Level.VolcanoFirstHalf : Level.VolcanoCrater,
    ];

    public void VersionButtonClicked()
    {
        if (World.Level != Level.Start || ++clickCounter.Value <= ClicksBeforeFirstChapter)
        {
            return;
        }

        DoJump.Value = clickCounter.Value - ClicksBeforeFirstChapter;
        if (DoJump.Value > Chapters.Length)
        {
            DoJump.Value = 0;
            clickCounter.Value = 0;
        }

        ShowChapter();
    }

    /// <summary>
    /// Replaces the running game with a fresh one in the chosen chapter, if one is chosen. The choice is used up, so that
    /// a later visit to the extras does not throw away what has been played since.
    /// </summary>
    public void SetNewLevel()
    {
        if (DoJump.Value == 0)
        {
            return;
        }

        PersistentScript.ClearGameSettingsStatic();
        TFPlayerPrefs.PurgeActiveData();
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, Chapters[DoJump.Value - 1]);
        TFPlayerPrefs.GeneralSetInt(SettingKeys.ContinueGamePossible, 1);
        DoJump.Value = clickCounter.Value = 0;
        ShowChapter();
    }

    // Loaded directly: the usual level switch would record the commentary as the room to continue in.
    public void CallCommentaries()
    {
        SequenceManager.TidyUpRightNow();
        TFGUI.TrashTheOverlay();
        PersistentScript.LoadTheLevel(Level.Commentary);
    }

    protected override void OnCreated()
    {
        vNo = VersionText?.Text ?? "";
        ShowChapter();
    }

    protected override void OnStart()
    {
        if (PersistentScript.BannerPlatform)
        {
            EnableOnMobile.Show();
            DisableOnMobile.Hide();
            HideForeignLogos();
            if (PersistentScript.GamePadCurrentlyActive && World.Find("back") is { } back)
            {
                Focus.Give(back.GetInChildren<Selectable>()?.Owner ?? back);
            }
        }

        if (PersistentScript.NewsPlatform)
        {
            FlagUnreadNews();
        }
    }

    private void ShowChapter() => VersionText?.Text = vNo + DoJump.Value;

    private void HideForeignLogos()
    {
        World.Find("GameCenterLogo").Hide();
        if (PersistentScript.AmazonKindle)
        {
            World.Find("GooglePlayGamesLogo").Hide();
        }

        if (!PersistentScript.AmazonKindle || !GameCenterController.IsGameCenterActive())
        {
            World.Find("GameCircleLogo").Hide();
        }
    }

    private void FlagUnreadNews()
    {
        var unread = PersistentScript.GetCurrentNewsCounter() > PersistentScript.GetPreviousNewsCounter();
        if (unread && World.Find("StarImage") is { } star)
        {
            star.Get<Image>()?.Enabled = true;
            star.Get<FunAnimator>()?.RepeatRepeatMove();
        }
    }
}
