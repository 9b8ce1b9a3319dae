namespace Farrowby.Game.Input;

/// <summary>A game controller as the navigator sees it: buttons pressed in this frame, by role, and two raw sticks.</summary>
public interface IGameControllerInterface
{
    void InitGamePad();

    bool GamePadFound();

    /// <summary>Forgets the presses of this frame.</summary>
    void ClearInputState();

    /// <summary>Housekeeping, before anything else in a frame.</summary>
    void CheckCall();

    bool GetSelectButton();

    bool GetInspectButton();

    bool GetInventoryButton();

    bool GetMenuButton();

    bool GetMapButton();

    bool GetHintButton();

    bool GetCommentaryButton();

    bool GetAllUnassignedButtons();

    bool GetCycleHotspotsButton();

    bool GetInventoryQuickNext();

    bool GetInventoryQuickPrevious();

    bool GetInventoryQuickHide();

    bool GetQuickExit();

    float GetLookStickVertical();

    float GetLookStickHorizontal();

    float GetWalkStickHorizontal();

    float GetWalkStickVertical();

    void RumbleLowHigh(float lowAmp, float highAmp);

    void RumbleFile(string fileName);

    void RumbleLowHighWithRandomFluctuations(float approxLowAmp, float approxHighAmp);

    void RumbleLowHighWithRandomFluctuationsForSide(float approxLowAmp, float approxHighAmp, bool rightSide);

    void StopRumble();
}
