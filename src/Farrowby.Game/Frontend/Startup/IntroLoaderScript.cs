/*
 * Waits out LoadingTime, then loads the title. OnCreated may shorten the wait before OnStart uses
 * it to schedule both CleanAgain and LoadLevel.
 */
namespace Farrowby.Game.Frontend;

/// <summary>The pause between leaving a game and the title.</summary>
public sealed class IntroLoaderScript : Component
{
    private const float LoadingTimeOfFastDevices = 2.5f;

    public float LoadingTime { get; set; } = 3.5f;

    public void CleanAgain() => World.FreeMemory();

    public void LoadLevel() => PersistentScript.LoadTheLevel(Level.Start);

    protected override void OnCreated()
    {
        if (World.Screen.QualityLevel > Quality.Better)
        {
            LoadingTime = LoadingTimeOfFastDevices;
        }
    }

    protected override void OnStart()
    {
        TFGUI.LiftCovers();
        World.Prepare(Level.Start);
        // Memory is freed at two thirds of the wait, after about 1.7 of 2.5 seconds, so before the
        // level changes.
        CallAfter(nameof(CleanAgain), LoadingTime / 3 * 2);
        CallAfter(nameof(LoadLevel), LoadingTime);
    }
}
