/*
 * Answers the game's questions about a pad: button getters pass a role to Pressed, and stick
 * getters take one axis of LookStick or WalkStick. A subclass supplies those three along with
 * GamePadFound and CheckDevice, and overrides the empty virtual methods it has a use for. Nothing
 * is cached here, so each getter call reads the adapter anew.
 */
namespace Farrowby.Game.Input;

/// <summary>The base of the adapters: each says which roles are pressed and how its sticks lean, and none need rumble.</summary>
public abstract class ControllerAdapter : IGameControllerInterface
{
    /// <summary>
    /// Looked up through World.Current on each read, so an adapter holds no input state of its own
    /// world.
    /// </summary>
    protected static InputState Devices => World.Current.Input;

    protected abstract Vector2 LookStick { get; }

    protected abstract Vector2 WalkStick { get; }

    public void InitGamePad() => CheckDevice();

    public abstract bool GamePadFound();

    public bool GetSelectButton() => Pressed(PadRole.Select);

    public bool GetInspectButton() => Pressed(PadRole.Inspect);

    public bool GetInventoryButton() => Pressed(PadRole.Inventory);

    public bool GetMenuButton() => Pressed(PadRole.Menu);

    public bool GetMapButton() => Pressed(PadRole.Map);

    /// <summary>
    /// Asking can use up the answer: TVOSController clears a pending shake when this role is read,
    /// so a second call may return false.
    /// </summary>
    public bool GetHintButton() => Pressed(PadRole.Hint);

    public bool GetCommentaryButton() => Pressed(PadRole.Commentary);

    public bool GetAllUnassignedButtons() => Pressed(PadRole.Unassigned);

    public bool GetCycleHotspotsButton() => Pressed(PadRole.CycleHotspots);

    public bool GetInventoryQuickNext() => Pressed(PadRole.QuickNext);

    public bool GetInventoryQuickPrevious() => Pressed(PadRole.QuickPrevious);

    public bool GetInventoryQuickHide() => Pressed(PadRole.QuickHide);

    public bool GetQuickExit() => Pressed(PadRole.QuickExit);

    /// <summary>
    /// Each axis evaluates the whole stick property, so an override with side effects, such as
    /// TVOSController's, runs them for either one.
    /// </summary>
    public float GetLookStickVertical() => LookStick.Y;

    public float GetLookStickHorizontal() => LookStick.X;

    public float GetWalkStickHorizontal() => WalkStick.X;

    public float GetWalkStickVertical() => WalkStick.Y;

    public virtual void ClearInputState()
    {
    }

    public virtual void CheckCall()
    {
    }

    public virtual void RumbleLowHigh(float lowAmp, float highAmp)
    {
    }

    public virtual void RumbleFile(string fileName)
    {
    }

    public virtual void RumbleLowHighWithRandomFluctuations(float approxLowAmp, float approxHighAmp)
    {
    }

    public virtual void RumbleLowHighWithRandomFluctuationsForSide(float approxLowAmp, float approxHighAmp, bool rightSide)
    {
    }

    public virtual void StopRumble()
    {
    }

    protected abstract void CheckDevice();

    protected abstract bool Pressed(PadRole role);
}
