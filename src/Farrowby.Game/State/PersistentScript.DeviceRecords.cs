/*
 * Reads and writes small counters, marks and choices straight from TFPlayerPrefs, with no copy
 * held in the object. Each getter supplies the value that counts before anything was stored, so a
 * default given here is the state of a fresh device. IsFirstGame and FirstStartOfApp also write
 * when asked, which makes the question itself use up the answer. The two loudness values are kept
 * as whole steps up to FullVolume and handed out as shares.
 */
namespace Farrowby.Game.State;

// Counters and marks that belong to the device and to no saved game.
public sealed partial class PersistentScript
{
    private const string BlinkNews = "blinkNews";
    private const string RatingDone = "ratingDone";
    private const string BestPreviousScore = "BestPreviousScore";
    private const string NoOfGames = "noOfGames";
    private const string NoOfWins = "noOfWins";
    private const string FirstGame = "firstGame";
    private const string TutorialLevel = "tutorialLevel";
    private const string Difficulty = "difficulty";
    private const string StartedBefore = "StartedSeveralTimesBefore";
    private const string LastGameWasQuick = "lastGameWasQuickGame";
    private const string LoudnessMusic = "loudnessMusic";
    private const string LoudnessEffects = "loudnessEffects";

    /// <summary>
    /// The default is true, so the news blinks until SetBlinkNews has stored false.
    /// </summary>
    public bool GetBlinkNews() => TFPlayerPrefs.GeneralGetFlag(BlinkNews, true);

    public void SetBlinkNews(bool blink) => TFPlayerPrefs.GeneralSetFlag(BlinkNews, blink);

    public bool GetRatingDone() => TFPlayerPrefs.GeneralGetFlag(RatingDone);

    public void SetRatingDone() => TFPlayerPrefs.GeneralSetFlag(RatingDone, true);

    public int GetBestPreviousScore() => TFPlayerPrefs.GetInt(BestPreviousScore, 1);

    public void SetBestPreviousScore(int score) => TFPlayerPrefs.SetInt(BestPreviousScore, score);

    public int GetNoOfGames() => TFPlayerPrefs.GeneralGetInt(NoOfGames);

    /// <summary>
    /// Reads the stored count and writes it back one higher, so each call counts a game; call it
    /// once per game.
    /// </summary>
    public void AddToNoOfGames() => TFPlayerPrefs.GeneralSetInt(NoOfGames, GetNoOfGames() + 1);

    public int GetNoOfWins() => TFPlayerPrefs.GeneralGetInt(NoOfWins);

    public void AddToNoOfWins() => TFPlayerPrefs.GeneralSetInt(NoOfWins, GetNoOfWins() + 1);

    public void SetFirstGame(bool first) => TFPlayerPrefs.GeneralSetFlag(FirstGame, first);

    /// <summary>True only the first time it is asked.</summary>
    public bool IsFirstGame()
    {
        // The mark must be read before it is cleared, or the answer would be false even the first
        // time. SetFirstGame(true) arms the question again for one more call.
        var first = TFPlayerPrefs.GeneralGetFlag(FirstGame, true);
        SetFirstGame(false);
        return first;
    }

    /// <summary>True only the first time it is asked.</summary>
    public bool FirstStartOfApp()
    {
        // This mark has the opposite sense of the one in IsFirstGame: it is set once the app has
        // started, so a missing mark means a first start. Keep the result if it is needed twice.
        var first = !TFPlayerPrefs.GeneralGetFlag(StartedBefore);
        TFPlayerPrefs.GeneralSetFlag(StartedBefore, true);
        return first;
    }

    public int GetTutorial() => TFPlayerPrefs.GeneralGetInt(TutorialLevel, 1);

    public void SetTutorial(int level) => TFPlayerPrefs.GeneralSetInt(TutorialLevel, level);

    /// <summary>
    /// Level 2 is reported until a difficulty has been stored.
    /// </summary>
    public int GetLastDifficultyLevel() => TFPlayerPrefs.GeneralGetInt(Difficulty, 2);

    public void SetLastDifficultyLevel(int level) => TFPlayerPrefs.GeneralSetInt(Difficulty, level);

    public bool GetLastGameWasQuickGame() => TFPlayerPrefs.GeneralGetFlag(LastGameWasQuick, true);

    public void SetLastGameWasQuickGame(bool quick) => TFPlayerPrefs.GeneralSetFlag(LastGameWasQuick, quick);

    public float GetLoudnessMusic() => StoredVolume(LoudnessMusic);

    /// <summary>
    /// The cast drops the fraction, so only whole steps survive: 0.75 times 10 is 7.5, is stored as
    /// 7 and comes back from GetLoudnessMusic as 0.7.
    /// </summary>
    public void SetLoudnessMusic(float loudness) => TFPlayerPrefs.GeneralSetInt(LoudnessMusic, (int)(loudness * FullVolume));

    public float GetLoudnessEffects() => StoredVolume(LoudnessEffects);

    public void SetLoudnessEffects(float loudness) => TFPlayerPrefs.GeneralSetInt(LoudnessEffects, (int)(loudness * FullVolume));
}
