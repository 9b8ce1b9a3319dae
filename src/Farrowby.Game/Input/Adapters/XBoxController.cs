/*
 * Adds menu steering to the named-input adapter: CheckCall turns stick leans into moves of the
 * widget focus and the select button into a submit. Both set blockTime, which holds back further
 * steering so that a held stick moves in steps. The game's own button and stick reads are not held
 * back by it.
 */
namespace Farrowby.Game.Input;

/// <summary>
/// A console pad that also steers the menus itself. Neither profile constructs it: every pad is read through <see
/// cref="InputPackageController"/>.
/// </summary>
[NotOnTheDesktop]
public sealed class XBoxController : NamedInputController
{
    private const float Deadzone = 0.2f;
    private const float AtRest = 0.01f;
    private const float PauseAfterMove = 0.3f;
    private const float PauseAfterSubmit = 0.25f;

    private float blockTime;

    protected override Vector2 LookStick => Stick("LookStickHorizontalXBox", "LookStickVerticalXBox");

    protected override float timeBetweenChecks => 1f;

    public override void CheckCall()
    {
        base.CheckCall();
        // The pause is tested only here, so one call can move along both axes and submit as well.
        // The last of these to act sets the pause.
        if (blockTime > 0)
        {
            blockTime -= World.Current.Clock.RealDelta;
        }
        else if (GamePadFound())
        {
            SteerMenu(LookStick.X, WalkStick.X, Vector2.UnitX);
            SteerMenu(LookStick.Y, WalkStick.Y, Vector2.UnitY);
            SubmitIfSelected();
        }
    }

    protected override bool Pressed(PadRole role) => role switch
    {
        PadRole.Commentary => Named.Axis("PadCommentXBox") > Deadzone,
        PadRole.QuickNext => Named.Axis("PadQuickNextInventoryXBox") > Deadzone,
        PadRole.QuickPrevious => Named.Axis("PadQuickPreviousInventoryXBox") < -Deadzone,
        PadRole.QuickHide => Named.Axis("PadQuickHideInventoryXBox") < -Deadzone,
        _ => base.Pressed(role),
    };

    protected override string? ButtonName(PadRole role) => role switch
    {
        PadRole.Select => "PadSelect",
        PadRole.Inspect => "PadInspectXBox",
        PadRole.Inventory => "PadInventoryXBox",
        PadRole.Menu => "PadMenuXBox",
        PadRole.Map => "PadMapXBox",
        PadRole.Hint => "PadHintXBox",
        PadRole.Unassigned => "PadHint2XBox",
        PadRole.QuickExit => "PadQuickExitXBox",
        _ => null,
    };

    private void SteerMenu(float look, float walk, Vector2 axis)
    {
        // The look stick wins unless it is practically at rest: look 0.1 with walk 0.9 gives 0.1,
        // which is inside the dead zone and moves nothing.
        var lean = MathF.Abs(look) < AtRest ? walk : look;
        if (MathF.Abs(lean) > Deadzone)
        {
            // Only the sign is used, so a slight and a full lean both move by one unit.
            World.Current.Widgets.Move(axis * MathF.Sign(lean));
            blockTime = PauseAfterMove;
        }
    }

    private void SubmitIfSelected()
    {
        if (GetSelectButton())
        {
            World.Current.Widgets.Submit();
            blockTime = PauseAfterSubmit;
        }
    }
}
